namespace Quillmoor.Game.Sea;

/// <summary>Holds a body up on a flat water level by a spring at each of its float points.</summary>
public sealed class FloatingObject : Component
{
    public required Body rb { get; init; }

    /// <summary>Points on the body where the water pushes.</summary>
    public required Node[] floaters { get; init; }

    /// <summary>World y of the water; a boat that sinks lowers its own.</summary>
    public float waterLevel { get; set; }

    /// <summary>How far above the water a point still feels it.</summary>
    public float floatThreshold { get; init; } = 2;

    /// <summary>How strongly the water damps the body's bobbing.</summary>
    public float waterDensity { get; init; } = 0.125f;

    public float downForce { get; init; } = 4;

    public float forceFactor { get; private set; }
    public Vector3 floatForce { get; private set; }

    protected override void OnStep()
    {
        if (rb.Live is not { } body)
            return;
        foreach (var floater in floaters)
        {
            var point = floater.TruePosition;
            forceFactor = 1 - (point.Y - waterLevel) / floatThreshold;
            // A point out of the water's reach feels nothing, however far above it is.
            if (forceFactor <= 0)
                continue;
            var lift = -Physics.Gravity.Y * body.Mass * (forceFactor - body.Velocity.Y * waterDensity);
            lift = Math.Clamp(lift - downForce * body.Mass, -1000, 1000);
            floatForce = new Vector3(0, lift, 0);
            body.AddForceAt(floatForce, point);
        }
    }
}
