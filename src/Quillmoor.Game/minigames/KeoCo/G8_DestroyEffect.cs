namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Gives a tap's ripple its half second; once the match is decided, none.</summary>
public sealed class G8_DestroyEffect : Component
{
    public const string Speed = "animSpeed";
    const float Life = 0.5f;

    /// <summary>What the frames' sum may fall short of the half second by.</summary>
    const float Slack = 1e-4f;

    float left;

    public required Animator anim { get; init; }

    /// <summary>Where the ripple goes back when its time is over, so that the next tap uses it again.</summary>
    public required Template copies { get; init; }

    protected override void OnEnable()
    {
        if (G8_GameManager.Ins!.IsDecided)
        {
            Node.Remove();
            return;
        }
        anim.SetFloat(Speed, 2);
        anim.Play(anim.Machine.States[0].Name);
        left = Life;
    }

    protected override void OnFrame()
    {
        if ((left -= Clock.Delta) <= Slack)
            copies.Recycle(Node);
    }
}
