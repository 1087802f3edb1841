namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Shoves whoever enters its trigger.</summary>
public sealed class Craft_PushTrap : Component
{
    public required Vector3 dir { get; init; }

    /// <summary>A runner ends up a fifteenth of this away.</summary>
    public required float force { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Get<Craft_IPush>() is not { } pushed)
            return;
        Log.Info($"{other.Node.Name}_");
        pushed.AddImpact(dir, force);
        Effects.Bonk.Fire(other.Bounds.Center);
    }
}
