/*
 * Stretches the cushion to 3.5 times its height whenever something enters the trigger, then lets
 * it wobble back.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The bounce of a pad under whoever it throws.</summary>
public sealed class SpringPad : Component
{
    public required Node Cushion { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        // Without this, a second entry within 0.7 seconds would leave the older tween still
        // changing the scale.
        Cushion.StopTweens();
        Cushion.LocalScale = new(1, 3.5f, 1);
        Cushion.ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
        Effects.Dust.Fire(other.Node.Position with { Y = Node.Position.Y }, Palette.Yellow);
    }
}
