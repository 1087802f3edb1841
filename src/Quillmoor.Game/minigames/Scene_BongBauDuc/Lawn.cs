/*
 * Lays out a lawn of five by five cells centred on the origin, and dresses the ground around it.
 * CellAt turns a cell number into a place, and the tiles, gates and bots take theirs from it, so
 * they agree. Cells count from left to right and then towards the camera: cell 0 is at (-3.2, 0,
 * 4), cell 12 at the origin and cell 24 at (3.2, 0, -4). The scenery is three static meshes, which
 * Build hangs under the given parent.
 */
namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The chequered lawn, the monsters' den under the grandstand, and the fair around them.</summary>
public static class Lawn
{
    // Deeper than wide, so that the cells look square from the camera and the lawn fills a tall screen.
    public const float CellWidth = 1.6f;
    public const float CellDepth = 2;
    public const float HalfWidth = 2.5f * CellWidth;
    public const float HalfDepth = 2.5f * CellDepth;

    /// <summary>
    /// The strip this leaves behind the lawn holds the far gates, 0.3 from the edge, and their
    /// monsters' starting points, 0.7 from it.
    /// </summary>
    const float DenFront = HalfDepth + 1.5f;
    const float DenHeight = 2.5f;

    /// <summary>The floor of the stand, on the den's roof.</summary>
    public static readonly Vector3 Terrace = new(0, DenHeight - 0.55f, DenFront + 1);

    static readonly Mesh Ground = Shape.Mesh(s =>
    {
        const float apronX = HalfWidth + 1.7f;
        const float apronZ = HalfDepth + 0.5f;
        var grass = Palette.Grass.Darker(0.06f);
        s.Mirrored(() =>
        {
            // A patch is placed by its middle, so half of its 300 is added to bring its inner edge
            // to the apron's, at 5.7.
            s.Ground(300, 600, grass, at: (150 + apronX, 0, 0), cells: 4);
            s.Ground(apronX - HalfWidth, 2 * HalfDepth, Palette.Sand, at: ((apronX + HalfWidth) / 2, 0, 0));
        });
        s.Ground(2 * apronX, 6, Palette.Sand, at: (0, 0, HalfDepth + 3));
        s.Ground(2 * apronX, apronZ - HalfDepth, Palette.Sand, at: (0, 0, -(apronZ + HalfDepth) / 2));
        s.StripedGround(2 * apronX, 24, 1.5f, grass, Palette.Grass, at: (0, 0, -apronZ - 12));
        // A row has an odd number of cells, so parity alone makes the chequer: cell 0 is even, and
        // cell 5, next to it in the row below, is odd.
        for (var cell = 0; cell < 25; cell++)
            s.Ground(
                CellWidth,
                CellDepth,
                cell % 2 == 0 ? Palette.Lime : Color.Lerp(Palette.Grass, Palette.Lime, 0.15f),
                at: CellAt(cell)
            );
        // Half the border's 0.14 is added so that it lies outside the cells; the end pieces are
        // 0.28 longer than the lawn is wide, to fill the corners.
        s.Mirrored(() => s.Box((0.14f, 0.08f, 2 * HalfDepth), Palette.White, at: (HalfWidth + 0.07f, 0, 0)));
        foreach (var end in new[] { -1, 1 })
            s.Box((2 * HalfWidth + 0.28f, 0.08f, 0.14f), Palette.White, at: (0, 0, end * (HalfDepth + 0.07f)));
    });

    static readonly Mesh Den = Shape.Mesh(s =>
    {
        s.Box((19, DenHeight, 5), Palette.Lilac, at: (0, DenHeight / 2, DenFront + 2.5f));
        for (var block = -11; block <= 11; block++)
            s.RoundedBox(
                (0.8f, 0.4f, 0.5f),
                0.07f,
                block % 2 == 0 ? Palette.Cream : Palette.Pink,
                at: (0.8f * block, DenHeight, DenFront + 0.1f)
            );
        // The openings stand at the columns' own x, from -3.2 to 3.2, and 0.02 in front of the
        // wall, or the two surfaces would flicker.
        for (var lane = -2; lane <= 2; lane++)
            s.Cutout(
                Outlines.RoundedRectangle(1.4f, 4.2f, 0.68f, 7),
                Palette.Plum,
                at: (lane * CellWidth, 0, DenFront - 0.02f)
            );
        s.Mirrored(() =>
        {
            s.Add(
                Props.Block(Palette.Blue, 0),
                at: (HalfWidth + 1.15f, 0, HalfDepth + 0.85f),
                turn: (0, 8, 0),
                scale: 1.2f
            );
            s.Add(Props.Balloons(), at: (HalfWidth + 1.3f, 1.2f, HalfDepth + 0.9f), scale: 0.8f);
            s.Add(Props.Pole(3), at: (8, DenHeight, DenFront + 2.2f));
        });
        // The stand's awning: a calm ground for the clock and the counters.
        for (var stripe = -8; stripe <= 8; stripe++)
        {
            var paint = stripe % 2 == 0 ? Palette.Blue : Palette.Sky;
            s.Box((1, 0.1f, 5), paint, at: (stripe, DenHeight + 3.75f, DenFront + 4.4f), turn: (-18, 0, 0));
            // These discs hang along the awning's front edge. Half the slab's depth, 2.5, tilted
            // by 18 degrees reaches about 2.38 forward and 0.77 down from its middle, which gives
            // the 2.03 and 2.97; a new tilt or depth needs both worked out again.
            s.Cylinder(0.5f, 0.08f, paint, at: (stripe, DenHeight + 2.97f, DenFront + 2.03f), turn: (-55, 0, 0));
        }
        s.Box((17, 3.6f, 0.2f), Palette.Plum, at: (0, DenHeight + 1.8f, DenFront + 4));
    });

    static readonly Mesh Garden = Shape.Mesh(s =>
    {
        s.Scatter(
            [
                Props.Tuft(),
                Props.Flower(Palette.White),
                Props.Tuft(),
                Props.Flower(Palette.Pink),
                Props.Flower(Palette.Yellow),
            ],
            26,
            11,
            4.6f,
            at: (0, 0, -HalfDepth - 3.4f),
            scale: (0.5f, 0.8f)
        );
        s.Add(Props.BeachBall(), at: (-4.7f, 0, -HalfDepth - 1.5f), scale: 1.1f);
        s.Add(Props.RingStack(), at: (4.8f, 0, -HalfDepth - 1.5f), scale: 0.7f);
        s.Mirrored(() =>
        {
            s.Add(Props.Bush(), at: (5.3f, 0, -HalfDepth - 3.4f));
            s.Add(Props.Toadstool(), at: (4.3f, 0, -HalfDepth - 4.2f), scale: 0.8f);
            s.Row(
                [Props.Tree(), Props.Pine(), Props.FruitTree()],
                4,
                (11, 0, 12),
                (24, 0, 20),
                scale: (1.8f, 2.4f),
                stray: 1
            );
        });
        s.Hills(200);
    });

    /// <summary>A cell's middle. Row 0 is the farthest.</summary>
    public static Vector3 CellAt(int cell) => new((cell % 5 - 2) * CellWidth, 0, (2 - cell / 5) * CellDepth);

    public static void Build(Node parent)
    {
        // The comparison leaves shadows to the garden alone; the ground and the den cast none.
        foreach (var mesh in (Mesh[])[Ground, Den, Garden])
            parent.Add("Scenery", mesh).Get<Visual>()!.CastsShadow = mesh == Garden;
    }
}
