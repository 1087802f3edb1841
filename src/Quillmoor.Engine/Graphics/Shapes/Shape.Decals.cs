namespace Quillmoor.Engine;

// Crisp markings on round things: eyes, spots, bellies.
public sealed partial class Shape
{
    /// <summary>
    /// Wraps an outline onto an ellipsoid centred on the origin, as a sticker that is shaded like the surface under it.
    /// Every point of the outline must be in plain sight of its middle.
    /// </summary>
    /// <param name="outline">Points measured along the surface from the spot at <paramref name="yaw"/> (degrees from +z).</param>
    /// <param name="lift">How far it floats, to clear the surface and the stickers below.</param>
    /// <param name="step">The longest flat stretch from its middle outward.</param>
    public void Decal(
        ReadOnlySpan<Vector2> outline,
        Xyz radii,
        Coat coat,
        float yaw = 0,
        float lift = 0.01f,
        float step = 0.15f
    )
    {
        Vector2[] points = [.. outline];
        var middle = points.Aggregate(Vector2.Add) / points.Length;
        var rings = (int)MathF.Ceiling(points.Max(point => Vector2.Distance(point, middle)) / step);
        for (var ring = 0; ring <= rings; ring++)
        {
            var first = corners.Count;
            foreach (var point in points)
            {
                var flat = Vector2.Lerp(middle, point, (float)ring / rings);
                Draft(OnEllipsoid(radii, flat, yaw, lift), Bearing(radii, flat, yaw) / (Vector3)radii, flat);
            }
            if (ring > 0)
                Join(first - points.Length, first, points.Length, closed: true);
        }
        Finish(coat);
    }

    /// <summary>Where <see cref="Decal"/> puts a point of an outline.</summary>
    public static Vector3 OnEllipsoid(Xyz radii, Vector2 point, float yaw = 0, float lift = 0) =>
        Bearing(radii, point, yaw) * ((Vector3)radii + new Vector3(lift));

    static Vector3 Bearing(Xyz radii, Vector2 point, float yaw)
    {
        var arc = point / new Vector2(radii.X, radii.Y);
        var angle = arc.Length();
        var across = angle > 0 ? arc * MathF.Sin(angle) / angle : arc;
        return Vector3.Transform(new Vector3(across, MathF.Cos(angle)), Matrix4x4.CreateRotationY(Radians(yaw)));
    }
}
