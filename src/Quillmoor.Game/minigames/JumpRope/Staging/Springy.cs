namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>Makes a landing give a little under a cat.</summary>
public sealed class Springy : Component
{
    public required Node Look { get; init; }

    protected override void OnContactBegin(Contact contact)
    {
        Look.StopTweens();
        Look.LocalPosition = Look.LocalPosition with { Y = -0.14f };
        Look.MoveLocalTo(Axis.Y, 0, 0.5f).Eased(Ease.OutElastic);
    }
}
