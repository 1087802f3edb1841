namespace Quillmoor.Engine;

/// <summary>What a camera takes in, worked out for one frame.</summary>
public sealed class View
{
    readonly Plane[] walls = new Plane[6];
    float halfHeight;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Forward { get; private set; }

    public bool IsOrthographic { get; private set; }

    /// <summary>Of the picture, in pixels.</summary>
    public Vector2 Size { get; private set; }

    public float Aspect => Size.X / Size.Y;

    /// <summary>From the world to x and y in -1..1 and depth in 0..1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Half the height of what is seen at a depth.</summary>
    public float HalfHeightAt(float depth) => IsOrthographic ? halfHeight : halfHeight * depth;

    public bool Sees(in Bounds bounds)
    {
        foreach (ref var wall in walls.AsSpan())
            if (IsBeyond(wall, bounds))
                return false;
        return true;
    }

    /// <summary>Whether light that travels this way could carry the shadow of the box into view.</summary>
    public bool MaySeeShadowOf(in Bounds bounds, Vector3 light)
    {
        foreach (ref var wall in walls.AsSpan())
            if (Vector3.Dot(wall.Normal, light) <= 0 && IsBeyond(wall, bounds))
                return false;
        return true;
    }

    internal void Aim(Camera camera, Vector2 size)
    {
        (Position, Rotation, Forward) = (camera.Node.Position, camera.Node.Rotation, camera.Node.Forward);
        (IsOrthographic, Size) = (camera.OrthographicSize is not null, size);
        var angle = camera.FieldOfView * Maths.ToRadians;
        halfHeight = camera.OrthographicSize ?? MathF.Tan(angle / 2);
        var lens = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * Aspect, 2 * halfHeight, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Aspect, camera.Near, camera.Far);
        Projection = Matrix4x4.CreateLookToLeftHanded(Position, Forward, camera.Node.Up) * lens;

        var clip = Matrix4x4.Transpose(Projection);
        walls[0] = new Plane(clip.W + clip.X);
        walls[1] = new Plane(clip.W - clip.X);
        walls[2] = new Plane(clip.W + clip.Y);
        walls[3] = new Plane(clip.W - clip.Y);
        walls[4] = new Plane(clip.Z);
        walls[5] = new Plane(-Forward, Vector3.Dot(Forward, Position) + camera.Far);
    }

    static bool IsBeyond(in Plane wall, in Bounds bounds) =>
        Plane.DotCoordinate(wall, bounds.Centre) + bounds.Reach(wall.Normal) < 0;
}
