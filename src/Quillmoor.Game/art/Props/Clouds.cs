namespace Quillmoor.Game;

/// <summary>Clouds that drift in a slow ring, so that none ever has to appear or vanish.</summary>
public static class Clouds
{
    /// <summary>Untinted, they take on the glow of the horizon that the scene has now.</summary>
    public static Node AddClouds(
        this Scene scene,
        int count = 16,
        Interval? radius = null,
        Interval? height = null,
        Vector3 around = default,
        float size = 1.9f,
        Color? tint = null
    )
    {
        var ring = scene.Add("Clouds", at: around);
        ring.With(new Spinning { DegreesPerSecond = new(0, 0.5f, 0) });
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var yaw = 360 * (i + 0.5f * random.NextSingle()) / count;
            var place = Vector3.AtYaw(yaw) * (radius ?? (65, 95)).At(random.NextSingle());
            place.Y = (height ?? (15, 36)).At(i * 0.618f % 1);
            var visual = ring.Add(
                    "Cloud",
                    Props.Cloud(i),
                    place,
                    new(0, yaw, 0),
                    size * (0.75f + 0.5f * random.NextSingle())
                )
                .Get<Visual>()!;
            (visual.Tint, visual.CastsShadow) = (tint ?? scene.Atmosphere.Horizon.Lighter(0.7f), false);
        }
        return ring;
    }
}
