namespace Quillmoor.Desktop;

/// <summary>The gradient behind everything, as Common.glsl wants it told.</summary>
static class Sky
{
    /// <summary>An orthographic view would show one spot of sky, so it is lent a lens of this spread.</summary>
    const float LentSpread = 0.5f;

    public static void Describe(ShaderProgram to, DrawList list)
    {
        var (air, view) = (list.Atmosphere, list.View);
        to.Set("zenith", air.Zenith);
        to.Set("horizon", air.Horizon);
        to.Set("nadir", air.Nadir ?? Color.Lerp(air.Horizon, air.Zenith, 0.55f));

        var spread = view.IsOrthographic ? LentSpread : view.HalfHeightAt(1);
        var slope =
            new Vector2((view.Rotation * Vector3.Right).Y, (view.Rotation * Vector3.Up).Y) * 2 * spread / view.Size.Y;
        to.Set("elevation", new Vector3(slope, view.Forward.Y - Vector2.Dot(slope, view.Size / 2)));
    }

    /// <summary>Its dot product with a point of the world is how far the point has melted into the sky, before clamping.</summary>
    public static Vector4 Fog(DrawList list)
    {
        var (air, view) = (list.Atmosphere, list.View);
        var pastStart = new Vector4(view.Forward, view.DepthOf(Vector3.Zero) - air.FogStart);
        return air.Fog ? pastStart / Math.Max(air.FogEnd - air.FogStart, 0.01f) : Vector4.Zero;
    }
}
