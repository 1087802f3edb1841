namespace Quillmoor.Game;

/// <summary>Dresses a figure that is not the player's in a random hat and body.</summary>
public sealed class CharacterExtra : Component
{
    public required Node[] hats { get; init; }
    public required Node[] skins { get; init; }
    public bool isPlayer { get; init; }

    protected override void OnStart()
    {
        if (isPlayer)
            return;
        Chance.Pick(hats).Active = true;
        foreach (var skin in skins)
            skin.Active = false;
        Chance.Pick(skins).Active = true;
    }
}
