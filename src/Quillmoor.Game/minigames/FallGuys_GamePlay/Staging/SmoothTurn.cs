namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>Lets a bot's skin swing round after it, for a bot changes its mind from one step to the next.</summary>
public sealed class SmoothTurn : Component
{
    const float DegreesPerSecond = 720;

    Quaternion facing;

    public required SkinWearer Cat { get; init; }

    protected override void OnStart() => facing = Node.Rotation;

    protected override void OnAnimate() =>
        Cat.tran_Rotate.Rotation = facing = Quaternion.TurnTowards(
            facing,
            Node.Rotation,
            DegreesPerSecond * Clock.Delta
        );
}
