namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The running track's measures. A place on it is given in degrees run from the start.</summary>
static class Track
{
    public const int Lanes = 5;
    public const float LaneWidth = 1.15f;
    public const float Width = Lanes * LaneWidth;
    public const float Inner = 23;
    public const float Outer = Inner + Width;
    public const float Middle = Inner + Width / 2;
    public const float Finish = 320;

    public static Vector3 At(float degrees, float radius = Middle) => Vector3.AtYaw(degrees - 90) * radius;

    /// <summary>A trigger across all the lanes, facing the way the squad runs.</summary>
    public static Node AddGate(Scene scene, string name, float degrees)
    {
        var gate = scene.Add(name, at: At(degrees), turn: new(0, degrees, 0));
        // Set back by a runner's girth, so that the squad stops on the spot itself.
        gate.With(
            new BoxCollider
            {
                Size = new(Width + 1, 3, 1),
                Center = new(0, 1, 0.9f),
                IsTrigger = true,
            }
        );
        return gate;
    }
}
