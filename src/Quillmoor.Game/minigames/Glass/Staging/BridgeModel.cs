/*
 * Builds the bridge from shared meshes: AddStart makes the starting deck, and BuildRow and
 * BuildGoal fill the nodes for the two resource paths. AddPanel and AddDeck supply the walkable
 * parts with their colliders, and AsRow adds the component that holds a row's rules. Sizes derive
 * from a few constants, so rows set one Spacing apart line up, girders and bulbs included.
 * Changing a constant moves looks and colliders together, but some offsets are plain numbers and
 * need checking by hand.
 */
using static Quillmoor.Game.Minigames.GlassGame3.GlassGameSetting;
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The rows of panes and the decks at both ends. Everything that is walked on has its top at its origin.</summary>
public static class BridgeModel
{
    public const string RowPath = "Glass/GlassObjectNew";
    public const string GoalPath = "Glass/GoalObjectWood";

    /// <summary>Over 4, so that every hop ends the player's hesitation.</summary>
    public const float Spacing = 4.2f;

    // The gaps left between panes are narrower than a cat, so a walker has to jump only to change sides.
    public const float PaneWidth = 2.9f;
    /// <summary>
    /// Rows one Spacing apart leave 4.2 - 3.6 = 0.6 between panes.
    /// </summary>
    public const float PaneLength = 3.6f;

    const float DeckWidth = 8.4f;
    const float DeckLength = 11;
    /// <summary>
    /// The girders are 0.4 wide, so their inner faces lie at 3.3 - 0.2 = 3.1, just where the panes
    /// end: 1.65 + 1.45.
    /// </summary>
    const float Rail = 3.3f;

    /// <summary>
    /// The middles of the left and right panes, which leave 3.3 - 2.9 = 0.4 between them.
    /// </summary>
    public static readonly IReadOnlyList<float> Lanes = [-1.65f, 1.65f];

    public static readonly Material Lit = new()
    {
        Color = Color.Hex(0x8BFF3D),
        Blend = Blend.Transparent,
        Glow = 1,
    };

    static readonly Material Clear = new()
    {
        Color = Color.Hex(0x8CF0FF, 0.62f),
        Blend = Blend.Transparent,
        Glow = 1,
        TwoSided = true,
    };

    static readonly Mesh Face = Shape.Mesh(s =>
        s.Ground(PaneWidth - 0.2f, PaneLength - 0.2f, Coat.By(p => Color.Lerp(Sky, White, 0.55f + p.Z * 0.25f)))
    );

    static readonly Mesh Glints = Shape.Mesh(s =>
    {
        // The glints lie 0.02 above the pane's origin, clear of the face at zero.
        s.Slab([new(-1.2f, 0), new(0.3f, 1.55f), new(-0.4f, 1.55f), new(-1.2f, 0.7f)], 0, White, at: (0, 0.02f, 0));
        s.Slab(
            [new(-1.2f, -0.45f), new(0.75f, 1.55f), new(0.55f, 1.55f), new(-1.2f, -0.25f)],
            0,
            White,
            at: (0, 0.02f, 0)
        );
        s.Slab(
            [new(0.4f, -1.55f), new(0.7f, -1.55f), new(1.2f, -1.05f), new(1.2f, -0.75f)],
            0,
            White,
            at: (0, 0.02f, 0)
        );
    });

    static readonly Mesh Edge = Shape.Mesh(s =>
    {
        var paint = Coat.Gradient(Sky, White);
        // The side bars end flush with the pane at 1.45. The end bars are 0.24 shorter than the
        // pane is wide, so they fit between the side bars without overlapping.
        s.Mirrored(() => s.Box((0.12f, 0.24f, PaneLength), paint, at: (PaneWidth / 2 - 0.06f, -0.1f, 0)));
        s.Around(2, _ => s.Box((PaneWidth - 0.24f, 0.24f, 0.12f), paint, at: (0, -0.1f, PaneLength / 2 - 0.06f)));
    });

    static readonly Mesh Girders = Shape.Mesh(s =>
    {
        // As long as the Spacing, so the girders of neighbouring rows meet in one beam. The gold
        // crossbars sit at 1.9 from the middle, in the gap beyond the pane's end at 1.8.
        s.Mirrored(() => s.RoundedBox((0.4f, 0.45f, Spacing), 0.08f, Pink, at: (Rail, -0.3f, 0)));
        s.Around(2, _ => s.Box((2 * Rail, 0.16f, 0.16f), Gold, at: (0, -0.34f, PaneLength / 2 + 0.1f)));
    });

    static readonly Mesh Bulbs = Shape.Mesh(s =>
    {
        // Bulbs at -1.4, 0 and 1.4 keep their step of 1.4 across rows, as the next row's first one
        // falls at 4.2 - 1.4 = 2.8.
        for (var i = -1; i <= 1; i++)
            s.Mirrored(() => s.Ball(0.17f, Coat.Gradient(Yellow, Cream), at: (Rail, 0, i * Spacing / 3), segments: 8));
    });

    /// <summary>Runs from its edge at the origin toward +z.</summary>
    static readonly Mesh Deck = Shape.Mesh(s =>
    {
        s.Chequer(DeckWidth, DeckLength, 1.4f, Lilac, Tint(Lilac, 0.55f), at: (0, 0, DeckLength / 2));
        // The top of this box is at -0.05, below the chequer at zero, so the two surfaces do not
        // flicker through each other.
        s.Box((DeckWidth + 0.2f, 1, DeckLength), Coat.Stripes(Pink, Cream, 11), at: (0, -0.55f, DeckLength / 2));
        s.RoundedBox((DeckWidth + 0.4f, 0.2f, 0.3f), 0.06f, Gold, at: (0, -0.06f, 0.12f));
        s.Mirrored(() =>
        {
            s.Add(Props.Fence(DeckLength, Cream), at: (DeckWidth / 2, 0, DeckLength / 2), turn: (0, 90, 0));
            foreach (var z in new[] { 1, DeckLength - 1 })
                s.Cylinder(
                    0.6f,
                    GlassHall.Depth,
                    Coat.Bands(Purple, Lilac, 6),
                    at: (3.2f, -1 - GlassHall.Depth / 2, z)
                );
        });
    });

    static readonly Mesh Rug = Shape.Mesh(s =>
    {
        s.Ring(1.35f, 1.7f, 0, Coat.Wedges(Pink, White, 16), segments: 32);
        s.Disc(1.35f, Purple, segments: 32);
        s.Slab(Outlines.Star(5, 1.2f, 0.6f), 0, Lilac, at: (0, 0.02f, 0));
    });

    static readonly Mesh Welcome = Shape.Mesh(s =>
    {
        s.Add(Props.FinishLine(DeckWidth, 1.2f), at: (0, 0, 1));
        s.Slab(Outlines.Star(5, 1.7f, 0.85f), 0, Gold, at: (0, 0.03f, 3.6f));
        s.Mirrored(() =>
        {
            s.Add(Props.Pole(5.2f), at: (DeckWidth / 2 - 0.2f, 0, 0.8f));
            s.Add(Props.Balloons(), at: (3.6f, 0, 6), scale: 1.3f);
            s.Add(Props.BlockPile(1), at: (3, 0, 9.4f), scale: 1.2f);
        });
        s.Add(Props.Bunting((-4, 5, 0.8f), (4, 5, 0.8f), sag: 0.7f));
    });

    /// <summary>The start deck heads the chain of rows, so it is built as one, with two panels that nobody sees.</summary>
    public static Node AddStart(Scene scene, Vector3 at)
    {
        // The deck's front edge lies at 1.8, where a pane would end, and the half turn runs it
        // back to -9.2. A first row one Spacing ahead begins at 4.2 - 1.8 = 2.4, so the first gap
        // is 0.6 like the others.
        var start = scene.Add("Start", at: at);
        foreach (var x in Lanes)
            AddPanel(start, x).Hidden();
        // Named like a panel: whoever stands on it takes the first row for the next.
        AddDeck(start, $"{PanelName} landing", edge: PaneLength / 2, yaw: 180);
        // Raised by 0.03 to lie over the chequer.
        start.Add("Rug", Rug, new(0, 0.03f, -0.3f)).Get<Visual>()!.CastsShadow = false;
        return AsRow(start);
    }

    /// <summary>The look of a row without its rules, for pictures.</summary>
    public static void AddPanes(Node row)
    {
        // Girders and bulbs need a visual each, because the bulbs use the unlit material.
        row.With(new Visual { Mesh = Girders, CastsShadow = false });
        row.With(
            new Visual
            {
                Mesh = Bulbs,
                Material = Material.Unlit,
                CastsShadow = false,
            }
        );
        foreach (var x in Lanes)
            AddPanel(row, x);
    }

    /// <summary>An unseen, slippery wall.</summary>
    public static Node AddWall(Node parent, Vector3 at, Vector3 size) =>
        parent.Add("Wall", at: at).With(new BoxCollider { Size = size, Friction = 0 }).Node;

    [Resource(RowPath)]
    static void BuildRow(Node row)
    {
        row.Name = "Row";
        AddPanes(row);
        row.WithSounds(Sounds.GlassBreak);
        AsRow(row);
    }

    [Resource(GoalPath)]
    static void BuildGoal(Node goal)
    {
        goal.Name = GoalName;
        goal.Add("Landing", at: new(0, 0, 3)).Tag = GoalPlaceTag;
        // Half the gap between rows, 0.3.
        var edge = (Spacing - PaneLength) / 2;
        AddDeck(goal, "Deck", edge, yaw: 0);
        goal.Add("Welcome", Welcome, new(0, 0, edge));

        // The trigger reaches from z = 2 to 13 and from the deck's surface up to 0.2, so a walker
        // enters it 1.7 past the front edge, and the landing place at z = 3 is inside it.
        var line = goal.Add("Finish", at: new(0, 0.1f, 3 + DeckLength / 2 - 1));
        line.Tag = GoalTag;
        line.With(new BoxCollider { Size = new(DeckWidth, 0.2f, DeckLength), IsTrigger = true });

        // At z = 9 they stand behind the deck's back wall, which spans 7.8 to 8.8, so the player
        // cannot walk into them.
        var onlookers = goal.Add("Onlookers", at: new(0, 0, 9));
        foreach (var x in new[] { -1.3f, 1.3f })
            onlookers.Add("Onlooker", at: new(x, 0, 0), turn: new(0, 180, 0)).With(new SkinBotGlass { isWin = true });
        goal.With(
            new GoalGlassObj { wonCamPost = goal.Add("Camera post", at: new(0, 3.9f, 10)), botDecor = onlookers }
        );
    }

    static Node AsRow(Node row) =>
        row.With(
            new ManageGlassObj
            {
                matGlass = Clear,
                matFlor = Clear,
                hintMat = Lit,
            }
        ).Node;

    static Node AddPanel(Node row, float x)
    {
        var panel = row.Add(PanelName, new Model(Glints, Clear), new(x, 0, 0));
        // Half the height below the origin, which puts the top at zero. The deck's collider keeps
        // the same rule, so a walker meets no step between them.
        panel.With(new BoxCollider { Size = new(PaneWidth, 0.3f, PaneLength), Center = new(0, -0.15f, 0) });
        panel.Add("Edge", new Model(Edge, Material.Unlit)).Add("Highlight", new Model(Face, Clear));
        foreach (var visual in panel.GetAllInChildren<Visual>())
            visual.CastsShadow = false;
        return panel;
    }

    static void AddDeck(Node parent, string name, float edge, float yaw)
    {
        var deck = parent.Add(name, Deck, new(0, 0, edge), new(0, yaw, 0));
        deck.Get<Visual>()!.CastsShadow = false;
        deck.With(new BoxCollider { Size = new(DeckWidth, 1, DeckLength), Center = new(0, -0.5f, DeckLength / 2) });
        // The back wall stands 3 short of the deck's end, and the front stays open toward the
        // bridge. The side walls have their inner faces at 4.6 - 0.5 = 4.1, just inside the deck's
        // edge at 4.2, so nobody can step off sideways.
        AddWall(deck, new(0, 3, DeckLength - 3), new(DeckWidth, 6, 1));
        foreach (var side in new[] { -1, 1 })
            AddWall(deck, new(side * (DeckWidth / 2 + 0.4f), 3, DeckLength / 2), new(1, 6, DeckLength));
    }
}
