namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Rides on the player and glides between three views.</summary>
public sealed class Move_CameraFollow : Component
{
    /// <summary>The values of <see cref="state"/>. The close view serves both before the start and at the win.</summary>
    public const int Close = 0,
        Play = 1,
        Opening = 2;

    public static Move_CameraFollow? Ins
    {
        get => field.Live;
        private set;
    }

    public int state { get; set; }
    public int oldState { get; private set; }
    public required Vector3 Pos1 { get; init; }
    public required Vector3 Rot1 { get; init; }
    public required Vector3 Pos2 { get; init; }
    public required Vector3 Rot2 { get; init; }
    public required Vector3 Pos3 { get; init; }
    public required Vector3 Rot3 { get; init; }
    public float time { get; init; } = 1;

    protected override void OnCreate() => Ins = this;

    protected override void OnLateFrame()
    {
        if (state == oldState || state is not (Close or Play or Opening))
            return;
        oldState = state;
        var (place, angles) = state switch
        {
            Close => (Pos1, Rot1),
            Play => (Pos2, Rot2),
            _ => (Pos3, Rot3),
        };
        Node.StopTweens();
        Node.MoveLocalTo(place, time);
        Node.TurnLocalTo(angles, time);
    }
}
