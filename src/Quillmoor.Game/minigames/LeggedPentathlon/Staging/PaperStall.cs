namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A mat with a folded tile on it, another above it, and the gauge that times the drop.</summary>
static class PaperStall
{
    const float MatTop = 0.3f;
    const float Side = 1.4f;
    const float Thickness = 0.16f;
    const float GaugeScale = 2.1f;

    // At this length the marker is green for a quarter of a second.
    const float Slide = 0.75f;

    static readonly Vector3 TilePlace = new(0, MatTop + Thickness / 2, 0.7f);
    static readonly Vector3 GaugePlace = new(0, MatTop + 0.25f, -1.25f);

    static readonly Mesh Held = Tile(Palette.Orange, Palette.Yellow);
    static readonly Mesh Lying = Tile(Palette.Purple, Palette.Pink);

    static readonly Mesh Furniture = Shape.Mesh(s =>
    {
        s.RoundedBox((4.7f, MatTop, 4.8f), 0.1f, Palette.Coral, at: (0, MatTop / 2 - 0.01f, 0.3f), segments: 2);
        s.Chequer(4.3f, 4.4f, 0.72f, Palette.Cream, Palette.Sand, at: (0, MatTop, 0.3f));
        s.Ring(1.2f, 1.32f, 0, Palette.Coral, at: (0, MatTop + 0.01f, TilePlace.Z));
        using (s.Place(at: GaugePlace, scale: GaugeScale))
        {
            s.RoundedBox((2 * Slide + 0.26f, 0.14f, 0.36f), 0.06f, Palette.Plum, at: (0, -0.06f, 0), segments: 2);
            s.Ground(2 * Slide + 0.12f, 0.22f, Palette.Red, at: (0, 0.015f, 0));
            s.Ground(0.9f, 0.22f, Palette.Orange, at: (0, 0.02f, 0));
            s.Ground(0.4f, 0.22f, Palette.Green, at: (0, 0.025f, 0));
        }
        Stall.Booth(s, Palette.Teal, 4.2f, () => s.Add(Held, turn: (-90, 0, 0), scale: 0.85f));
    });

    static readonly Mesh Needle = Shape.Mesh(s =>
    {
        s.RoundedBox((0.4f, 0.06f, 0.05f), 0.02f, Palette.White, at: (0, 0.06f, 0));
        s.Ball(0.085f, Palette.White, at: (-0.22f, 0.08f, 0), segments: 12);
    });

    public static Stall Build(Scene scene, float degrees)
    {
        // Placed and seen as the throwing stall, whose booth is the same.
        var stall = Stall.Add(scene, MiniTrap.Paper, degrees, ahead: 7, Furniture, eye: new(0, 8, -8.25f), pitch: 26);
        stall.Root.Add("Mat", at: new(0, MatTop - 0.5f, 0)).With(new BoxCollider { Size = new(8, 1, 8) });
        var (lying, lyingBody) = AddTile(stall.Root, Lying, TilePlace, yaw: 10);
        var (held, heldBody) = AddTile(stall.Root, Held, TilePlace + Vector3.Up * 1.9f, yaw: -20);
        stall.Site.With(
            new MGPaper_Manager
            {
                point = AddMarker(stall.Root),
                // High enough for each to turn clear of the mat and of the other.
                paperDown = lying.With(new MGPaper_PaperDown { rb = lyingBody, popUpDistance = 0.8f }),
                paperUp = held.With(new MGPaper_Paper { rb = heldBody, popUpDistance = 2.2f }),
                listMi2 = stall.AddPoppers(),
            }
        );
        return stall;
    }

    /// <summary>Four flaps on top, and a star beneath that shows once it is flipped.</summary>
    static Mesh Tile(Color paper, Color flap) =>
        Shape.Mesh(s =>
        {
            const float half = Side / 2 - 0.04f;
            const float top = Thickness / 2 + 0.005f;
            s.RoundedBox((Side, Thickness, Side), 0.04f, paper);
            s.Around(
                4,
                i => s.Triangle((0, top + 0.08f, 0), (-half, top, half), (half, top, half), i % 2 == 0 ? paper : flap)
            );
            s.Slab(Outlines.Star(5, 0.58f, 0.28f), 0.02f, Palette.Yellow, at: (0, -top, 0));
        });

    static (Node Tile, Body Body) AddTile(Node root, Mesh look, Vector3 at, float yaw)
    {
        var tile = root.Add("Tile", look, at, new(0, yaw, 0));
        tile.With(new BoxCollider { Size = new(Side, Thickness, Side) });
        // Paper loses its spin at once, so a flipped tile lands flipped.
        return (tile, tile.With(new Body { IsKinematic = true, AngularDrag = 12 }));
    }

    static MGPaper_Point AddMarker(Node root)
    {
        var gauge = root.Add("Gauge", at: GaugePlace, turn: new(0, 90, 0), scale: GaugeScale);
        var marker = gauge.Add("Marker", new Model(Needle, Material.Unlit));
        marker.With(new Outline { Color = Palette.Ink, Width = 7 });
        return marker.With(
            new MGPaper_Point
            {
                tfStart = gauge.Add("Start", at: Vector3.Back * Slide),
                tfEnd = gauge.Add("End", at: Vector3.Forward * Slide),
                sr = marker.Get<Visual>()!,
            }
        );
    }
}
