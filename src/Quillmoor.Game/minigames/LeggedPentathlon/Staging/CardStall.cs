/*
 * Builds the first station: the table and booth, twelve cards in a grid of three by four, and the
 * manager that gets them. The meshes and the six faces are shared, and AddCard gives each card its
 * own nodes. The card node holds the collider and the game component, while the look below it can
 * rise without moving either.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A felt table with six pairs of picture cards.</summary>
static class CardStall
{
    const int Columns = 3;
    const float TableTop = 0.8f;

    static readonly Vector3 CardSize = new(1.24f, 0.09f, 1.36f);
    static readonly Vector2 Pitch = new(1.42f, 1.52f);

    static readonly Mesh Furniture = Shape.Mesh(s =>
    {
        s.RoundedBox((4.8f, 0.36f, 6.6f), 0.14f, Palette.Wood, at: (0, TableTop - 0.2f, 0), segments: 2);
        s.Slab(Outlines.RoundedRectangle(4.5f, 6.3f, 0.2f), 0, Palette.Leaf, at: (0, TableTop, 0));
        // Two legs and their mirror images make four. They reach up to 0.5, a little into the
        // table top, whose underside is at 0.42.
        s.Mirrored(() =>
        {
            foreach (var z in new[] { -2.9f, 2.9f })
                s.Cylinder(0.2f, 0.5f, Palette.Brown, at: (2, 0.25f, z), segments: 8);
        });
        Stall.Booth(
            s,
            Palette.Purple,
            4.6f,
            () =>
            {
                // The booth's sign is two cards fanned out. Each layer lies further toward -z than
                // the last, so that the red card and its heart stay in front.
                s.RoundedBox((0.8f, 1.1f, 0.06f), 0.03f, Palette.Purple, at: (-0.25f, 0, 0), turn: (0, 0, 16));
                s.RoundedBox((0.8f, 1.1f, 0.06f), 0.03f, Palette.Red, at: (0.25f, 0, -0.06f), turn: (0, 0, -14));
                s.Extrude(Outlines.Heart(0.5f), 0.06f, Palette.White, at: (0.25f, 0, -0.1f), turn: (0, 0, -14));
            }
        );
    });

    static readonly Mesh Back = Shape.Mesh(s =>
    {
        // The layers of the back rise in small steps, from 0.055 to 0.07, because flat shapes at
        // one height would flicker.
        s.Slab(Panel(0), CardSize.Y, Palette.Cream);
        s.Slab(Panel(0.16f), 0, Palette.Purple, at: (0, 0.055f, 0));
        s.Disc(0.4f, Palette.Lilac, at: (0, 0.062f, 0));
        s.Ball(0.19f, Palette.Plum, at: (0, 0.066f, -0.1f), scale: (1.1f, 0.05f, 0.85f));
        // Four toes fanned round the pad finish a paw print.
        foreach (var toe in new[] { -62, -21, 21, 62 })
            s.Disc(0.075f, Palette.Plum, at: Vector3.AtYaw(toe) * 0.28f + new Vector3(0, 0.07f, -0.06f), segments: 10);
    });

    /// <summary>
    /// One white panel serves all six faces, and AddCard tints it with the ground colour. The
    /// picture is a mesh apart because it needs a material of its own.
    /// </summary>
    static readonly Mesh Front = Shape.Mesh(s => s.Slab(Panel(0.16f), 0, Palette.White, at: (0, 0.055f, 0)));
    static readonly Mesh Print = Shape.Mesh(s => s.Ground(1.1f, 1.1f, Palette.White, at: (0, 0.07f, 0)));

    // Each has a ground of its own colour, which is easier to remember than the picture alone.
    static readonly (Material Print, Color Ground)[] Faces =
    [
        (Printed(Icons.Star), Palette.Blue),
        (Printed(Icons.Heart), Palette.Rose),
        (Printed(Icons.Crown), Palette.Red),
        (Printed(Icons.Gem), Palette.Yellow),
        (Printed(Icons.CatHead), Palette.Mint),
        (Printed(Icons.Lightning), Palette.Navy),
    ];

    public static Stall Build(Scene scene, float degrees)
    {
        // From straight over the squad, so that they drop out of the frame: steep enough for the whole booth to fit
        // under the HUD, and near enough for the back row to stay big enough to tap.
        var stall = Stall.Add(
            scene,
            MiniTrap.Cards,
            degrees,
            ahead: 4.7f,
            Furniture,
            eye: new(0, 14, -4.25f),
            pitch: 60
        );
        // Face down, a card's print hangs 0.07 below its middle, so 0.08 keeps it just clear of
        // the felt.
        var deck = stall.Root.Add("Cards", at: new(0, TableTop + 0.08f, 0));
        // Neighbouring numbers share a face, and the cards are laid out here in that order,
        // unshuffled.
        stall.Site.With(
            new Mini1_CardManager
            {
                listCard = [.. Enumerable.Range(0, 2 * Faces.Length).Select(number => AddCard(deck, number))],
                listMi1 = stall.AddPoppers(),
            }
        );
        return stall;
    }

    /// <summary>
    /// The margin comes off the whole width, half on each side, and the corners tighten with it:
    /// 0.16 gives a panel of 1.08 by 1.2.
    /// </summary>
    static Vector2[] Panel(float margin) =>
        Outlines.RoundedRectangle(CardSize.X - margin, CardSize.Z - margin, 0.16f - margin / 3);

    static Material Printed(Picture icon) =>
        new()
        {
            Picture = icon,
            Blend = Blend.Transparent,
            Glow = 1,
        };

    static Mini1_Card AddCard(Node deck, int number)
    {
        // Centres the grid on the deck. Card 7 is in column 1 and row 2, so (0, 0.5) times the
        // pitch puts it at x 0, z 0.76.
        var place = new Vector2(number % Columns - 1, number / Columns - 1.5f) * Pitch;
        var card = deck.Add("Card", at: new(place.X, 0, place.Y));
        card.With(new BoxCollider { Size = CardSize });

        // Integer division pairs the numbers: 6 and 7 both give 3, the gem. The id below must use
        // the same division, or matching ids would show different pictures.
        var (print, ground) = Faces[number / 2];
        var look = card.Add("Look", Back);
        // Turned half round, so the front looks down while the back looks up.
        var front = look.Add("Front", Front, turn: new(0, 0, 180));
        front.Get<Visual>()!.Tint = ground;
        front.Add("Print", new Model(Print, print)).Get<Visual>()!.CastsShadow = false;
        var outline = look.With(
            new Outline
            {
                Color = Palette.Yellow,
                Width = 22,
                Enabled = false,
            }
        );
        // Half the width is how far the edge would dip with the card on its side. The lift moves
        // the look alone, so the collider stays where it is.
        look.With(new LiftedCard { HalfWidth = CardSize.X / 2, Hint = outline });
        return card.With(new Mini1_Card { id = number / 2, outline = outline });
    }
}
