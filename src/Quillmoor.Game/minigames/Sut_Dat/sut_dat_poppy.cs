/*
 * Raises a creature from y -7.55 to -4.63, holds it there for timeLookAt seconds and lowers it
 * again, one cycle for each OnActive call. The end of the rise sets isLookAt, which lets OnFrame
 * count the wait; the end of the wait starts the sinking, whose callback hides the node and clears
 * isOnProcess.
 */
namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>A creature that rises out of the ice, stares at the player for a while and sinks again.</summary>
public sealed class sut_dat_poppy : Component
{
    const float Down = -7.55f;
    const float Up = -4.63f;

    public required float timeMove { get; init; }
    public required float timeLookAt { get; init; }
    public bool isOnProcess { get; private set; }
    public float time { get; private set; }
    public bool isLookAt { get; private set; }
    public Node player { get; private set; } = null!;
    public Node head { get; private set; } = null!;
    public Sut_Dat_MyPlayer my_player { get; private set; } = null!;

    protected override void OnCreate()
    {
        my_player = Sut_Dat_PlayerController.instance!.myPlayer;
        player = my_player.Node;
        // The head has to stay the second child, as it is found by position.
        head = Node.Children[1];
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (my_player.isCanControl)
            head.Rotation = Quaternion.Look(player.Position - head.Position);
        if (!isLookAt)
            return;
        time += Clock.Delta;
        if (time < timeLookAt)
            return;
        // Cleared before the move, or each later frame would start another sinking.
        isLookAt = false;
        Node.MoveTo(Axis.Y, Down, timeMove)
            .Then(() =>
            {
                Node.Active = false;
                isOnProcess = false;
            });
    }

    public void OnActive()
    {
        (isLookAt, isOnProcess) = (false, true);
        Node.Position = Node.Position with { Y = Down };
        Node.Active = true;
        // The wait is zeroed and begun only at the top, so timeLookAt does not include the rise.
        Node.MoveTo(Axis.Y, Up, timeMove).Then(() => (time, isLookAt) = (0, true));
    }
}
