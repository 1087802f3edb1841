/*
 * Splits a flat ring round the node into equally wide lanes and converts both ways between a lane
 * with an angle and a world position. The three clamped settings keep the lane width above zero,
 * so the division in GetLaneIndex holds.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A ring of equally wide lanes, numbered from the inside out.</summary>
public sealed class Map : Component
{
    const float Thinnest = 0.0001f;

    public int laneCount
    {
        get;
        set => field = Math.Max(value, 1);
    } = 5;
    public float innerRadius
    {
        // Clamped on reading, so the two radii can be set in either order: with maxRadius at 10, a
        // stored 12 reads as 9.9999.
        get => Math.Clamp(field, 0, maxRadius - Thinnest);
        set;
    } = 1;
    public float maxRadius
    {
        get;
        set => field = Math.Max(value, Thinnest);
    } = 10;
    public Vector3 centerOffset { get; set; }

    public Vector3 Centre => Node.Position + centerOffset;
    public float LaneWidth => Math.Max(maxRadius - innerRadius, Thinnest) / laneCount;

    /// <summary>
    /// An index off the ring takes the nearest lane. By default a lane is (10 - 1) / 5 = 1.8 wide,
    /// which puts lane 0 at 1.9.
    /// </summary>
    public float GetLaneCenterRadius(int laneIndex) =>
        innerRadius + (Math.Clamp(laneIndex, 0, laneCount - 1) + 0.5f) * LaneWidth;

    /// <summary>Angles run from +x toward +z.</summary>
    public Vector3 GetPositionOnLane(int laneIndex, float angleDeg) =>
        Centre + new Vector3(Maths.Cos(angleDeg), 0, Maths.Sin(angleDeg)) * GetLaneCenterRadius(laneIndex);

    /// <summary>-1 off the ring.</summary>
    public int GetLaneIndex(Vector3 worldPos) =>
        IsInsideRing(worldPos) ? Math.Min((int)((RadiusOf(worldPos) - innerRadius) / LaneWidth), laneCount - 1) : -1;

    public bool IsInsideRing(Vector3 worldPos) => RadiusOf(worldPos) >= innerRadius && RadiusOf(worldPos) <= maxRadius;

    float RadiusOf(Vector3 worldPos) => (worldPos - Centre).Flat.Length();
}
