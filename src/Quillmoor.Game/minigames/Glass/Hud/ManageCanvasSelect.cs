namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The tap mode's left and right buttons, which show only while a hop is allowed.</summary>
public sealed class ManageCanvasSelect : Component
{
    public required Button bt1 { get; init; }
    public required Button bt2 { get; init; }

    protected override void OnFrame()
    {
        var usable = ManageUIGlass.Instance is { canGlobalCD: true, isLosse2: false };
        Node.Group.BlocksPointer = usable;
        Node.Group.Alpha = Maths.MoveTowards(Node.Group.Alpha, usable ? 1 : 0, 6 * Clock.FrameLength);
    }
}
