/*
 * Builds the throwing station: meshes come from shared measures, and Build hangs them on a Stall
 * and hands the nodes to a MiniShoot_Manager. The layout starts at Tee and follows the ball's
 * launch direction for Reach units to find BullsEye, so a throw straight ahead meets the middle of
 * the target. Static fields are set in the order they are written, so Tee, Flight, BullsEye and
 * Stick must keep theirs. The manager sits on the site, while the ball, arrow and target hang
 * under the root, which starts hidden.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A ball on a drum, and a bull's-eye on a stick.</summary>
static class ThrowStall
{
    const float BallRadius = 0.22f;
    const float EyeRadius = 0.48f;
    const float DrumTop = 0.75f;
    /// <summary>
    /// Must stay below the manager's checkDistance of 3, or a throw would count as a miss before it
    /// arrived.
    /// </summary>
    const float Reach = 2.6f;

    static readonly Vector3 Tee = new(0, DrumTop + BallRadius + 0.06f, -1.2f);
    static readonly Vector3 Flight = new(0, Maths.Sin(MiniShoot_Ball.Elevation), Maths.Cos(MiniShoot_Ball.Elevation));
    /// <summary>
    /// Tee is 1.03 high, and 2.6 units at 40 degrees add about 1.67 up and 1.99 along, which puts
    /// the middle near (0, 2.70, 0.79).
    /// </summary>
    static readonly Vector3 BullsEye = Tee + Flight * Reach;
    static readonly float Stick = BullsEye.Y - DrumTop;

    static readonly Mesh Furniture = Shape.Mesh(s =>
    {
        s.Cylinder(
            2.35f,
            DrumTop - 0.02f,
            Coat.Wedges(Palette.Red, Palette.Cream, 24),
            at: (0, DrumTop / 2 - 0.01f, 0.3f),
            segments: 24
        );
        s.Torus(2.33f, 0.1f, Palette.Gold, at: (0, DrumTop - 0.02f, 0.3f), segments: 24);
        s.Disc(2.3f, Palette.Navy, at: (0, DrumTop, 0.3f), segments: 24);
        using (s.Place(at: (0, DrumTop + 0.01f, Tee.Z)))
        {
            s.Ring(
                0.4f,
                1.7f,
                0,
                Palette.Blue,
                from: -MiniShoot_Manager.SweepAngle,
                sweep: 2 * MiniShoot_Manager.SweepAngle
            );
            // At 16 degrees the ball passes about 0.55 to the side of the middle, still inside the
            // collider's half width of 0.43 plus the ball's radius of 0.22.
            s.Ring(0.4f, 1.7f, 0, Palette.Green, at: (0, 0.01f, 0), from: -16, sweep: 32);
            s.Torus(0.2f, 0.06f, Palette.Gold, at: (0, 0.04f, 0));
        }
        // A ball on the sign, not a bull's-eye: the only target in the stall's view is the one to hit.
        Stall.Booth(s, Palette.Green, 4.2f, () => FlyingBall(s));
    });

    static readonly Mesh Target = Shape.Mesh(s =>
    {
        s.Rod((0, 0, -0.06f), (0, Stick, -0.06f), 0.06f, Palette.Wood);
        s.Cylinder(0.2f, 0.1f, Palette.Gold, at: (0, 0.05f, -0.06f));
        // Rings stacks its discs toward -z, so the head is turned round to show them on the
        // target's +z side.
        using var head = s.Place(at: (0, Stick, 0), turn: (0, 180, 0));
        s.Cylinder(EyeRadius + 0.06f, 0.08f, Palette.Gold, at: (0, 0, 0.02f), turn: (90, 0, 0), segments: 20);
        Rings(s, EyeRadius);
    });

    static readonly Mesh Arrow = Shape.Mesh(s =>
    {
        Vector2[] outline =
        [
            new(0.09f, -0.35f),
            new(-0.09f, -0.35f),
            new(-0.09f, -1.1f),
            new(-0.27f, -1.1f),
            new(0, -1.65f),
            new(0.27f, -1.1f),
            new(0.09f, -1.1f),
        ];
        s.Slab(outline, 0.07f, Palette.Yellow, at: (0, -BallRadius + 0.02f, 0));
    });

    /// <summary>
    /// Drawn in the arrow's space, where the ball leaves toward -z, hence the flipped Z. As a child
    /// of the arrow, the dotted path swings with it.
    /// </summary>
    static readonly Mesh Dots = Shape.Mesh(s =>
    {
        for (var along = 0.55f; along < Reach - 0.1f; along += 0.3f)
            s.Ball(0.05f, Palette.White, at: Flight with { Z = -Flight.Z } * along, segments: 8);
    });

    static readonly Mesh Ball = Shape.Mesh(s =>
        s.Ball(BallRadius, Coat.Wedges(Palette.Orange, Palette.White, 6), turn: (30, 0, 20), segments: 12)
    );

    public static Stall Build(Scene scene, float degrees)
    {
        // Well beyond the stop line, so that the camera can hang over the squad, out of its frame, and still see the
        // target nearly face on, with the whole booth under the HUD.
        var stall = Stall.Add(scene, MiniTrap.Throw, degrees, ahead: 7, Furniture, eye: new(0, 8, -8.25f), pitch: 26);
        // The box is 1 high and centred half a unit below DrumTop, so its top is level with the
        // drum's.
        stall.Root.Add("Drum", at: new(0, DrumTop - 0.5f, 1)).With(new BoxCollider { Size = new(5, 1, 6) });

        // Both face the squad: the ball flies against the arrow's forward, and the target falls backward.
        var tee = stall.Root.Add("Tee", at: Tee, turn: new(0, 180, 0));
        // The foot stands on the drum right below the bull's-eye, and Stick lifts the head back to
        // that point.
        var stand = stall.Root.Add("Stand", at: BullsEye with { Y = DrumTop }, turn: new(0, 180, 0));
        var arrow = tee.Add("Arrow", Arrow);
        arrow.With(new Outline { Color = Palette.Ink, Width = 5 });
        var dots = arrow.Add("Dots", new Model(Dots, Material.Unlit));
        dots.Get<Visual>()!.CastsShadow = false;
        stall.Site.With(
            new MiniShoot_Manager
            {
                ArrowTf = arrow,
                ArrowObj = dots,
                shootPoint = tee,
                ball = AddBall(tee),
                target = AddTarget(stand),
                listMi3 = stall.AddPoppers(),
            }
        );
        return stall;
    }

    static void FlyingBall(Shape s)
    {
        s.Disc(
            0.58f,
            Coat.Wedges(Palette.Orange, Palette.White, 6),
            at: (0.2f, 0, -0.03f),
            turn: (-90, 0, 0),
            segments: 24
        );
        // Subtracting half the length lines up the right ends at x = -0.45, just clear of the
        // ball's edge at -0.38.
        foreach (var (y, length) in new[] { (-0.3f, 0.3f), (0, 0.42f), (0.3f, 0.3f) })
            s.RoundedBox((length, 0.1f, 0.04f), 0.04f, Palette.Green, at: (-0.45f - length / 2, y, -0.03f));
    }

    static void Rings(Shape s, float radius)
    {
        // Each disc is a fifth of the radius smaller and 0.006 nearer the viewer than the last, so
        // none hides the next or shares its plane.
        for (var ring = 0; ring < 5; ring++)
            s.Disc(
                radius * (1 - ring / 5f),
                ring % 2 == 0 ? Palette.Red : Palette.White,
                at: (0, 0, -0.03f - ring * 0.006f),
                turn: (-90, 0, 0),
                segments: 20
            );
    }

    static MiniShoot_Ball AddBall(Node tee)
    {
        var ball = tee.Add("Ball", Ball);
        ball.With(new SphereCollider { Radius = BallRadius });
        ball.With(new BurstingBall());
        return ball.With(new MiniShoot_Ball { rb = ball.With(new Body { IsKinematic = true }) });
    }

    static MiniShoot_Target AddTarget(Node stand)
    {
        var target = stand.Add("Target", Target);
        // Covers only the head, so the stick cannot be hit.
        target.With(new BoxCollider { Size = new(1.8f * EyeRadius, 2 * EyeRadius, 0.14f), Center = new(0, Stick, 0) });
        return target.With(
            new MiniShoot_Target { rb = target.With(new Body { IsKinematic = true }), startPoint = stand }
        );
    }
}
