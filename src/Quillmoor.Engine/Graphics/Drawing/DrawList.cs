using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>All that one camera sees in one frame, culled, sorted and batched for a renderer.</summary>
/// <param name="shadowTexels">How many texels a renderer spends across each shadow area.</param>
/// <param name="pixelTolerance">How many pixels a thinned mesh may stray from the full one.</param>
/// <param name="texelTolerance">How many shadow texels a thinned caster may stray; as many as pixels, unless given.</param>
public sealed partial class DrawList(int shadowTexels, float pixelTolerance, float? texelTolerance = null)
{
    /// <summary>However thick the haze, a mesh strays at most four times as far as in clear air.</summary>
    const float MostHazeThinning = 0.25f;

    readonly List<Item> items = [];
    readonly List<float> depths = [];
    readonly List<int> seen = [];
    Outline? outline;
    float leeway;
    float casterLeeway;
    bool seesAll;
    bool fogHides;

    public View View { get; } = new();

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>Opaque things, roughly nearest first, so that what they hide is never shaded.</summary>
    public DrawQueue Solids { get; } = new();

    /// <summary>The shapes to swell into outlines; each tint holds a line's colour and, as its alpha, the width.</summary>
    public DrawQueue Outlines { get; } = new();

    /// <summary>Opaque things that are drawn over their outlines, which leaves only a rim of those.</summary>
    public DrawQueue Outlined { get; } = new();

    /// <summary>Farthest first.</summary>
    public DrawQueue Transparents { get; } = new(keepsOrder: true);

    public DrawQueue Additives { get; } = new();

    /// <summary>Fills the list anew for a picture of this many pixels, from the world or from one branch, active or not.</summary>
    /// <param name="seesAll">Takes in what is out of view too, for a renderer that readies itself for all of it.</param>
    public void Gather(Camera camera, int width, int height, Node? branch = null, bool seesAll = false)
    {
        this.seesAll = seesAll;
        // Over a background of its own, what the fog has swallowed still shows as sky.
        fogHides = camera.Background is null;
        View.Aim(camera, new Vector2(width, height));
        Atmosphere = camera.Atmosphere ?? (branch is null ? Scene.Current.Atmosphere : new Atmosphere());
        // A branch is drawn once and kept, so it is worth every triangle.
        leeway = branch is null ? pixelTolerance : 0;
        casterLeeway = branch is null ? texelTolerance ?? pixelTolerance : 0;
        Mesh.ForgetUndrawn(Clock.Frame);
        items.Clear();
        depths.Clear();
        seen.Clear();
        if (branch is null)
            VisitActive(World.Roots, camera.Layers, null);
        else
            Visit(branch, camera.Layers, null);
        QueueSeen();
        QueueShadows(camera);
    }

    /// <summary>
    /// Fills the list with all that the copies made ahead of their templates' spawns show, and nothing else, for a
    /// renderer that readies itself for them once the scene's first draws are done. It leaves the shadows alone.
    /// </summary>
    public void GatherWaiting(Camera camera, int width, int height)
    {
        seesAll = true;
        View.Aim(camera, new Vector2(width, height));
        Atmosphere = camera.Atmosphere ?? Scene.Current.Atmosphere;
        (leeway, casterLeeway) = (pixelTolerance, texelTolerance ?? pixelTolerance);
        items.Clear();
        depths.Clear();
        seen.Clear();
        foreach (var copy in Template.Waiting)
            Visit(copy, camera.Layers, null, dormant: true);
        QueueSeen();
        NearCasters.Clear();
        NearCasters.Close();
        FarCasters.Clear();
        FarCasters.Close();
    }

    /// <summary>Shows one copy of a mesh. Copies that share a mesh and a material cost one draw call together.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow = false)
    {
        tint *= material.Color;
        mesh.MarkDrawn(Clock.Frame);
        if (tint.A <= 0 || mesh.Data.Indices.Length == 0)
            return;
        var blend = material.Blend == Blend.Opaque && tint.A < 1 ? Blend.Transparent : material.Blend;
        castsShadow &= blend == Blend.Opaque;
        var bounds = mesh.Bounds.Transformed(placement);
        if (seesAll || (View.Sees(bounds) && (!fogHides || HazeAt(bounds) < 1)))
        {
            // Going by the far side puts the ground after what stands on it, and water before what floats on it.
            depths.Add(View.DepthOf(bounds.Centre) + bounds.Reach(View.Forward));
            seen.Add(items.Count);
        }
        else if (!castsShadow || !View.MaySeeShadowOf(bounds, Atmosphere.SunDirection))
            return;
        items.Add(new Item(mesh, material, Instance.At(placement, tint), bounds, blend, castsShadow, outline));
    }

    // A copy made ahead is readied later, on its own: the first look already holds the most memory that the scene will.
    void VisitActive(IReadOnlyList<Node> nodes, int layers, Outline? inherited, bool dormant = false)
    {
        for (var i = 0; i < nodes.Count; i++)
            if (nodes[i].Active && !dormant)
                Visit(nodes[i], layers, inherited);
            else if (seesAll && !nodes[i].IsWaiting)
                Visit(nodes[i], layers, inherited, dormant: true);
    }

    // What is switched off may be switched on in play; only its plain meshes are taken in, as nothing else of it has
    // been set up.
    void Visit(Node node, int layers, Outline? inherited, bool dormant = false)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Outline { Enabled: true } own)
                inherited = own;
        outline = inherited;
        if ((layers & 1 << node.Layer) != 0)
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Drawable { Enabled: true } drawable && !dormant)
                    Draw(drawable);
                else if (seesAll && components[i] is Visual visual)
                    Draw(visual);
        VisitActive(node.Children, layers, inherited, dormant);
    }

    void Draw(Drawable drawable)
    {
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    void QueueSeen()
    {
        ReadOnlySpan<DrawQueue> queues = [Solids, Outlines, Outlined, Transparents, Additives];
        foreach (var queue in queues)
            queue.Clear();

        CollectionsMarshal.AsSpan(depths).Sort(CollectionsMarshal.AsSpan(seen));
        var all = CollectionsMarshal.AsSpan(items);
        foreach (var index in seen)
            if (all[index].Blend == Blend.Opaque)
                QueueOpaque(all[index]);
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            ref var item = ref all[seen[i]];
            if (item.Blend != Blend.Opaque)
                (item.Blend == Blend.Additive ? Additives : Transparents).Add(item.Mesh, item.Material, item.Instance);
        }

        foreach (var queue in queues)
            queue.Close();
    }

    void QueueOpaque(in Item item)
    {
        var (depth, reach) = (View.DepthOf(item.Bounds.Centre), item.Bounds.Reach(View.Forward));
        var isHazy = Atmosphere.Fog && depth + reach > Atmosphere.FogStart;
        // What haze has half swallowed shows half the contrast, and so may stray twice as far.
        var clarity = Math.Clamp(1 - HazeAt(item.Bounds), MostHazeThinning, 1);
        var tolerance = leeway * 2 * View.HalfHeightAt(depth - reach) / View.Size.Y / item.Instance.Scale / clarity;
        var mesh = item.Material.Picture is null ? item.Mesh.Thinned(tolerance) : item.Mesh;
        (item.Outline is null ? Solids : Outlined).Add(mesh, item.Material, item.Instance, isHazy);
        if (item.Outline is { } line)
            Outlines.Add(
                item.Mesh.Hull.Thinned(tolerance),
                item.Material,
                item.Instance with
                {
                    Tint = line.Color.WithAlpha(line.Width),
                }
            );
    }

    /// <summary>How far the nearest side of a box has melted into the sky: 1 or more where nothing of it shows.</summary>
    float HazeAt(in Bounds bounds) =>
        Atmosphere.Fog
            ? (View.DepthOf(bounds.Centre) - bounds.Reach(View.Forward) - Atmosphere.FogStart)
                / Math.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f)
            : 0;

    readonly record struct Item(
        Mesh Mesh,
        Material Material,
        Instance Instance,
        Bounds Bounds,
        Blend Blend,
        bool CastsShadow,
        Outline? Outline
    );
}
