/*
 * Models the ground and its surroundings as a few meshes and sets them round the ring. Places come
 * from Track.At, by degrees along the lap and a radius, and a turn by the same degrees lines a
 * piece up with the track. Trackside and Grove are modelled for the first sector and repeated by
 * turning, so their contents have to fit one sector and join on to the next. Build serves the
 * relay, while RelayPoster uses some of the meshes directly.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The track and what stands round it. The camera always looks outward, so that is where the scenery is.</summary>
static class SportsGround
{
    /// <summary>
    /// Trackside fills exactly 30 degrees with its boards and bunting, so another count would leave
    /// gaps or overlaps unless that mesh changes too.
    /// </summary>
    const int Sectors = 12;
    const float SectorAngle = 360f / Sectors;
    /// <summary>
    /// The outer edge of the lawn strip, where the boards stand. The stands are 3 further out.
    /// </summary>
    const float Rim = Track.Outer + 3;
    const float StandRadius = Rim + 3;

    // Blue, because ginger cats are lost on a red track.
    static readonly Color Rubber = Color.Hex(0x5583E3);

    /// <summary>
    /// Flat layers are kept apart by height, or they would flicker: grass below 0, rubber at 0,
    /// lane lines at 0.015, chevrons at 0.02 and the start line at 0.03.
    /// </summary>
    public static readonly Mesh Ground = Shape.Mesh(s =>
    {
        const int segments = 120;
        var lawn = Color.Lerp(Palette.Lime, Palette.Grass, 0.6f);
        // Mown stripes inside the track. Each runs 0.05 into the next so that no gap shows, and
        // the odd ones lie 0.01 lower so that the overlap has a clear top.
        for (var band = 0; band < 8; band++)
            s.Ring(
                band * Track.Inner / 8,
                (band + 1) * Track.Inner / 8 + 0.05f,
                0,
                band % 2 == 0 ? Palette.Grass : lawn,
                at: (0, -0.02f - band % 2 * 0.01f, 0),
                segments: 60
            );
        // Starts 0.2 under the track's edge and ends 1 beyond the rim, over the wide grass, which
        // hides both seams.
        s.Ring(Track.Outer - 0.2f, Rim + 1, 0, lawn, at: (0, -0.02f, 0), segments: 60);
        s.Ring(Rim, 400, 0, Palette.Grass.Darker(0.05f), at: (0, -0.05f, 0), segments: 30);
        // One more line than there are lanes, as both edges of the track get one. The rubber is
        // skipped on the last round.
        for (var lane = 0; lane <= Track.Lanes; lane++)
        {
            var edge = Track.Inner + lane * Track.LaneWidth;
            s.Ring(edge - 0.045f, edge + 0.045f, 0, Palette.Cream, at: (0, 0.015f, 0), segments: segments);
            if (lane < Track.Lanes)
                s.Ring(
                    edge,
                    edge + Track.LaneWidth,
                    0,
                    lane % 2 == 0 ? Rubber : Palette.Tint(Rubber, 0.1f),
                    segments: segments
                );
        }
        // Chevrons show the way, and that the squad is moving.
        for (var degrees = 10; degrees < Track.Finish; degrees += 10)
            using (s.Place(at: Track.At(degrees) + Vector3.Up * 0.02f, turn: (0, degrees, 0)))
                s.Slab(
                    [
                        new(0, 0),
                        new(0.36f, -0.36f),
                        new(0.36f, -0.02f),
                        new(0, 0.34f),
                        new(-0.36f, -0.02f),
                        new(-0.36f, -0.36f),
                    ],
                    0,
                    Palette.Cream
                );
        s.Ground(Track.Width, 0.3f, Palette.White, at: (-Track.Middle, 0.03f, 0.8f));
        s.Hills(190);
    });

    // A sector is built at the start of the lap, where the rim lies toward -x.
    public static readonly Mesh Trackside = Shape.Mesh(s =>
    {
        // Six boards, each in the middle of its 5 degrees: 2.5, 7.5 and so on to 27.5.
        for (var board = 0; board < 6; board++)
            using (s.Place(at: Track.At(board * 5 + 2.5f, Rim), turn: (0, board * 5 + 2.5f, 0)))
            {
                // Stepping by 3 through eight colours gives 2, 5, 0, 3, 6, 1, so no colour comes
                // twice in a sector.
                s.RoundedBox(
                    (0.2f, 0.9f, 2.6f),
                    0.07f,
                    Palette.Tint(Palette.Festive[(board * 3 + 2) % 8], 0.15f),
                    at: (0, 0.45f, 0)
                );
                // The board's face is at 0.1, so 0.11 sets the emblem just proud of it, on the
                // side toward the track.
                s.Cutout(
                    board % 2 == 0 ? Outlines.Star(5, 0.33f, 0.16f) : Outlines.Heart(0.6f),
                    Palette.Cream,
                    at: (0.11f, 0.46f, 0),
                    turn: (0, 90, 0)
                );
            }
        // Poles at 0 and 15 degrees. The second bunting ends at 30, where the next sector's first
        // pole holds it up.
        for (var pole = 0; pole < 2; pole++)
        {
            var (from, to) = (Track.At(pole * 15, Rim + 0.4f), Track.At(pole * 15 + 15, Rim + 0.4f));
            s.Add(Props.Pole(5.6f), at: from);
            s.Add(Props.Bunting(from + Vector3.Up * 5.4f, to + Vector3.Up * 5.4f));
        }
        // Cones, flowers and tufts share a step of 7.5 degrees but start at 0, 3 and 5, so they
        // don't stand in a row.
        for (var cone = 0; cone < 4; cone++)
        {
            s.Cone(
                0.22f,
                0.55f,
                Coat.Bands(Palette.Orange, Palette.White, 3),
                at: Track.At(cone * 7.5f, Track.Inner - 0.5f) + Vector3.Up * 0.26f,
                segments: 8
            );
            s.Add(
                Props.Flower(cone % 2 == 0 ? Palette.White : Palette.Pink),
                at: Track.At(cone * 7.5f + 3, Track.Inner - 1.2f - cone % 3 * 0.7f),
                scale: 0.7f
            );
            s.Add(Props.Tuft(), at: Track.At(cone * 7.5f + 5, Rim - 0.7f), scale: 0.8f);
        }
    });

    /// <summary>
    /// The front, with door, clock and windows, looks toward -z, so the school is turned with +z
    /// away from the track.
    /// </summary>
    public static readonly Mesh School = Shape.Mesh(s =>
    {
        s.Box((24, 7.5f, 7), Palette.Sand, at: (0, 3.75f, 0));
        // The gable is extruded along z and then turned to run along the building, 0.75 past the
        // wall at either end.
        s.Extrude([new(-4.4f, 0), new(4.4f, 0), new(0, 3)], 25.5f, Palette.Red, at: (0, 7.5f, 0), turn: (0, 90, 0));
        s.Box((5.4f, 13, 5), Palette.Cream, at: (0, 6.5f, -2));
        // Four segments make a pyramid, and the turn of 45 degrees squares it with the tower. It
        // spans 13 to 17, from the tower's top to the ball.
        s.Cone(4.4f, 4, Palette.Teal, at: (0, 15, -2), turn: (0, 45, 0), segments: 4);
        s.Ball(0.5f, Palette.Gold, at: (0, 17.1f, -2));
        s.RoundedBox((2.8f, 4, 0.4f), 0.15f, Palette.Brown, at: (0, 2, -4.5f));
        // The rim, the dial and the hands each stand a little further out from the tower's front
        // at -4.5.
        s.Disc(1.9f, Palette.Gold, at: (0, 10.2f, -4.55f), turn: (-90, 0, 0));
        s.Disc(1.55f, Palette.White, at: (0, 10.2f, -4.62f), turn: (-90, 0, 0));
        s.Tube([(0, 11.4f, -4.7f), (0, 10.2f, -4.7f), (0.8f, 9.8f, -4.7f)], 0.11f, Palette.Ink);
        s.Mirrored(() =>
        {
            // Three columns in two rows, mirrored to the other side of the tower, make twelve
            // windows. The glass is deeper than its frame, so it shows through.
            for (var window = 0; window < 6; window++)
                using (s.Place(at: (4.6f + window % 3 * 2.8f, 2.3f + window / 3 * 3.2f, -3.5f)))
                {
                    s.Box((2, 2.2f, 0.2f), Palette.White);
                    s.Box((1.6f, 1.8f, 0.3f), Coat.Gradient(Palette.Blue, Palette.Sky));
                }
        });
    });

    /// <summary>
    /// Starts at -90 because the lap starts toward -x. The trees stand 50 to 58 out, behind the
    /// stands.
    /// </summary>
    static readonly Mesh Grove = Shape.Mesh(s =>
        s.Circle(
            [Props.Tree(), Props.Pine(), Props.FruitTree()],
            4,
            (50, 58),
            scale: (1.7f, 2.3f),
            from: -90,
            sweep: SectorAngle
        )
    );

    static readonly Mesh Fete = Shape.Mesh(s =>
    {
        s.Add(Props.Tent(Palette.Blue), at: (0, 0, 3), scale: 1.2f);
        s.Add(Props.BlockPile(), at: (-5.5f, 0, 0), scale: 1.3f);
        s.Add(Props.Balloons(2), at: (5.5f, 0, 0), scale: 1.5f);
    });

    /// <summary>Returns the crowds in the stands.</summary>
    public static List<Crowd> Build(Scene scene)
    {
        Unshadowed(scene.Add("Ground", Ground));
        scene.AddClouds(radius: (150, 230), height: (28, 70), size: 4);
        var (finish, turn) = (Track.At(Track.Finish), new Vector3(0, Track.Finish, 0));
        scene.Add("Finish line", Props.FinishLine(Track.Width), finish + Vector3.Up * 0.02f, turn);
        scene.Add("Finish arch", Props.FinishArch(Track.Width + 1, 6), finish, turn);

        List<Crowd> crowds = [];
        for (var sector = 0; sector < Sectors; sector++)
        {
            var (start, middle) = (sector * SectorAngle, (sector + 0.5f) * SectorAngle);
            // The yaw that faces away from the centre: at the start of the lap that is -x, or -90.
            // Sector 0, with its middle at 15, gives -75.
            var outward = new Vector3(0, middle - 90, 0);
            Unshadowed(scene.Add("Trackside", Trackside, turn: new(0, start, 0)));
            // Sectors 2 and 8 get the school in place of trees, so one stands on either side of
            // the ring.
            if (sector % 6 == 2)
                Unshadowed(scene.Add("School", School, Track.At(middle - 4, 62), new(0, middle - 70, 0)));
            else
                Unshadowed(scene.Add("Grove", Grove, turn: new(0, start, 0)));
            // Sectors 0, 4 and 8 have a fete where the other nine have a stand, so only nine
            // crowds are returned.
            if (sector % 4 == 0)
                Unshadowed(scene.Add("Fete", Fete, Track.At(middle, StandRadius + 1), outward));
            else
                crowds.Add(
                    Crowd.InStand(
                        scene,
                        13,
                        3,
                        Track.At(middle, StandRadius),
                        outward.Y,
                        sector % 2 == 0 ? Palette.Teal : Palette.Coral
                    )
                );
        }
        return crowds;
    }

    /// <summary>
    /// The Visual must be on the node itself, not on a child, or this throws.
    /// </summary>
    static void Unshadowed(Node scenery) => scenery.Get<Visual>()!.CastsShadow = false;
}
