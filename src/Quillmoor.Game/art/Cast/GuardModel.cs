/*
 * Builds an owl from coloured meshes and moves it with four nodes. Build hangs the head, gun and
 * key on the torso and gives all four to an Animator, which plays the clips listed in Moves. A
 * clip receives the poses, indexed by the constants from Torso to Key, and a time t that runs from
 * 0 to 1 over the clip's length. Poses are offsets from where Build put the nodes. Looping clips
 * use whole turns and whole waves, so the end meets the start.
 */
using static Quillmoor.Engine.Motion;
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>A clockwork tin owl with a cork gun, 2.4 tall and facing +z. Triggers: "idle", "run", "attack".</summary>
public sealed class GuardModel : Component
{
    /// <summary>
    /// Numbers the nodes in the order Build passes them to the Animator. Change one without the
    /// other and a clip moves the wrong node.
    /// </summary>
    const int Torso = 0,
        Head = 1,
        Gun = 2,
        Key = 3;

    static readonly Color Plumage = Color.Hex(0x5B84EE);

    /// <summary>
    /// Static fields are set from top to bottom, so the meshes and Moves below are still null at
    /// this point. Build reads them and can only run once they are set.
    /// </summary>
    public static readonly Template<GuardModel> Template = new("Guard", Build);

    /// <summary>What it fires, pointing along +z.</summary>
    public static readonly Mesh Cork = Shape.Mesh(s =>
        s.Cylinder(0.15f, 0.3f, Wood, turn: (90, 0, 0), segments: 8, top: 0.2f, bevel: 0.03f)
    );

    static readonly Mesh TorsoMesh = Shape.Mesh(shape =>
    {
        shape.Mirrored(() =>
        {
            shape.Rod((0.25f, 0.05f, 0), (0.25f, 0.4f, 0), 0.07f, Slate);
            for (var toe = -1; toe <= 1; toe++)
                shape.Ball(1, Gold, (0.26f + 0.11f * toe, 0.07f, 0.14f), (0, 22 * toe, 0), (0.08f, 0.08f, 0.22f), 6);
        });
        // Comes after the legs because their heights count from the ground, while the rest count
        // from the body's centre. The body reaches down to 0.88 - 0.66 = 0.22, so the leg tops at
        // 0.4 end inside it.
        using var _ = shape.Place((0, 0.88f, 0));
        Xyz radii = (0.62f, 0.66f, 0.56f);
        // Takes the same radii as the ball below, so that marks land on its skin. The feathers on
        // layer 2 are lifted by about 0.02 and the belly on layer 0 by 0.009, which keeps the
        // feathers on top.
        var s = new Sculptor(shape, false, radii);
        s.Ball(1, Plumage, scale: radii, segments: 18);
        s.Spot(0, -0.05f, 0.44f, 0.5f, Tin, layer: 0);
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(-0.2f, -0.15f), (0, -0.15f), (0.2f, -0.15f), (-0.1f, -0.33f), (0.1f, -0.33f)]
        )
            s.Mark([new(x - 0.07f, y + 0.04f), new(x, y - 0.06f), new(x + 0.07f, y + 0.04f)], Plumage, layer: 2);
        s.Hoop(0.48f, 0.07f, Gold, (0, 0.42f, 0), scale: (1, 1, 0.92f), segments: 12);
        for (var i = -1; i <= 1; i++)
            s.Ball(1, Navy, (0.17f * i, -0.45f, -0.55f), (-25, -24 * i, 0), (0.12f, 0.05f, 0.3f));
    });

    static readonly Mesh HeadMesh = Shape.Mesh(shape =>
    {
        using var _ = shape.Place((0, 0.36f, 0));
        Xyz radii = (0.68f, 0.5f, 0.56f);
        var s = new Sculptor(shape, false, radii);
        s.Ball(1, Plumage, scale: radii, segments: 18);
        s.Bud(0.12f, 0.3f, Orange, (0, -0.06f, 0.52f), (125, 0, 0));
        s.Drum(0.24f, 0.26f, Red, (0, 0.56f, 0), top: 0.28f);
        s.Drum(0.26f, 0.06f, Gold, (0, 0.49f, 0.03f));
        shape.Mirrored(() =>
        {
            s.Bud(0.19f, 0.46f, Navy, (0.42f, 0.28f, 0), (0, 0, -38), (1, 1, 0.6f), 8);
            // After the 88 degree turn, local y points out of the face. The discs sit at rising y
            // so that each shows in front of the last.
            using var eye = shape.Place((0.28f, 0.03f, 0.47f), (88, 17, 0));
            s.Drum(0.29f, 0.16f, Tin, segments: 14);
            shape.Disc(0.225f, Yellow, (0, 0.085f, 0), segments: 14);
            shape.Disc(0.11f, Ink, (-0.02f, 0.095f, 0), segments: 10);
            shape.Disc(0.035f, White, (-0.05f, 0.105f, -0.03f), segments: 6);
            s.Block((0.56f, 0.1f, 0.15f), 0.04f, Navy, (0.01f, 0.09f, -0.21f), (0, 16, 0));
        });
    });

    static readonly Mesh GunMesh = Shape.Mesh(s =>
    {
        // The wings belong to the gun's mesh, so they follow its recoil without a bone of their
        // own.
        s.Mirrored(() => s.Ball(1, Navy, (0.5f, -0.06f, 0.3f), (10, -30, 0), (0.13f, 0.27f, 0.52f), 10));
        s.RoundedBox((0.42f, 0.24f, 0.4f), 0.07f, Brown, (0, -0.1f, 0.68f));
        s.Cylinder(0.13f, 0.7f, Coat.Bands(Red, Cream, 5), (0, 0, 1), (90, 0, 0), segments: 8);
        s.Cylinder(0.13f, 0.16f, Gold, (0, 0, 1.4f), (90, 0, 0), segments: 8, top: 0.22f);
        s.Add(Cork, (0, 0, 1.53f), scale: 0.8f);
    });

    static readonly StateMachine Moves = new StateMachine()
        .State("Idle", AnimationClip.Loop(4, Watch), ["idle"])
        .State("March", AnimationClip.Loop(0.6f, March), ["run"])
        .State("Fire", AnimationClip.Once(0.5f, Fire), ["attack"], then: "Idle", fade: 0.03f);

    public required Animator Animator { get; init; }

    /// <summary>The mouth of the gun.</summary>
    public required Node Muzzle { get; init; }

    static GuardModel Build(Node root)
    {
        var torso = root.Add("Torso", new(TorsoMesh, Clockwork.Enamel));
        var head = torso.Add("Head", new(HeadMesh, Clockwork.Enamel), at: new(0, 1.32f, 0));
        var gun = torso.Add("Gun", new(GunMesh, Clockwork.Enamel), at: new(0, 0.95f, 0));
        var key = torso.Add("Key", new(Clockwork.Key, Clockwork.Enamel), at: new(0, 0.98f, -0.5f), scale: 0.85f);
        return root.With(
            new GuardModel
            {
                Animator = root.With(new Animator(Moves, torso, head, gun, key)),
                Muzzle = gun.Add("Muzzle", at: new(0, 0, 1.6f)),
            }
        );
    }

    /// <summary>The head clicks from side to side, as clockwork does.</summary>
    static void Watch(Span<BonePose> owl, float t)
    {
        // Times and angles alternate: the head snaps to 38 degrees between 0.2 and 0.24, which is
        // 0.16 s of the 4 s loop, and holds there until 0.45. It faces forward again by 0.76,
        // before the tilt starts at 0.82.
        owl[Head].Turn.Y = Through(t, 0.2f, 0, 0.24f, 38, 0.45f, 38, 0.52f, -38, 0.72f, -38, 0.76f, 0);
        owl[Head].Turn.Z = 14 * Pulse(t, 0.82f, 0.98f);
        owl[Torso].Turn.Z = 1.5f * Wave(2 * t);
        owl[Gun].Turn.X = 2 * Wave(2 * t);
        owl[Key].Turn.Z = 720 * t;
    }

    static void March(Span<BonePose> owl, float t)
    {
        owl[Torso].Move.Y = 0.1f * Hop(2 * t);
        // The head hangs on the torso, so its own roll of -7 takes back most of the torso's 10.
        owl[Torso].Turn = new(0, 8 * Wave(t + 0.25f), 10 * Wave(t));
        owl[Head].Turn.Z = -7 * Wave(t);
        owl[Key].Turn.Z = 360 * t;
    }

    static void Fire(Span<BonePose> owl, float t)
    {
        // Peaks 0.06 s into the half-second clip, dips to -0.15 as a rebound and ends at 0 for the
        // return to Idle. At the peak the gun adds its 18 degrees to the torso's 14.
        var kick = Through(t, 0, 0, 0.12f, 1, 0.6f, -0.15f, 1, 0);
        owl[Torso].Turn.X = -14 * kick;
        owl[Gun].Turn.X = -18 * kick;
        owl[Gun].Move.Z = -0.14f * kick;
        owl[Head].Move.Y = 0.16f * kick;
        owl[Key].Turn.Z = 720 * t;
    }
}
