/*
 * Builds the models of a fairground from simple solids. A factory passes Made a key of its own
 * parameters and a routine that draws on a Shape, and some add a material. The key holds the
 * parameters that the routine reads, or null where there are none, so a new parameter belongs in
 * both places. Larger props reuse smaller ones, as the tent does the flag. Sling hangs the cords
 * of bunting and lamps, and Scallop cuts the cloth edges of tent and booth. Fronts face -z.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

// Fences, flags, lamps and the buildings of a fairground.
public static partial class Props
{
    /// <summary>A picket fence along x, 1.1 tall.</summary>
    public static Model Fence(float length, Color? paint = null) =>
        Made(
            (length, paint),
            s =>
            {
                // Rounds to the nearest whole number of pickets, and two at the least: a length of
                // 5 gives 7, about 0.71 apart.
                var count = Math.Max(2, (int)MathF.Round(length / 0.7f));
                Vector2[] picket = [new(-0.18f, 0), new(0.18f, 0), new(0.18f, 0.9f), new(0, 1.1f), new(-0.18f, 0.9f)];
                // Pickets stand in the middle of equal shares of the length, which leaves half a
                // gap at both ends, so fences set end to end keep their spacing.
                for (var i = 0; i < count; i++)
                    s.Extrude(picket, 0.09f, paint ?? Cream, at: (length * ((i + 0.5f) / count - 0.5f), 0, 0));
                // The rails sit toward +z, behind the pickets.
                foreach (var y in (float[])[0.3f, 0.7f])
                    s.Box((length, 0.13f, 0.07f), Shade(paint ?? Cream, 0.18f), at: (0, y, 0.07f));
            }
        );

    /// <summary>A striped pole with a gold knob, for hanging things on.</summary>
    public static Model Pole(float height, Color? stripe = null) =>
        Made(
            (height, stripe),
            s =>
            {
                // The cast drops the fraction, so bands are no shorter than about 0.6: a height of
                // 4 gives 6 bands.
                s.Lathe(
                    [new(0.13f, 0), new(0.1f, height)],
                    Coat.Bands(stripe ?? Red, Cream, (int)(height / 0.6f)),
                    segments: 6
                );
                s.Ball(0.2f, Gold, at: (0, height + 0.1f, 0), segments: 8);
            }
        );

    /// <summary>
    /// The height is that of the pole; the cloth keeps its size and hangs from near the top, so a
    /// short pole suits a flag that is mounted on something else.
    /// </summary>
    public static Model Flag(Color? cloth = null, float height = 3) =>
        Made(
            (cloth, height),
            s =>
            {
                s.Rod(0, (0, height, 0), 0.05f, Cream, segments: 5);
                s.Ball(0.11f, Gold, at: (0, height, 0), segments: 6);
                // The cloth starts 0.04 from the pole's axis, inside the rod, so that no gap shows
                // between them.
                s.Cutout(
                    [new(0, 0), new(0, -0.7f), new(0.5f, -0.66f), new(1.25f, -0.3f), new(0.5f, -0.18f)],
                    cloth ?? Red,
                    at: (0.04f, height - 0.12f, 0)
                );
            }
        );

    /// <summary>Pennants on a cord slung between two points; put its node at the origin.</summary>
    public static Model Bunting(Xyz from, Xyz to, float sag = 0.6f, float pennant = 0.55f) =>
        Made(
            (from, to, sag, pennant),
            s =>
            {
                // Knots are about 1.2 pennants apart. With the defaults that is 0.66, so a span of
                // 6.6 gives 10 gaps and 11 knots, and one pennant hangs in each gap.
                var knots = Sling(s, from, to, sag, pennant * 1.2f, Cream);
                for (var i = 1; i < knots.Length; i++)
                {
                    // Drawing in 8% from both knots leaves 16% of a gap between neighbouring
                    // pennants.
                    var (left, right) = (
                        Vector3.Lerp(knots[i - 1], knots[i], 0.08f),
                        Vector3.Lerp(knots[i - 1], knots[i], 0.92f)
                    );
                    var tip = (left + right) / 2 + Vector3.Down * pennant * 1.1f;
                    // A triangle has one face, so it is drawn again with its corners in the
                    // opposite order to be seen from behind.
                    s.Triangle(left, right, tip, FestiveAt(3 * i));
                    s.Triangle(right, left, tip, FestiveAt(3 * i));
                }
            },
            Airy
        );

    /// <summary>Shining bulbs on a wire slung between two points; put its node at the origin.</summary>
    public static Model LampString(Xyz from, Xyz to, float sag = 0.6f, float bulb = 0.16f) =>
        Made(
            (from, to, sag, bulb),
            s =>
            {
                Color[] lights = [Yellow, Rose, Cream, Mint];
                // The cord is in six-bulb steps: 0.96 by default, so a span of 4.8 has 5 gaps and
                // 4 bulbs.
                var knots = Sling(s, from, to, sag, bulb * 6, Plum);
                // Leaves out the two end knots, where the wire is fastened. Sling makes at least
                // two gaps, so there is at least one bulb.
                for (var i = 1; i < knots.Length - 1; i++)
                    s.Ball(
                        bulb,
                        Coat.Gradient(Tint(lights[i % 4], 0.6f), lights[i % 4]),
                        at: knots[i] + Vector3.Down * bulb,
                        scale: (1, 1.15f, 1),
                        segments: 8
                    );
            },
            Material.Unlit
        );

    /// <summary>A globe on a post, 3.5 tall.</summary>
    public static Model LampPost() =>
        Made(
            null,
            s =>
            {
                s.Lathe([new(0.28f, 0), new(0.1f, 0.5f), new(0.07f, 2.7f), new(0.24f, 2.88f)], Plum, segments: 6);
                // The globe's underside rests in the flared collar that ends the post at 2.88. One
                // material covers the whole model, so the post is unlit too.
                s.Ball(0.36f, Coat.Gradient(Yellow, Cream), at: (0, 3.12f, 0));
                s.Cone(0.26f, 0.26f, Plum, at: (0, 3.53f, 0), segments: 6);
            },
            Material.Unlit
        );

    /// <summary>A balloon on a string, 3 tall.</summary>
    public static Model Balloon(Color paint) =>
        Made(
            paint,
            s =>
            {
                s.Rod(0, (0, 1.9f, 0), 0.014f, Cream, segments: 3);
                // Radius and height, from the bottom up. The pinch to 0.03 leaves a small knot
                // below the balloon, and the string runs up to end inside it.
                Vector2[] skin =
                [
                    new(0.09f, 0),
                    new(0.03f, 0.1f),
                    new(0.34f, 0.36f),
                    new(0.47f, 0.7f),
                    new(0.41f, 0.98f),
                    new(0.23f, 1.15f),
                    new(0, 1.2f),
                ];
                s.Lathe(skin, Coat.Gradient(paint, Tint(paint, 0.25f)), at: (0, 1.85f, 0), segments: 12);
            }
        );

    /// <summary>Three balloons tied together; each variant has other colours.</summary>
    public static Model Balloons(int variant = 0) =>
        Made(
            variant,
            s => s.Around(3, i => s.Add(Balloon(FestiveAt(variant + 3 * i)), turn: (12, 0, 0), scale: 0.9f + 0.1f * i))
        );

    /// <summary>A hot-air balloon, 7 tall.</summary>
    public static Model AirBalloon(Color? paint = null) =>
        Made(
            paint,
            s =>
            {
                // Starts at radius 0.6, which leaves the mouth open above the basket, and ends on
                // the axis, which closes the crown.
                Vector2[] envelope =
                [
                    new(0.6f, 1.7f),
                    new(1.8f, 3.1f),
                    new(2.3f, 4),
                    new(2.42f, 4.9f),
                    new(2.15f, 5.85f),
                    new(1.55f, 6.55f),
                    new(0.8f, 6.94f),
                    new(0, 7.05f),
                ];
                s.Lathe(envelope, Coat.Wedges(paint ?? Coral, Cream, 16));
                s.Cylinder(0.45f, 0.65f, Wood, at: (0, 0.33f, 0), segments: 8, top: 0.58f);
                // The ropes begin below the basket's rim, at about 0.65, and end just inside the
                // envelope's mouth, so neither end floats free.
                s.Around(4, _ => s.Rod((0, 0.6f, 0.5f), (0, 1.8f, 0.62f), 0.03f, Brown, segments: 3));
            }
        );

    /// <summary>A big top, 7 across and 6.5 tall.</summary>
    public static Model Tent(Color? stripe = null) =>
        Made(
            stripe,
            s =>
            {
                const int Panels = 16;
                var paint = stripe ?? Red;
                // The wall starts with cream and the roof with the paint, so a roof panel sits
                // over a wall panel of the other colour.
                s.Lathe([new(3.2f, 0), new(3, 2.6f)], Coat.Wedges(Cream, paint, Panels));
                // The roof begins inside the top of the wall and runs out to the eave before it
                // climbs, which hides the joint.
                s.Lathe(
                    [new(3, 2.4f), new(3.5f, 2.55f), new(1.6f, 3.8f), new(0, 5.5f)],
                    Coat.Wedges(paint, Cream, Panels)
                );
                // Half a panel is 11.25 degrees, which centres a scallop on a panel instead of a
                // seam. A 16-sided eave of radius 3.5 has sides 2 * 3.5 * sin 11.25 = 1.37 long,
                // with their middles 3.5 * cos 11.25 = 3.43 out; hence the width and distance
                // below. Change them along with the eave or Panels.
                using (s.Place(turn: (0, 180f / Panels, 0)))
                    s.Around(
                        Panels,
                        i => Scallop(s, 1.36f, i % 2 == 0 ? Shade(paint, 0.12f) : Sand, (0, 2.55f, 3.43f))
                    );
                // The doorway leans 4 degrees to follow the wall, which draws in by 0.2 over its
                // height of 2.6.
                s.Extrude(
                    [new(-1.05f, 0), new(1.05f, 0), new(0.45f, 1.1f), new(0, 2.1f), new(-0.45f, 1.1f)],
                    0.5f,
                    Plum,
                    at: (0, 0, -2.98f),
                    turn: (4, 0, 0)
                );
                // The pole's foot is sunk 0.2 below the peak at 5.5.
                s.Add(Flag(Yellow, 1.3f), at: (0, 5.3f, 0));
            }
        );

    /// <summary>A stall with an awning, 3.4 wide and 3.7 tall; its counter is 1.1 high.</summary>
    public static Model Booth(Color? stripe = null) =>
        Made(
            stripe,
            s =>
            {
                const int Stripes = 7;
                var paint = stripe ?? Teal;
                s.Box((2.9f, 1, 1.6f), Coat.Stripes(paint, Cream, Stripes), at: (0, 0.5f, 0));
                s.RoundedBox((3.2f, 0.16f, 1.9f), 0.05f, Wood, at: (0, 1.05f, 0));
                // The back wall, in deep shade; the side toward -z stays open above the counter.
                s.Box((2.8f, 1.9f, 0.08f), Shade(paint, 0.55f), at: (0, 2, 0.76f));
                s.Mirrored(() => s.Rod((1.38f, 1, -0.72f), (1.38f, 2.9f, -0.72f), 0.07f, Cream));
                for (var i = 0; i < Stripes; i++)
                {
                    var (x, cloth) = (3.4f * ((i + 0.5f) / Stripes - 0.5f), i % 2 == 0 ? paint : Cream);
                    // The gable outline is extruded to the width of one stripe, 3.4 / 7 = 0.49,
                    // and turned so that the stripe runs from front to back.
                    s.Extrude(
                        [new(-1.2f, 0), new(1.2f, 0), new(0, 0.85f)],
                        3.4f / Stripes,
                        cloth,
                        at: (x, 2.85f, 0),
                        turn: (0, 90, 0)
                    );
                    // Takes the stripe's own width and cloth, so the stripe seems to hang over the
                    // front edge.
                    Scallop(s, 3.4f / Stripes, cloth, (x, 2.85f, -1.2f), drop: 0.26f);
                }
            }
        );

    /// <summary>A round circus podium whose top is at <paramref name="height"/>.</summary>
    public static Model Podium(float radius = 1.5f, float height = 0.8f, Color? paint = null) =>
        Made(
            (radius, height, paint),
            s =>
            {
                // A quarter of the height at most, so the two rims together cover no more than
                // half of a low podium: 0.8 gives 0.2, and 0.4 gives 0.1.
                var rim = MathF.Min(0.2f, height / 4);
                s.Lathe(
                    [new(radius * 1.04f, 0), new(radius * 0.95f, height - rim)],
                    Coat.Wedges(paint ?? Red, Cream, 16),
                    segments: 32
                );
                s.Cylinder(radius * 1.14f, rim, Gold, at: (0, rim / 2, 0), segments: 32, bevel: rim / 3);
                s.Cylinder(radius, rim, Gold, at: (0, height - rim / 2 - 0.01f, 0), segments: 32, bevel: rim / 3);
                // Rim, disc and star end at 0.01 below, 0.004 below and 0.002 above the height.
                // These small steps keep the surfaces from flickering through one another.
                s.Disc(radius * 0.86f, Tint(paint ?? Red, 0.1f), at: (0, height - 0.004f, 0), segments: 32);
                s.Slab(Outlines.Star(5, radius * 0.7f, radius * 0.34f), 0, Cream, at: (0, height + 0.002f, 0));
            }
        );

    /// <summary>Two striped posts along x under a chequered banner, with a star on top.</summary>
    public static Model FinishArch(float width, float height = 5, Color? stripe = null) =>
        Made(
            (width, height, stripe),
            s =>
            {
                // Draws the post at +x and mirrors it to -x.
                s.Mirrored(() =>
                {
                    s.Lathe(
                        [new(0.36f, 0), new(0.36f, height + 0.2f)],
                        Coat.Bands(stripe ?? Red, Cream, (int)(height / 0.7f)),
                        at: (width / 2, 0, 0),
                        segments: 10
                    );
                    s.Cylinder(0.62f, 0.45f, Gold, at: (width / 2, 0.22f, 0), segments: 10, bevel: 0.12f);
                    s.Ball(0.52f, Gold, at: (width / 2, height + 0.5f, 0));
                });
                // The banner reaches down to height - 1.2, which is the headroom: 3.8 under an
                // arch of 5.
                s.RoundedBox((width, 1.3f, 0.3f), 0.08f, stripe ?? Red, at: (0, height - 0.55f, 0));
                // Two panels half a turn apart give the banner a front and a back. At 0.17 from
                // the middle they clear its faces, at 0.15, by 0.02.
                s.Around(
                    2,
                    _ =>
                        s.Chequer(width - 0.9f, 1, 0.5f, White, Ink, at: (0, height - 0.55f, -0.17f), turn: (-90, 0, 0))
                );
                s.Add(Star(), at: (0, height + 0.7f, 0), scale: 1.7f);
            }
        );

    /// <summary>A chequered strip along x, lying just above the ground.</summary>
    public static Model FinishLine(float width, float depth = 1.5f) =>
        Made((width, depth), s => s.Chequer(width, depth, depth / 2, White, Ink, at: (0, 0.02f, 0)));

    /// <summary>A stage curtain along x, <paramref name="height"/> tall, of round folds under a gold pelmet.</summary>
    public static Model Curtain(float width, float height, Color? cloth = null) =>
        Made(
            (width, height, cloth),
            s =>
            {
                var paint = cloth ?? Red;
                // Rounds down, so from a width of 3.2 folds are at least 1.6 wide: a width of 5
                // gives 3 folds of 1.67.
                var folds = Math.Max(2, (int)(width / 1.6f));
                var across = width / folds;
                // A radius of 0.62 of a fold makes neighbours overlap. Even across the flats of a
                // six-sided cylinder it is 0.62 * 0.87 = 0.54, still over half, so no light shows
                // between them.
                for (var i = 0; i < folds; i++)
                    s.Cylinder(
                        across * 0.62f,
                        height,
                        Coat.Gradient(Shade(paint, 0.3f), Tint(paint, 0.12f)),
                        at: ((i + 0.5f) * across - width / 2, height / 2, 0),
                        scale: (1, 1, 0.55f),
                        segments: 6
                    );
                s.RoundedBox((width + 0.4f, 1.1f, 0.9f), 0.2f, Sunlit(Gold), at: (0, height - 0.3f, -0.3f));
            }
        );

    /// <summary>Steps for a crowd along x, rising toward +z; each is <see cref="Crowd.Step"/> from the last.</summary>
    public static Model Grandstand(float width, int rows = 3, Color? paint = null) =>
        Made(
            (width, rows, paint),
            s =>
            {
                for (var row = 0; row < rows; row++)
                {
                    // Blocks stand on the ground and grow by one step: 0.7, 1.4, 2.1.
                    // Crowd.InStand puts its figures at these same heights, so both must go on
                    // using Crowd.Step.
                    var top = Crowd.Step.Y * (row + 1);
                    // The extra 0.1 of depth makes rows overlap, which closes the seam between
                    // them.
                    s.RoundedBox(
                        (width, top, Crowd.Step.Z + 0.1f),
                        0.06f,
                        Sunlit(row % 2 == 0 ? paint ?? Blue : Cream),
                        at: (0, top / 2, Crowd.Step.Z * row)
                    );
                }
            }
        );

    /// <summary>A big wheel for the skyline, 18 tall.</summary>
    public static Model BigWheel() =>
        Made(
            null,
            s =>
            {
                const int Cabins = 10;
                var hub = new Vector3(0, 10, 0);
                s.Mirrored(() => s.Rod((4, 0, 0.6f), hub + new Vector3(0, 0, 0.6f), 0.35f, Lilac));
                s.Cylinder(0.9f, 1.2f, Gold, at: hub, turn: (90, 0, 0));
                s.Torus(7.5f, 0.22f, Coral, at: hub, turn: (90, 0, 0), segments: 30, sides: 4);
                s.Torus(4.2f, 0.14f, Cream, at: hub, turn: (90, 0, 0), segments: 20, sides: 3);
                for (var i = 0; i < Cabins; i++)
                {
                    // Turns an upright spoke about the hub in steps of 36 degrees. The lowest ends
                    // at 2.5, and its cabin hangs 1.7 further down, 0.8 above the ground.
                    var end = hub + Quaternion.Euler(0, 0, 360f * i / Cabins) * Vector3.Up * 7.5f;
                    s.Rod(hub, end, 0.11f, Cream, segments: 3);
                    // The cabin is moved to the spoke's end but not turned with it, so it hangs
                    // upright all round the wheel.
                    s.Lathe(
                        [new(0, -1.7f), new(0.7f, -1.6f), new(0.95f, -0.95f), new(0, -0.95f)],
                        FestiveAt(i),
                        at: end + Vector3.Back * 0.6f,
                        segments: 8
                    );
                    // A thin post that widens into a canopy; it starts at -1, just below the tub's
                    // lid at -0.95, so that the two join.
                    s.Lathe(
                        [new(0.1f, -1), new(0.1f, -0.4f), new(1, -0.4f), new(0, 0.3f)],
                        FestiveAt(i),
                        at: end + Vector3.Back * 0.6f,
                        segments: 8
                    );
                }
            }
        );

    /// <summary>Hangs a cord and gives evenly spaced points along it.</summary>
    static Vector3[] Sling(Shape s, Vector3 from, Vector3 to, float sag, float spacing, Color cord)
    {
        // Counts gaps, at least two, so that there is a knot between the ends to carry the sag.
        // The array has one more entry than that and includes both ends.
        var count = Math.Max(2, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        // A parabola: the drop is 0 at both ends and the full sag halfway. With a sag of 0.6, a
        // quarter of the way along drops 4 * 0.6 * 0.25 * 0.75 = 0.45. Knots are even along the
        // straight line, not along the curve.
        var knots = Enumerable
            .Range(0, count + 1)
            .Select(i => (float)i / count)
            .Select(t => Vector3.Lerp(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t)))
            .ToArray();
        s.Tube([.. knots], 0.035f * spacing, cord, segments: 3);
        return knots;
    }

    /// <summary>
    /// The outline is one wide and one deep and hangs from its top edge, so the scale sets its real
    /// size and the position is the middle of that edge.
    /// </summary>
    static void Scallop(Shape s, float width, Color cloth, Xyz at, float drop = 0.45f) =>
        s.Cutout(
            [new(-0.5f, 0), new(-0.42f, -0.6f), new(-0.17f, -1), new(0.17f, -1), new(0.42f, -0.6f), new(0.5f, 0)],
            cloth,
            at,
            scale: (width, drop, 1)
        );
}
