namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The drag that steers the player over the tiles.</summary>
public sealed class FallGuys_TouchRotateSingle : DragSteering
{
    /// <inheritdoc cref="TouchRotateSingle.eulerRotation"/>
    public static Vector3 eulerRotation;

    protected override void Publish(Vector3 direction) => eulerRotation = direction;
}
