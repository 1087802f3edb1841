/*
 * Builds the game's icons as ready pictures from Sticker pieces, written as SVG paths on a grid of
 * 100. The order of pieces counts: Sticker lays the dark rims down first, then paints the pieces
 * in the order listed, so later ones cover earlier ones. A plain piece adds to the common rim, a
 * Painted one lies flat without a rim, and a Seamed one gets a thin dark line where it crosses
 * what is beneath. A leading number is the picture's side in pixels, 160 if left out.
 */
using static Quillmoor.Game.Palette;
using static Quillmoor.Game.Sticker;

namespace Quillmoor.Game;

/// <summary>The painted icons. Signs for buttons are white; things have their own colours.</summary>
public static class Icons
{
    /// <summary>
    /// Must stay above the pictures that use it: static fields are set from top to bottom, and Coin
    /// and Bulb read it while they are being built.
    /// </summary>
    static readonly Color Amber = Color.Hex(0xE8830C);

    /// <summary>
    /// One tooth of four corners, repeated every 45 degrees: it ends at 15 and the next starts at
    /// 30. The circle runs against the direction of the teeth, which makes it a hole.
    /// </summary>
    public static readonly Picture Gear = Of(
        Solid(Around(8, (-15, 26), (-9, 36), (9, 36), (15, 26)) + Circle(50, 50, 14), White, 2.5f)
    );

    /// <summary>
    /// The doorway is a notch in the one outline, so the rim follows it too.
    /// </summary>
    public static readonly Picture Home = Of(
        Solid("M50 16L85 49H75V82H61V61Q61 52 50 52Q39 52 39 61V82H25V49H15Z", White, 3.5f)
    );

    public static readonly Picture Play = Of(Solid("M32 22L79 50L32 78Z", White, 7));

    /// <summary>
    /// The arc takes the long way round, clockwise from lower right to upper right, where the
    /// triangle covers its end as the arrowhead.
    /// </summary>
    public static readonly Picture Retry = Of(
        Line("M76 62A28 28 0 1 1 68 30", 15, White),
        Solid("M82 17L84 45L56 43Z", White, 3)
    );

    public static readonly Picture Close = Of(Line("M27 27L73 73M73 27L27 73", 20, White));

    public static readonly Picture Check = Of(Line("M21 53L41 73L79 29", 20, White));

    public static readonly Picture Plus = Of(Line("M50 22V78M22 50H78", 21, White));

    /// <summary>
    /// Repeats the level stroke of Plus, so a new width or length there is needed here too if the
    /// two are to match.
    /// </summary>
    public static readonly Picture Minus = Of(Line("M22 50H78", 21, White));

    public static readonly Picture ArrowLeft = Of(Solid("M16 50L46 21V39H82V61H46V79Z", White, 4.5f));

    /// <summary>
    /// ArrowLeft with each x taken from 100, so 16 becomes 84.
    /// </summary>
    public static readonly Picture ArrowRight = Of(Solid("M84 50L54 21V39H18V61H54V79Z", White, 4.5f));

    /// <summary>
    /// ArrowLeft with x and y swapped, so 46 21 becomes 21 46.
    /// </summary>
    public static readonly Picture ArrowUp = Of(Solid("M50 16L21 46H39V82H61V46H79Z", White, 4.5f));

    /// <summary>
    /// Stems, beam and heads merge into one white sign without lines between them, because the rims
    /// are painted before any of the white.
    /// </summary>
    public static readonly Picture Music = Of(
        Line("M38 72V28M79 64V20", 9, White),
        Solid("M37 24L80 15V29L37 38Z", White, 3.5f),
        Solid(Oval(27.5f, 73, 15, 13) + Oval(68.5f, 65, 15, 13), White)
    );

    public static readonly Picture Sound = Of(
        Solid("M14 40H27L46 22V78L27 60H14Z", White, 4),
        Line("M62 39Q70 50 62 61M75 26Q94 50 75 74", 8, White)
    );

    /// <summary>
    /// The zigzags only just clear the phone: their rim ends near 18 + 2.75 + 4.6 = 25.35, and the
    /// phone's begins at 38 - 7 - 4.6 = 26.4.
    /// </summary>
    public static readonly Picture Vibration = Of(
        Solid("M38 19H62V81H38Z", White, 7),
        Solid("M39 24H61V68H39Z", Ink, 1.5f).Painted,
        Solid(Circle(50, 79, 3.6f), Ink).Painted,
        Line("M18 32L11 41L18 50L11 59L18 68M82 32L89 41L82 50L89 59L82 68", 5.5f, White)
    );

    /// <summary>The fingertip is at <see cref="Fingertip"/>.</summary>
    public static readonly Picture Hand = Of(
        256,
        Solid(
            "M33 16A7.5 7.5 0 0 1 48 16V39C50 33 60 34 61 42C64 37 73 39 73 46C77 43 85 45 85 53V62Q85 73 77 81H43Q35 76 30 70L17 54C12 46 22 40 28 47L33 53Z",
            White
        ),
        Line("M48 39V50M61 42V52M73 46V54M33 53V58", 2.6f, Stone).Painted,
        Solid("M43 83H77V87H43Z", Blue, 3.5f).Seamed
    );

    /// <summary>Where <see cref="Hand"/> points, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.405f, 0.88f);

    /// <summary>
    /// The inner disc is 2 smaller than the amber one and sits 1.5 lower, so amber shows 3.5 wide
    /// at the top and 0.5 at the bottom, and the middle looks sunk.
    /// </summary>
    public static readonly Picture Coin = Of(
        Solid(Circle(50, 50, 41), Gold),
        Solid(Circle(50, 50, 32), Amber).Painted,
        Solid(Circle(50, 51.5f, 30), Color.Hex(0xFFA914)).Painted,
        Solid(
            "M50 49C58 49 60 55 64 59C69 66 63 72 57 70Q50 68 43 70C37 72 31 66 36 59C40 55 42 49 50 49Z"
                + Oval(32.5f, 48, 5, 6.4f)
                + Oval(43.5f, 37.5f, 5.4f, 7.2f)
                + Oval(56.5f, 37.5f, 5.4f, 7.2f)
                + Oval(67.5f, 48, 5, 6.4f),
            Color.Hex(0xFFF3A6)
        ).Painted,
        Glint("M16 38A36 36 0 0 1 36 17", 4)
    );

    public static readonly Picture Star = Of(
        224,
        Solid("M50 14L61.5 37.5L87 41L68.5 59.5L73 85L50 73L27 85L31.5 59.5L13 41L38.5 37.5Z", Gold, 4.5f),
        Solid("M50 27L57.5 43L74 45.5L62 57L65 73L50 65.5L35 73L38 57L26 45.5L42.5 43Z", Yellow, 2).Painted,
        Glint("M43 37L49 24", 4)
    );

    public static readonly Picture Heart = Of(
        224,
        Solid("M50 87C30 73 10 59 10 38C10 14 41 8 50 29C59 8 90 14 90 38C90 59 70 73 50 87Z", Red),
        Glint("M20 40Q19 27 31 25", 6)
    );

    /// <summary>
    /// The knobs come first so that the case hides their lower ends: the stem starts at 24, and the
    /// case reaches up to 21. The rose wedge spans 60 degrees, a sixth of the dial.
    /// </summary>
    public static readonly Picture Clock = Of(
        224,
        Line("M50 24V14M42 12H58M75 28L80 23", 8, Gold),
        Solid(Circle(50, 56, 35), Red).Seamed,
        Solid(Circle(50, 56, 26), Cream).Painted,
        Solid("M50 56V34A22 22 0 0 1 69 45Z", Rose).Painted,
        Line("M50 39V56L61 63", 5.5f, Ink).Painted,
        Line("M29 56H31M69 56H71M50 75V77", 3, Stone).Painted
    );

    /// <summary>
    /// The shackle ends at 48, under a body that swells up to 52 - 8 = 44. The body's seam draws
    /// the dark line between the two, which the common rim leaves out.
    /// </summary>
    public static readonly Picture Padlock = Of(
        Line("M33 48V33A17 17 0 0 1 67 33V48", 11, Tin),
        Solid("M26 52H74V81H26Z", Gold, 8).Seamed,
        Solid(Circle(50, 62, 7), Ink).Painted,
        Line("M50 64V75", 6.5f, Ink).Painted,
        Glint("M25 62V53H33", 4)
    );

    /// <summary>
    /// The swells are chosen with the boxes: white spans 10 to 90 and purple 17 to 83, which leaves
    /// a frame 7 wide, the same above and below.
    /// </summary>
    public static readonly Picture Ad = Of(
        Line("M36 13L50 27L64 13", 5, Tin),
        Solid("M20 37H80V76H20Z", White, 10).Seamed,
        Solid("M23 40H77V73H23Z", Purple, 6).Painted,
        Solid("M43 46L61 56.5L43 67Z", White, 3).Painted
    );

    /// <summary>
    /// Eight wedges, each centred on a multiple of 45 degrees; the first runs from 37.56 19.97 to
    /// 62.44 19.97. Even ones are cream, and 1, 3, 5 and 7 take entries 0, 5, 3 and 6 of Festive,
    /// which therefore needs at least seven. Wedges of 32.5 on a disc of 34.5 leave a dark ring of
    /// 2. The red pointer comes last, to lie over the wheel.
    /// </summary>
    public static readonly Picture Wheel = Of(
        224,
        [
            Solid(Circle(50, 50, 41), Gold),
            Solid(Circle(50, 50, 34.5f), Ink).Painted,
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    Solid(
                        $"M50 50L{Polar(i * 45 - 22.5f, 32.5f)}A32.5 32.5 0 0 1 {Polar(i * 45 + 22.5f, 32.5f)}Z",
                        i % 2 == 0
                            ? Cream
                            : Festive[
                                i switch
                                {
                                    1 => 0,
                                    3 => 5,
                                    5 => 3,
                                    _ => 6,
                                }
                            ]
                    ).Painted
                ),
            Solid(Circle(50, 50, 8), Gold).Seamed,
            Solid("M43 10H57L50 24Z", Red, 2).Seamed,
        ]
    );

    /// <summary>
    /// The awning ends in five scallops, each 16 wide, and the white stripes cover the second and
    /// fourth. They have no swell, so their numbers allow for the red's swell of 1: they start at
    /// 15 - 1 = 14 and hang 9.8 deep, just inside 9 + 1.
    /// </summary>
    public static readonly Picture Shop = Of(
        224,
        Solid("M21 44H79V85H21Z", Sand, 3),
        Solid("M59 61H71V86H59Z", Blue, 1.5f).Seamed,
        Solid("M28 61H46V74H28Z", Sky, 1.5f).Seamed,
        Solid(
            "M23 15H77L90 40A8 9 0 0 1 74 42A8 9 0 0 1 58 42A8 9 0 0 1 42 42A8 9 0 0 1 26 42A8 9 0 0 1 10 40Z",
            Red,
            1
        ).Seamed,
        Solid("M33.5 14H44.5L42 42A8 9.8 0 0 1 26 42ZM55.5 14H66.5L74 42A8 9.8 0 0 1 58 42Z", White).Painted
    );

    public static readonly Picture Crown = Of(
        224,
        Solid("M23 74L15 36L35 51L50 23L65 51L85 36L77 74Z", Gold, 3),
        Solid(Circle(15, 33, 6.5f) + Circle(50, 20, 7.5f) + Circle(85, 33, 6.5f), Gold),
        Solid("M24 77H76V81H24Z", Orange, 4).Seamed,
        Solid("M50 49L56 57L50 65L44 57Z", Red, 1).Seamed,
        Glint("M24 51L27 64", 4)
    );

    /// <summary>
    /// The lid comes after the box and its ribbon, so that its seam crosses both. The flat ribbons
    /// are cut to the swollen shapes: 85 + 4 = 89 on the box, 38 - 4 = 34 on the lid.
    /// </summary>
    public static readonly Picture Gift = Of(
        384,
        Solid("M50 33C44 8 20 10 25 25Q28 33 50 33C56 8 80 10 75 25Q72 33 50 33Z", Gold, 1),
        Solid("M22 52H78V85H22Z", Pink, 4),
        Solid("M43 52H57V89H43Z", Gold).Painted,
        Solid("M16 38H84V48H16Z", Pink, 4).Seamed,
        Solid("M41 34H59V52H41Z", Yellow).Painted,
        Glint("M19 40H31", 3.5f)
    );

    public static readonly Picture Bulb = Of(
        Solid("M42 72H58V83L50 87L42 83Z", Tin, 3.5f),
        Solid("M38 70C37 58 21 55 21 38C21 1 79 1 79 38C79 55 63 58 62 70Z", Yellow).Seamed,
        Line("M46 66L42 44L50 49L58 44L54 66", 3.5f, Amber).Painted,
        Glint("M31 36Q32 23 44 20")
    );

    /// <summary>
    /// Both white sparks sit 1.5 left of and 3.5 above the middle of their eye, so move them
    /// together with the eyes.
    /// </summary>
    public static readonly Picture CatHead = Of(
        256,
        Solid("M17 48L17 15L43 30ZM83 48L83 15L57 30Z", Orange, 4),
        Solid(Oval(50, 56, 41, 32), Orange),
        Solid("M20 35L20 21L32 28ZM80 35L80 21L68 28Z", Rose, 1.5f).Painted,
        Line("M50 27V36M41 28L42 34M59 28L58 34", 3.6f, Color.Hex(0xD9601A)).Painted,
        Solid(Oval(50, 71, 19, 14), Cream).Painted,
        Solid(Oval(32, 54, 6.4f, 8) + Oval(68, 54, 6.4f, 8), Ink).Painted,
        Solid(Circle(30.5f, 50.5f, 2.6f) + Circle(66.5f, 50.5f, 2.6f), White).Painted,
        Solid("M46 63H54L50 67Z", Red, 1.6f).Painted,
        Line("M41 73Q46 78 50 71Q54 78 59 73M13 63L24 65M15 72L25 70M87 63L76 65M85 72L75 70", 2.2f, Ink).Painted
    );

    public static readonly Picture Flame = Of(
        Solid(
            "M48 10C68 20 68 36 67 43Q73 40 75 33C92 60 80 89 50 89C20 89 10 62 28 37Q30 44 35 46C33 32 49 26 48 10Z",
            Lava
        ),
        Solid("M51 47C57 58 67 62 66 72C65 88 36 88 35 72C35 61 47 58 51 47Z", Yellow).Painted
    );

    public static readonly Picture Lightning = Of(
        Solid("M45 13H70L57 41H77L37 88L45 56H25Z", Yellow, 3),
        Glint("M48 19L38 42", 3.5f)
    );

    /// <summary>
    /// The red badge needs its seam, as it lies over the end of the white arcs.
    /// </summary>
    public static readonly Picture NoNetwork = Of(
        256,
        Line("M14 36Q48 6 82 36M27 53Q48 34 69 53", 11, White),
        Solid(Circle(46, 70, 9), White),
        Solid(Circle(73, 72, 17), Red).Seamed,
        Line("M66.5 65.5L79.5 78.5M79.5 65.5L66.5 78.5", 5.5f, White).Painted
    );

    /// <summary>
    /// The handles and stem run in under the bowl, which is painted later and hides their ends.
    /// </summary>
    public static readonly Picture Cup = Of(
        224,
        Line("M30 24H15Q14 47 35 50M70 24H85Q86 47 65 50M50 58V76", 7, Gold),
        Solid("M28 15H72V34C72 68 28 68 28 34Z", Gold, 2).Seamed,
        Solid("M33 79H67V85H33Z", Brown, 3.5f).Seamed,
        Glint("M36 23V36Q36 44 40 48")
    );

    /// <summary>
    /// The last facet is partly see-through and takes its tint from the sky blue beneath, so it has
    /// to stay last.
    /// </summary>
    public static readonly Picture Gem = Of(
        Solid("M29 21H71L88 42L50 85L12 42Z", Blue, 2.5f),
        Solid("M50 20L65 42L50 82L35 42ZM29 20L35 42H13ZM71 20L87 42H65Z", Sky).Painted,
        Solid("M50 20L65 42H35Z", White with { A = 0.7f }).Painted
    );
}
