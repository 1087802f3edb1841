namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The floor: ten slabs of basalt, each with the points that bots walk to.</summary>
public static class BasaltRing
{
    public const float Inner = 3.4f;
    public const float Outer = 8.7f;
    public const float Sweep = 360f / Count;

    /// <summary>The yaw of the middle of the part that never falls.</summary>
    public const float LastYaw = 180 - BurnStile_GameManager.SafeYaw;

    const int Count = 10;

    /// <summary>The rim beyond the walkable span, which catches a stride past the edge.</summary>
    const float Kerb = 0.3f;

    /// <summary>
    /// The parts in their order of falling, as steps from the last. The gap opens beside the player's start and only
    /// ever widens, since nobody can jump across one.
    /// </summary>
    static readonly int[] FallOrder = [-4, -3, 5, -2, 4, 3, -1, 2, 1, 0];

    // The slab is painted pale and takes its colour from its material, so that a warning can set it aglow.
    static readonly Material Cold = new() { Color = Color.Hex(0x8580B8) };
    public static readonly Material Hot = new() { Color = Color.Hex(0xFF5273), Glow = 0.9f };

    static readonly Mesh Slab = Shape.Mesh(s =>
    {
        const float from = -Sweep / 2;
        var mortar = Color.Hex(0x70658C);
        s.Ring(Inner - Kerb, Outer + Kerb, 0.7f, mortar, at: (0, -0.4f, 0), segments: 6, from: from, sweep: Sweep);

        const float course = (Outer - Inner) / 4;
        for (var row = 0; row < 4; row++)
        {
            var (inner, stones) = (Inner + row * course, row < 2 ? row + 2 : 7 - row);
            var joint = 2.2f / inner;
            for (var i = 0; i < stones; i++)
                s.Ring(
                    inner + 0.04f,
                    inner + course - 0.04f,
                    0,
                    Color.Lerp(Color.Hex(0xC4C0DC), Color.White, (i * 2 + row * 3) % 5 / 6f),
                    segments: 2,
                    from: from + i * Sweep / stones + joint / 2,
                    sweep: Sweep / stones - joint
                );
        }

        foreach (var (radius, posts) in (ReadOnlySpan<(float, int)>)[(Inner + 0.3f, 2), (Outer - 0.4f, 5)])
            for (var i = 0; i < posts; i++)
                s.Prism(
                    6,
                    0.62f,
                    2.4f,
                    Coat.Gradient(Color.Hex(0xFF7A50), mortar),
                    at: Vector3.AtYaw(from + (i + 0.5f) * Sweep / posts) * radius + Vector3.Down * 1.7f
                );
    });

    static readonly Mesh Trim = Shape.Mesh(s =>
    {
        for (var i = 0; i < 4; i++)
        {
            var (from, paint) = ((i - 2) * Sweep / 4, i % 2 == 0 ? Palette.Cream : Palette.Teal);
            s.Ring(Outer, Outer + Kerb + 0.03f, 0.24f, paint, segments: 2, from: from, sweep: Sweep / 4);
            s.Ring(Inner - Kerb - 0.03f, Inner, 0.24f, paint, segments: 1, from: from, sweep: Sweep / 4);
        }
    });

    // A little wider than the slab, so that no ray slips through a seam.
    static readonly Vector3[] Hull =
    [
        .. from radius in (float[])[Inner - Kerb, Outer + Kerb]
        from step in Enumerable.Range(-2, 5)
        from height in (float[])[-0.02f, -0.8f]
        select Vector3.AtYaw(step * (Sweep + 0.4f) / 4) * radius + Vector3.Up * height,
    ];

    /// <summary>Adds the parts and returns them in their order of falling.</summary>
    public static Node[] AddSlabs(Node parent) => [.. FallOrder.Select(step => AddSlab(parent, step))];

    /// <summary>Makes a slab solid and walkable, and returns its points.</summary>
    public static Node[] MakeFloor(Node part)
    {
        part.With(new ConvexCollider { Points = Hull });
        part.With(new NavArea { Shape = NavShape.Sector(Inner + 0.45f, Outer - 0.45f, -Sweep / 2, Sweep) });
        return
        [
            .. from yaw in (float[])[-Sweep / 4, Sweep / 4]
            from radius in (float[])[4.5f, 6.2f, 7.8f]
            select part.Add("Point", at: Vector3.AtYaw(yaw) * radius),
        ];
    }

    /// <summary>Sorts the parts' points round the ring from the first gap, so that neighbours in the list stay joined by floor.</summary>
    public static Node[] InWalkingOrder(Node[][] points) =>
        [.. Enumerable.Range(0, Count).OrderBy(part => FallOrder[part]).SelectMany(part => points[part])];

    public static void ShowWarning(Node part)
    {
        var slab = part.Children[0].Get<Visual>()!;
        Tween.To(slab, () => slab.Tint, tint => slab.Tint = tint, Color.Hex(0xD0A0C8), 0.22f).BackAndForth();
        foreach (var radius in (float[])[4.6f, 7.4f])
            Effects.Crumbs.Fire(part.Forward * radius, Palette.Stone, scale: 1.3f);
    }

    public static void ShowDrop(Node part)
    {
        foreach (var radius in (float[])[4.8f, 7.6f])
        {
            var place = part.Forward * radius;
            Effects.Crumbs.Fire(place, Palette.Stone, scale: 1.3f);
            Effects.LavaSplash.Fire(place with { Y = Crater.LavaLevel }, scale: 1.05f);
        }
    }

    static Node AddSlab(Node parent, int step)
    {
        var part = parent.Add("Part", turn: new(0, LastYaw + step * Sweep, 0));
        var slab = part.Add("Slab", new Model(Slab, Cold));
        slab.Get<Visual>()!.CastsShadow = slab.Add("Trim", Trim).Get<Visual>()!.CastsShadow = false;
        return part;
    }
}
