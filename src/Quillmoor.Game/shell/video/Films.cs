/*
 * Stages the gallery's films as small live sets. Each film's method builds its lawn, camera, props
 * and cats once, then returns a function that poses them for a given time. That function works
 * through `Act` for the animations and `Aim` for the camera, and carries nothing over from one
 * call to the next. `Film.Still` depends on this: it stages a set of its own and jumps straight to
 * time 2.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>The gallery's films. Each poses its set from the time alone, so it can be paused or stopped anywhere.</summary>
public static class Films
{
    public static readonly IReadOnlyList<Film> All =
    [
        new(new("Dance Night", 12, DanceNight), Music.Carousel),
        new(new("The Parade", 12, Parade), Music.Parade),
        new(new("Up and Away", 12, UpAndAway), Music.FallingTiles),
        new(new("On the Ball", 10, OnTheBall), Music.Tiptoe),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom and this one follows `All`, so filling
    /// `All` must only store the stage methods, not run them.
    /// </summary>
    static readonly Mesh Lawn = Shape.Mesh(s =>
    {
        // The ground layers lie at heights -0.04, -0.02 and 0, because surfaces at the same height
        // would flicker through each other.
        s.Chequer(150, 150, 3, Grass, Tint(Grass, 0.12f), at: (0, -0.04f, 0));
        s.Hills(70);
        s.Disc(4.6f, Coral, at: (0, -0.02f, 0), segments: 36);
        s.Disc(4.3f, Coat.Wedges(Sand, Tint(Sand, 0.45f), 24), segments: 48);
        s.Circle([Props.Tent(Red), Props.Tree(), Props.Booth(Blue), Props.Pine(), Props.Tree(Rose)], 20, (19, 23));
        s.Circle([Props.Flower(Pink), Props.Tuft(), Props.Flower(Yellow)], 40, (5, 11));
    });

    static Action<float> DanceNight(Node set)
    {
        var eye = AddLawn(set, Skies.Dusk);
        set.Add("Podium", Props.Podium(1.1f, 0.8f, Purple), at: new(0, 0, 0.8f));
        set.Add("Lamps", Props.LampString((-6, 5.6f, 4), (6, 5.6f, 4), sag: 1.3f));
        set.Add("Lamps", Props.LampString((-7, 7.6f, 6), (7, 6.6f, 6), sag: 1.2f));
        CharSkin[] dancers =
        [
            Cast(set, 29, (0, 0.8f, 0.8f)),
            Cast(set, 2, (-1.2f, 0, -0.9f)),
            Cast(set, 7, (1.2f, 0, -0.9f)),
        ];
        return time =>
        {
            // One lap of the dance takes 1.8, so at time 2.7 the dancers are 1.5 laps in and `Act`
            // shows the middle of the move.
            foreach (var dancer in dancers)
                Act(dancer, "Dance", time / 1.8f);
            Aim(eye, yaw: 20 * Maths.Sin(time * 30), distance: 9.6f - time * 0.08f, height: 2.4f, aim: 1.9f);
        };
    }

    static Action<float> Parade(Node set)
    {
        var eye = AddLawn(set, Skies.Noon);
        set.Add("Pole", Props.Pole(4));
        set.Add("Star", Props.Star(), at: new(0, 4.3f, 0), scale: 1.4f);
        // Takes skins 0, 5, 10, 15, 20 and 25, so `Skins.All` must reach at least that far.
        var marchers = Enumerable.Range(0, 6).Select(place => Cast(set, 5 * place)).ToArray();
        return time =>
        {
            for (var i = 0; i < marchers.Length; i++)
            {
                // Six marchers 60 degrees apart fill the circle evenly; a different head count
                // needs a different spacing.
                var around = time * 70 + i * 60;
                marchers[i].Node.LocalPosition = Vector3.AtYaw(around) * 2.1f;
                // A quarter turn from the outward direction points each marcher along the circle,
                // the way it is moving.
                marchers[i].Node.LocalAngles = new Vector3(0, around + 90, 0);
                Act(marchers[i], "Run", time / 0.46f);
            }
            Aim(eye, yaw: time * -8, distance: 11.5f, height: 5 - time * 0.2f, aim: 1.9f);
        };
    }

    static Action<float> UpAndAway(Node set)
    {
        var eye = AddLawn(set, Skies.Morning);
        // Three columns, with odd clouds shifted by 1, rise 1.9 at a time while the depth cycles
        // through four values. Cloud 5 lands at (6.5, 18.5, 16).
        for (var i = 0; i < 9; i++)
            set.Add(
                "Cloud",
                Props.Cloud(i % 3),
                at: new((i % 3 - 1) * 5.5f + i % 2, 9 + i * 1.9f, 12 + i % 4 * 4),
                scale: 0.55f
            );
        // The cat and the balloons are children of this node, so moving and tilting it carries
        // both.
        var flight = set.Add("Flight");
        var cat = Cast(flight, 0);
        flight.Add("Balloons", Props.Balloons(0), at: new(0, 1, 0.4f), scale: 1.1f);
        return time =>
        {
            // The climb speeds up: 0.3 at the start, 4.8 at time 5 and 15.3 at time 10. The camera
            // below uses the same height, so it keeps pace.
            var height = 0.3f + time * time * 0.12f + time * 0.3f;
            flight.LocalPosition = new Vector3(0.4f * Maths.Sin(time * 70), height, 0);
            flight.LocalAngles = new Vector3(0, 15 * Maths.Sin(time * 50), 6 * Maths.Cos(time * 70));
            Act(cat, "Win", time / 1.3f);
            Aim(eye, yaw: 0, distance: 8.5f, height: height + 1.8f, aim: height + 2.1f);
        };
    }

    static Action<float> OnTheBall(Node set)
    {
        const float Radius = 0.9f;
        var eye = AddLawn(set, Skies.Sunset);
        var act = set.Add("Act");
        // The axle sits at the ball's centre and the ball hangs from it, so turning the axle rolls
        // the ball in place. The cat is attached to `Act` instead, and slides along without being
        // rolled over.
        var axle = act.Add("Axle", at: Vector3.Up * Radius);
        axle.Add("Ball", Props.BeachBall(), at: Vector3.Down * Radius, scale: 2 * Radius);
        var cat = Cast(act, 24, (0, 2 * Radius, 0));
        return time =>
        {
            act.LocalPosition = new Vector3(Maths.Sin(time * 72), 0, 0);
            // Rolling without slipping: the angle in radians is distance over radius. At X = 1
            // that is 1 / 0.9, or about 64 degrees, negative so that the ball turns the way it
            // travels.
            axle.LocalAngles = new Vector3(0, 0, -float.RadiansToDegrees(act.LocalPosition.X / Radius));
            cat.Node.LocalAngles = new Vector3(0, 180, 9 * Maths.Sin(time * 200));
            Act(cat, time < 8 ? "Scamper" : "Win", time / (time < 8 ? 0.4f : 1.3f));
            Aim(eye, yaw: 10 - time * 2, distance: 8.5f, height: 2.6f, aim: 2);
        };
    }

    /// <summary>Returns the camera's node.</summary>
    static Node AddLawn(Node set, Atmosphere sky)
    {
        set.Add("Lawn", Lawn).Get<Visual>()!.CastsShadow = false;
        return set.Add("Camera")
            .With(
                new Camera
                {
                    FieldOfView = 45,
                    Far = 200,
                    Atmosphere = sky,
                }
            )
            .Node;
    }

    static CharSkin Cast(Node set, int skin, Xyz at = default)
    {
        var cat = Skins.All[skin].Spawn(set, at, Quaternion.Euler(0, 180, 0));
        // Stops the animator from advancing by itself; otherwise the cat would keep moving while
        // the film is paused.
        cat._animator.Speed = 0;
        return cat;
    }

    /// <summary>
    /// Only the fraction of the lap count matters, so 3.25 laps shows the move a quarter of the way
    /// through.
    /// </summary>
    static void Act(CharSkin cat, string move, float laps) => cat._animator.Play(move, at: laps % 1);

    static void Aim(Node eye, float yaw, float distance, float height, float aim)
    {
        // The position must be set before `LookAt`, which turns the camera from where it stands.
        // The target is a world position, hence the parent's position is added.
        eye.LocalPosition = Vector3.AtYaw(yaw) * -distance + Vector3.Up * height;
        eye.LookAt(eye.Parent!.Position + Vector3.Up * aim);
    }
}
