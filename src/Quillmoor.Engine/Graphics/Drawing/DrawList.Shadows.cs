using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

// Shadows are worked out twice over: finely around the camera's subject, and coarsely for the distance behind it.
public sealed partial class DrawList
{
    const float NearRadiusInViews = 1.5f;
    const float FarToNear = 3.5f;
    const float RefocusRatio = 1.35f;

    public ShadowArea NearShadows { get; private set; }

    public ShadowArea FarShadows { get; private set; }

    public DrawQueue NearCasters { get; } = new();

    public DrawQueue FarCasters { get; } = new();

    void QueueShadows(Camera camera)
    {
        PlaceShadowAreas(Focus(camera));
        NearCasters.Clear();
        FarCasters.Clear();
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (!item.CastsShadow)
                continue;
            if (NearShadows.Touches(item.Bounds))
                QueueCaster(NearCasters, item, NearShadows);
            if (!NearShadows.Holds(item.Bounds) && FarShadows.Touches(item.Bounds))
                QueueCaster(FarCasters, item, FarShadows);
        }
        NearCasters.Close();
        FarCasters.Close();
    }

    void QueueCaster(DrawQueue queue, in Item item, in ShadowArea area)
    {
        if (item.Bounds.HalfSize.Length() > area.Texel)
            queue.Add(
                item.Mesh.Hull.Thinned(casterLeeway * area.Texel / item.Instance.Scale),
                item.Material,
                item.Instance
            );
    }

    void PlaceShadowAreas(float focus)
    {
        var light = Atmosphere.SunDirection.Normalized;
        var radius = View.HalfHeightAt(focus) * NearRadiusInViews * Math.Max(1, View.Aspect);
        var centre = View.Position + View.Forward * focus * 0.9f;
        var farRadius = radius * FarToNear;
        var halfDepth = 3 * farRadius;
        NearShadows = new ShadowArea(centre, radius, halfDepth, light, shadowTexels);
        FarShadows = new ShadowArea(centre + View.Forward * farRadius / 2, farRadius, halfDepth, light, shadowTexels);
    }

    // Every change of size makes all shadows twitch, so a camera keeps its focus until that is well out.
    float Focus(Camera camera)
    {
        var wanted = Math.Max(1, camera.Subject.Live is { } subject ? View.DepthOf(subject.Position) : TypicalDepth());
        if (wanted > camera.ShadowFocus * RefocusRatio || wanted < camera.ShadowFocus / RefocusRatio)
            camera.ShadowFocus = wanted;
        return camera.ShadowFocus;
    }

    // A mean that counts each caster by the room its shadow would take on the screen, and so leans toward the near ones.
    float TypicalDepth()
    {
        var (count, nearness) = (0, 0f);
        var all = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < seen.Count; i++)
        {
            if (!all[seen[i]].CastsShadow)
                continue;
            count++;
            nearness += 1 / Math.Max(1, depths[i] * depths[i]);
        }
        return count > 0 ? MathF.Sqrt(count / nearness) : 1;
    }
}
