namespace Quillmoor.Game;

/// <summary>A <see cref="Shape"/> that knows how finely it is being built, so one recipe serves both near and far.</summary>
/// <param name="surface">The radii of the round thing at the origin that marks are painted on.</param>
public class Sculptor(Shape shape, bool fine, Xyz surface)
{
    public Shape Shape => shape;

    /// <summary>Set for close-ups; small ornaments are left out without it.</summary>
    public bool Fine => fine;

    /// <summary>The segments to use for something that needs <paramref name="crowd"/> of them from afar.</summary>
    public int Segments(int crowd) => fine ? 2 * crowd + 4 : crowd;

    public void Ball(
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 6
    ) => shape.Ball(radius, coat, at, turn, scale, Segments(segments));

    public void Dome(
        float radius,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 12
    ) => shape.Dome(radius, coat, at, turn, scale, Segments(segments));

    public void Drum(
        float radius,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        float? top = null,
        int segments = 10
    ) =>
        shape.Cylinder(
            radius,
            height,
            coat,
            at,
            turn,
            scale,
            Segments(segments),
            top,
            fine ? MathF.Min(0.025f, MathF.Min(height, radius) / 4) : 0
        );

    public void Hoop(
        float radius,
        float tube,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 10,
        float sweep = 360
    ) => shape.Torus(radius, tube, coat, at, turn, scale, Segments(segments), fine ? 8 : 4, sweep);

    /// <summary>A plump cone with a soft tip, standing on <paramref name="at"/>: an ear, a tuft, a spike.</summary>
    public void Bud(
        float radius,
        float height,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default,
        int segments = 5
    )
    {
        Vector2[] profile = fine
            ?
            [
                new(1, 0),
                new(0.93f, 0.25f),
                new(0.75f, 0.52f),
                new(0.48f, 0.78f),
                new(0.25f, 0.94f),
                new(0.12f, 0.99f),
                new(0, 1),
            ]
            : [new(1, 0), new(0.7f, 0.58f), new(0, 1)];
        shape.Lathe(
            [.. profile.Select(point => point * new Vector2(radius, height))],
            coat,
            at,
            turn,
            scale,
            Segments(segments)
        );
    }

    /// <summary>A smooth hose through a few points.</summary>
    public void Tube(ReadOnlySpan<Xyz> path, float radius, Coat coat, float? end = null, int segments = 5) =>
        shape.Tube(
            path,
            radius,
            coat,
            segments: fine ? 2 * segments + 2 : segments,
            endRadius: end,
            smooth: path.Length == 2 ? 1
                : fine ? 5
                : 2
        );

    /// <summary>A flat ornament with softened edges.</summary>
    public void Plate(
        ReadOnlySpan<Vector2> outline,
        float depth,
        Coat coat,
        Xyz at = default,
        Xyz turn = default,
        Xyz scale = default
    ) => shape.Extrude(outline, depth, coat, at, turn, scale, fine ? depth / 4 : 0);

    public void Block(Xyz size, float radius, Coat coat, Xyz at = default, Xyz turn = default) =>
        shape.RoundedBox(size, radius, coat, at, turn, segments: fine ? 4 : 1);

    /// <summary>Paints an outline on the surface; a higher layer covers a lower.</summary>
    public void Mark(ReadOnlySpan<Vector2> outline, Coat coat, int layer = 1, float yaw = 0) =>
        shape.Decal(outline, surface, coat, yaw, Lift(layer), surface.X * (fine ? 0.1f : 0.3f));

    /// <summary>Paints an oval of the given half-width and half-height.</summary>
    public void Spot(
        float x,
        float y,
        float width,
        float height,
        Coat coat,
        int layer = 1,
        float yaw = 0,
        float tilt = 0
    )
    {
        var corners = Math.Clamp((int)(MathF.Max(width, height) / surface.X * 22) + 5, 6, 16) * (fine ? 3 : 1);
        var placement =
            Matrix3x2.CreateScale(width, height)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(tilt))
            * Matrix3x2.CreateTranslation(x, y);
        Mark([.. Outlines.Polygon(corners, 1).Select(point => Vector2.Transform(point, placement))], coat, layer, yaw);
    }

    /// <summary>Draws a raised line on the surface through points given as x, y, x, y...</summary>
    public void Line(float radius, Color color, params float[] points)
    {
        Xyz[] path = [.. points.Chunk(2).Select(xy => (Xyz)On(xy[0], xy[1], Lift(4)))];
        shape.Tube(path, radius, color, segments: fine ? 6 : 3, smooth: fine && path.Length > 2 ? 5 : 1);
        if (!fine)
            return;
        shape.Ball(radius, color, path[0], segments: 6);
        shape.Ball(radius, color, path[^1], segments: 6);
    }

    /// <summary>The place on the surface that <see cref="Spot"/> calls (x, y).</summary>
    public Vector3 On(float x, float y, float lift = 0, float yaw = 0) =>
        Shape.OnEllipsoid(surface, new(x, y), yaw, lift);

    float Lift(int layer) => surface.X * (fine ? 0.003f + 0.004f * layer : 0.014f + 0.009f * layer);
}
