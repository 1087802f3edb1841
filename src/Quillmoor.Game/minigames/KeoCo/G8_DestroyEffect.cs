namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Gives a tap's ripple its half second; once the match is decided, none.</summary>
public sealed class G8_DestroyEffect : Component
{
    public const string Speed = "animSpeed";

    public required Animator anim { get; init; }

    protected override void OnCreate()
    {
        if (G8_GameManager.Ins!.IsDecided)
        {
            Node.Remove();
            return;
        }
        anim.SetFloat(Speed, 2);
        Node.RemoveAfter(0.5f);
    }
}
