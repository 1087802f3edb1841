namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Matches the dangling copies to the members who were still on the deck: as many, and with their hair.</summary>
public sealed class G8_HairManager : Component
{
    public required Node[] characterFalling { get; init; }
    public required G8_PlayerController[] mappingCharacters { get; init; }

    protected override void OnEnable()
    {
        foreach (var (copy, member) in characterFalling.Zip(mappingCharacters.Where(member => !member.isFell)))
        {
            if (!member.Node.Active)
                copy.Active = false;
            else if (member.hairStyleName != "")
                copy.Find(member.hairStyleName)?.Active = true;
        }
    }
}
