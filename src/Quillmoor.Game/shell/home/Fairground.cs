/*
 * Models the podium and its fairground once into static meshes, in a space where the props face
 * -z. AddTo sets sky and clouds, turns a root node half round so that the set meets a camera at
 * +z, hangs the surroundings on it and returns the podium, which HomeScene makes the camera's
 * subject. Larger local z is therefore farther from the camera. Whatever bobs is a node of its
 * own, since a part baked into a mesh can't move alone.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>The set of the boot and home scenes: a podium before a fairground's gate, seen from +z.</summary>
public static class Fairground
{
    public const float PodiumHeight = 0.6f;

    const float GateDistance = 8;
    const float GateRadius = 2.5f;
    const float GateSpring = 1.75f;

    // From the top layer down, so that what is covered is never shaded.
    static readonly Mesh Land = Shape.Mesh(s =>
    {
        // The fixed seed strews the same litter on each run. Another draw from it inside the loop
        // would shift all the scraps that follow.
        var litter = new Random(7);
        for (var scrap = 0; scrap < 90; scrap++)
        {
            // Local x runs from -3 to 3 and z from -1 to -6.5, which is the ground between podium
            // and camera.
            var place = new Vector3(litter.NextSingle() * 6 - 3, 0.02f, litter.NextSingle() * -5.5f - 1);
            // Scraps 0, 5, 10 and so on are stars, 18 of the 90; the rest are paper strips.
            var outline = scrap % 5 == 0 ? Outlines.Star(5, 0.11f, 0.05f) : Outlines.Rectangle(0.1f, 0.06f);
            s.Slab(outline, 0, Tint(Festive[scrap % Festive.Count]), at: place, turn: (0, litter.Next(180), 0));
        }
        s.Ring(2.3f, 2.5f, 0, Coat.Wedges(Coral, Cream, 24), at: (0, 0.01f, 0), segments: 48);

        // One coat serves both the disc and the half ring around it, so the two read as a single
        // pavement. The layers below each lie a little lower, down to -0.06, because surfaces at
        // one height would flicker through each other.
        var paving = Coat.Wedges(Sand, Tint(Sand, 0.45f), 24);
        s.Disc(6.9f, paving, segments: 24);
        s.Ring(6.9f, 12, 0, paving, segments: 24, from: 90, sweep: 180);
        // Starts at 6.8, inside the paving's edge at 6.9, so that no gap opens between them.
        s.Ring(6.8f, 7.3f, 0, Coral, at: (0, -0.015f, 0), from: -90, sweep: 180);
        // The path is 30 long about z 21.5, so it runs from 6.5, under the paving's edge, to 36.5,
        // just short of the red tent at 38.
        s.StripedGround(3.6f, 30, 1.5f, Sand, Tint(Sand, 0.35f), at: (0, -0.03f, 21.5f));
        s.Chequer(120, 120, 10, Grass, Tint(Grass, 0.12f), at: (0, -0.06f, 56));
        s.Hills(95);
    });

    static readonly Mesh Stage = Shape.Mesh(s =>
    {
        s.Add(Props.Podium(1.25f, PodiumHeight, Blue));
        // The catwalk on which the skins run on and off.
        for (var plank = 0; plank < 13; plank++)
        {
            // Planks stand 0.5 apart and are 0.49 wide, which leaves a thin seam; the last is
            // centred at 7.3. Their tops lie at 0.58, just under the podium's 0.6.
            var x = 1.3f + plank * 0.5f;
            var paint = plank % 2 == 0 ? Wood : Tint(Wood, 0.2f);
            s.Mirrored(() => s.RoundedBox((0.49f, 0.14f, 1.3f), 0.04f, paint, at: (x, PodiumHeight - 0.09f, 0)));
        }
        // The skirt is 0.46 high about 0.23, so it stands on the ground and ends inside the
        // planks, whose undersides are at 0.44. Its inner end, at 1.05, is buried in the podium.
        s.Mirrored(() =>
            s.Box(
                (6.5f, PodiumHeight - 0.14f, 1.1f),
                Coat.Stripes(Red, Cream, 22),
                at: (4.3f, PodiumHeight / 2 - 0.07f, 0)
            )
        );
    });

    static readonly Mesh Gate = Shape.Mesh(s =>
    {
        // From the inside out: the bands get radii of 2.2, 2.5 and 2.8.
        Color[] rainbow = [Teal, Yellow, Pink];
        for (var band = 0; band < rainbow.Length; band++)
            s.Torus(
                GateRadius + (band - 1) * 0.3f,
                0.19f,
                rainbow[band],
                at: (0, GateSpring, 0),
                turn: (0, 90, 90),
                segments: 40,
                sides: 8,
                sweep: 180
            );
        s.Mirrored(() =>
        {
            // Until it is disposed at the end of the lambda, positions count from the tower's foot
            // at x 2.75. There the shaft, 0.7 in radius and 2.35 high, swallows the ends of all
            // three bands at height 1.75.
            using var tower = s.Place(at: (GateRadius + 0.25f, 0, 0));
            s.Cylinder(0.82f, 0.35f, Purple, at: (0, 0.17f, 0), segments: 16, bevel: 0.08f);
            s.Cylinder(0.7f, 2.1f, Coat.Bands(Cream, Red, 6), at: (0, 1.3f, 0), segments: 16);
            s.Cylinder(0.9f, 0.2f, Gold, at: (0, 2.4f, 0), segments: 16, bevel: 0.07f);
            s.Cone(0.86f, 1.2f, Coat.Wedges(Purple, Lilac, 8), at: (0, 3.1f, 0), segments: 16);
            s.Ball(0.14f, Gold, at: (0, 3.72f, 0));
            s.Add(Props.Fence(7, Cream), at: (4.2f, 0, 0.2f), scale: 0.9f);
            s.Add(Props.Bush(), at: (0.9f, 0, -1.1f), scale: 0.7f);
        });
    });

    static readonly Mesh Fair = Shape.Mesh(s =>
    {
        s.Add(Props.Tent(Red), at: (0.3f, 0, 38), scale: 1.05f);
        s.Add(Props.Tent(Teal), at: (9, 0, 30), scale: 0.85f);
        s.Add(Props.BigWheel(), at: (-10.5f, 0, 46), turn: (0, -12, 0), scale: 0.62f);
        s.Add(Props.Booth(Orange), at: (-5.2f, 0, 17), turn: (0, -30, 0), scale: 0.8f);
        s.Add(Props.Booth(Pink), at: (5.3f, 0, 18), turn: (0, 30, 0), scale: 0.8f);
        s.Row(
            [Props.Tree(), Props.Pine(), Props.Tree(Rose), Props.FruitTree()],
            12,
            (-20, 0, 54),
            (20, 0, 54),
            stray: 2
        );
        // Flowers keep 2.1 from the middle line, clear of the path, which reaches only 1.8 to each
        // side.
        s.Scatter(
            [Props.Flower(Pink), Props.Tuft(), Props.Flower(Yellow), Props.Flower(White)],
            44,
            12,
            8,
            at: (0, 0, 10),
            scale: (0.5f, 0.8f),
            keepClear: place => MathF.Abs(place.X) < 2.1f
        );
        // Tied near the tips of the gate's towers. This mesh hangs at the set's origin, unlike the
        // gate's own, so the gate's distance has to be written into the position.
        s.Mirrored(() =>
            s.Add(Props.Bunting((2.75f, 3.6f, GateDistance), (6.5f, 4.6f, 4), sag: 0.45f, pennant: 0.36f))
        );
        s.Add(Props.Bunting((-6, 3.4f, 15), (6, 3.4f, 15), sag: 0.7f, pennant: 0.45f));
    });

    /// <summary>
    /// Kept apart from the fair because that mesh casts no shadow, while these stand close to the
    /// podium and keep theirs.
    /// </summary>
    static readonly Mesh Toys = Shape.Mesh(s =>
    {
        s.Add(Props.BlockPile(), at: (-2.6f, 0, 3.6f), turn: (0, 20, 0), scale: 0.42f);
        s.Add(Props.RingStack(), at: (2.6f, 0, 3.4f), scale: 0.5f);
        s.Add(Props.BeachBall(), at: (1.75f, 0, -1.7f), turn: (0, 30, 0), scale: 0.5f);
    });

    /// <summary>A cat for the podium, outlined so that it stands clear of the fair.</summary>
    public static CharSkin AddStar(Node parent, int skin, Vector3 at)
    {
        var cat = Skins.All[skin].Spawn(parent, at);
        (cat._outline.Enabled, cat._outline.Color, cat._outline.Width) = (true, Ink, 3.5f);
        return cat;
    }

    /// <summary>Returns the podium.</summary>
    public static Node AddTo(Scene scene)
    {
        // Fog begins at 12, just beyond the podium some 10 from the home camera, so the cat stays
        // crisp while the gate and the fair fade behind it.
        scene.Atmosphere = Skies.Noon with
        {
            SunDirection = Quaternion.Euler(42, 208, 0) * Vector3.Forward,
            FogStart = 12,
            FogEnd = 150,
        };
        scene.AddClouds(count: 22, radius: (85, 125), height: (9, 42), size: 1.7f);

        // Props face -z, so the whole set is turned round to meet the camera.
        var set = scene.Add("Fairground", turn: new(0, 180, 0));
        AddSurroundings(set);
        return set.Add("Podium", Stage);
    }

    /// <summary>All but the podium and the sky, facing -z.</summary>
    public static void AddSurroundings(Node set)
    {
        set.Add("Land", Land).Get<Visual>()!.CastsShadow = false;
        set.Add("Fair", Fair).Get<Visual>()!.CastsShadow = false;
        set.Add("Toys", Toys);
        var gate = set.Add("Gate", Gate, at: new(0, 0, GateDistance));
        // The small negative z brings the star out in front of the arch, on the side that is seen.
        gate.Add("Star", Props.Star(), at: new(0, GateSpring + GateRadius + 0.1f, -0.4f), scale: 1.15f)
            .With(new Bobbing { Height = 0.04f, Rock = 8 });
        set.Add("Balloons", Props.Balloons(0), at: new(-4.1f, 0, 6.5f), scale: 0.85f)
            .With(new Bobbing { Height = 0.05f, Rock = 4 });
        set.Add("Balloons", Props.Balloons(1), at: new(4.1f, 0, 6.5f), scale: 0.85f)
            .With(new Bobbing { Height = 0.05f, Rock = 4 });
        set.Add("Air balloon", Props.AirBalloon(), at: new(12.5f, 8, 60), scale: 0.7f)
            .With(new Bobbing { Height = 0.8f, Period = 9 });
    }
}
