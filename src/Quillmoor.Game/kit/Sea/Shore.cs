namespace Quillmoor.Game.Sea;

/// <summary>
/// The land along a race at sea, seen from its follow camera: beaches that mark where the water ends, the crowd at the
/// finish, bunting over the course and a jetty at the start. Scenery only; nothing here is touched by a boat.
/// </summary>
public static class Shore
{
    /// <summary>How long one merged stretch of bank is; shorter ones are culled and thinned on their own.</summary>
    const float Stretch = 30;

    /// <summary>
    /// A beach and a lawn above it on each side of a course along z, from <paramref name="gap"/> beyond
    /// <paramref name="halfWidth"/> outward, with parasols and huts on the sand and trees behind.
    /// </summary>
    public static void Banks(
        Scene scene,
        float halfWidth,
        float gap,
        float from,
        float to,
        Color lawn,
        Model tree,
        bool huts
    )
    {
        var edge = halfWidth + gap;
        for (var start = from; start < to; start += Stretch)
        {
            var (a, b) = (start, MathF.Min(to, start + Stretch));
            var (length, middle) = (b - a, (a + b) / 2);
            var mesh = Shape.Mesh(s =>
                s.Mirrored(() =>
                {
                    s.Box((0.8f, 0.3f, length), Palette.Shade(Palette.Sand, 0.18f), at: (edge + 0.2f, -0.1f, middle));
                    s.Box((4.2f, 0.45f, length), Palette.Sand, at: (edge + 2.4f, 0, middle));
                    s.Box((0.5f, 0.6f, length), Palette.Shade(lawn, 0.2f), at: (edge + 4.6f, 0.2f, middle));
                    s.Box(
                        (16, 0.8f, length),
                        Coat.Gradient(Palette.Shade(lawn, 0.1f), lawn),
                        at: (edge + 12.8f, 0.2f, middle)
                    );
                })
            );
            scene.Add("Bank", new Model(mesh, Material.Default)).Get<Visual>()!.CastsShadow = false;
        }
        var count = 0;
        for (var z = from + 6; z < to; z += 14, count++)
            foreach (var side in (int[])[-1, 1])
            {
                var wiggle = MathF.Sin(z * 0.61f + side);
                var colour = Palette.Festive[(count * 3 + (side + 1)) % Palette.Festive.Count];
                var x = side * (edge + 2.2f + 0.8f * wiggle);
                if ((count + side) % 3 == 0 && huts)
                    scene.Add(
                        "Hut",
                        Props.BeachHut(colour),
                        at: new(side * (edge + 3.2f), 0.22f, z),
                        turn: new(0, -90 * side, 0)
                    );
                else
                    scene.Add("Parasol", Props.Parasol(colour), at: new(x, 0.22f, z), turn: new(0, 40 * wiggle, 0));
                scene.Add(
                    "Tree",
                    tree,
                    at: new(side * (edge + 6 + 1.5f * wiggle), 0.6f, z + 4),
                    turn: new(0, side > 0 ? 160 : 20, 0)
                );
            }
    }

    /// <summary>
    /// A beach across the far end of the course, <paramref name="width"/> wide, with huts facing the boats: the end of
    /// the bay, seen from the start over the finish.
    /// </summary>
    public static void FarShore(Scene scene, float z, float width, Model tree)
    {
        var mesh = Shape.Mesh(s =>
        {
            s.Box((width, 0.3f, 0.8f), Palette.Shade(Palette.Sand, 0.18f), at: (0, -0.1f, z + 0.2f));
            s.Box((width, 0.45f, 4.2f), Palette.Sand, at: (0, 0, z + 2.4f));
            s.Box(
                (width, 0.8f, 24),
                Coat.Gradient(Palette.Shade(Palette.Grass, 0.1f), Palette.Grass),
                at: (0, 0.2f, z + 16.5f)
            );
        });
        scene.Add("Far shore", new Model(mesh, Material.Default)).Get<Visual>()!.CastsShadow = false;
        var count = 0;
        for (var x = -width / 2 + 4; x < width / 2 - 4; x += 6.5f, count++)
        {
            var colour = Palette.Festive[count * 3 % Palette.Festive.Count];
            if (count % 2 == 0)
                scene.Add("Hut", Props.BeachHut(colour), at: new(x, 0.22f, z + 3.2f));
            else
                scene.Add("Parasol", Props.Parasol(colour), at: new(x, 0.22f, z + 2.2f));
            scene.Add("Tree", tree, at: new(x + 3, 0.6f, z + 7 + 2 * MathF.Sin(x)));
        }
    }

    /// <summary>A full grandstand on each bank, facing the course, with the finish between them.</summary>
    public static Crowd[] Stands(Scene scene, float z, float x, float width = 10)
    {
        var crowds = new Crowd[2];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? -1 : 1;
            crowds[i] = Crowd.InStand(
                scene,
                width,
                rows: 3,
                at: new(side * x, 0.55f, z),
                yaw: 90 * side,
                paint: i == 0 ? Palette.Blue : Palette.Red
            );
            scene.Add(
                "Flag",
                Props.Flag(Palette.Festive[i * 3]),
                at: new(side * (x + 4.2f), 0.5f, z - width / 2),
                scale: 1.4f
            );
            scene.Add(
                "Flag",
                Props.Flag(Palette.Festive[i * 3 + 1]),
                at: new(side * (x + 4.2f), 0.5f, z + width / 2),
                scale: 1.4f
            );
        }
        return crowds;
    }

    /// <summary>Pennants strung across the course between two striped poles: they pass overhead and mark the way gone.</summary>
    public static void Bunting(Scene scene, float z, float halfWidth, float height)
    {
        var x = halfWidth + 1.6f;
        foreach (var side in (int[])[-1, 1])
            scene.Add("Pole", Props.Pole(height), at: new(side * x, 0, z)).Get<Visual>()!.CastsShadow = false;
        scene.Add("Bunting", Props.Bunting((-x, height, z), (x, height, z), sag: 1.2f)).Get<Visual>()!.CastsShadow =
            false;
    }

    /// <summary>A jetty each side of the start, reaching out toward the course.</summary>
    public static void StartJetties(Scene scene, float halfWidth, float gap, float z)
    {
        foreach (var side in (int[])[-1, 1])
            scene
                .Add(
                    "Jetty",
                    Props.Jetty(gap),
                    at: new(side * (halfWidth + gap + 1.5f), -0.3f, z),
                    turn: new(0, -90 * side, 0)
                )
                .Get<Visual>()!
                .CastsShadow = false;
    }

    /// <summary>
    /// Moves the start hint under the boat, which the follow camera keeps low in the frame, and its hand beside it on
    /// the half of the screen given, where a tap acts as well as on the other.
    /// </summary>
    public static void KeepHintOffBoat(Node hint, bool onTheLeft = true)
    {
        hint.At(Anchor.Bottom, 0, 300);
        hint.Find("Hand")!.At(onTheLeft ? -350 : 350, 230);
    }
}
