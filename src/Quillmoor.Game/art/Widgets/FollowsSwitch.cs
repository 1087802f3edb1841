namespace Quillmoor.Game;

/// <summary>Shows one of two looks as a switch stands, and gives a little hop when it flips, also while the game is paused.</summary>
public sealed class FollowsSwitch : Component
{
    const float Hop = 0.35f;

    bool? shown;
    float age = Hop;

    public required Toggle Switch { get; init; }
    public required Node On { get; init; }
    public required Node Off { get; init; }

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        if (shown != Switch.IsOn)
        {
            // Opening the popup shows the switches as they are; only a flip since then is worth a hop.
            age = shown is null ? Hop : 0;
            shown = Switch.IsOn;
            (On.Active, Off.Active) = (Switch.IsOn, !Switch.IsOn);
        }
        if (age >= Hop)
            return;
        age += Clock.FrameLength;
        Node.LocalScale = new Vector3(float.Lerp(1.3f, 1, Ease.OutBack.At(MathF.Min(1, age / Hop))));
    }
}
