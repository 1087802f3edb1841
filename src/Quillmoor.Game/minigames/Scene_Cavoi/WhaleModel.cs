/*
 * Models the whale in code and hangs it on a tree of nodes that the match can pose. The static
 * meshes are shared by all instances; the constructor places them under Root and its Swell child,
 * with the jaws and tail on joints made by Hinged. Head and Chin hold the radii of the two jaw
 * domes, and OnRim turns them into places for lips and teeth, so resizing a jaw moves its
 * trimmings too. The mouth faces negative Z, toward the channel. WhaleScene and WhalePoster open
 * the jaw afterwards through UpperHinge.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The whale: a painted bath toy the size of a house, with its chin under water and its grin across the channel.</summary>
public sealed class WhaleModel
{
    /// <summary>How far each jaw slopes down from the hinge when shut, which curls the mouth into a grin.</summary>
    const float UpperSlope = 14,
        LowerSlope = 30;

    /// <summary>
    /// Shared by the eyeball, lid, socket and glare, which add small margins to it so that the
    /// shells nest without touching.
    /// </summary>
    const float EyeRadius = 1.75f;

    public static readonly Vector3 Throat = new(0, 1.6f, 30.5f);

    /// <summary>
    /// Both jaws turn about this point. Mouth and Body are built around it as well, so moving it
    /// keeps the lining and the cheeks at the joint.
    /// </summary>
    static readonly Vector3 Hinge = new(0, 4.2f, 32);
    static readonly Vector3 TailRoot = new(9, -2, 48);
    static readonly Vector3 Head = new(8.4f, 6.8f, 9.5f);
    static readonly Vector3 Chin = new(9.1f, 6.5f, 10.2f);
    /// <summary>
    /// The eye on the positive X side, in the head's own space. The other comes from mirroring in
    /// the meshes and from a negated X in AddEye.
    /// </summary>
    static readonly Vector3 EyePlace = new(5.2f, 3.1f, -5.9f);

    static readonly Color Hide = Color.Hex(0x4F6BEA);
    static readonly Color Back = Color.Hex(0x3F45C4);
    static readonly Color Pale = Color.Hex(0x93BBFF);
    static readonly Color Gum = Color.Hex(0xE8507E);
    static readonly Color Gullet = Color.Hex(0x3A0F3C);

    static readonly Material Wet = new() { Gloss = 0.35f, Glow = 0.12f };

    static readonly Mesh UpperJaw = Shape.Mesh(s =>
    {
        s.Dome(1, Coat.Gradient(Tint(Hide, 0.12f), Back), scale: Head, segments: 36);
        Lip(s, Head, Pale);
        // Thirteen teeth, 13 degrees apart, from -78 to 78. Numbers 2 and -2, at 26 degrees, are
        // the longer fangs. The share of 0.94 sets the roots just inside the lip, which runs at
        // 0.99.
        for (var tooth = -6; tooth <= 6; tooth++)
            Tooth(s, OnRim(Head, 13 * tooth, 0.94f), length: tooth is 2 or -2 ? -2.3f : -1.55f);
        s.Mirrored(() =>
        {
            // Larger than the eyeball but set 0.55 further back, so it frames the eye from behind
            // instead of swallowing it.
            s.Ball(EyeRadius + 0.22f, Back, at: EyePlace + new Vector3(0, 0.1f, 0.55f), segments: 16);
            s.Decal(
                Outlines.Polygon(14, 0.42f).Select(at => at + new Vector2(0, 1.3f)).ToArray(),
                Head,
                Pink,
                143,
                0.06f,
                0.5f
            );
        });
        foreach (
            var (x, y, radius) in ((float, float, float)[])
                [
                    (0, 4.6f, 0.75f),
                    (-1.6f, 5.5f, 0.5f),
                    (1.7f, 5.7f, 0.58f),
                    (0.1f, 6.7f, 0.42f),
                    (-1.3f, 3.6f, 0.3f),
                    (1.4f, 3.8f, 0.36f),
                ]
        )
            s.Decal(
                Outlines.Polygon(14, radius).Select(at => at + new Vector2(x, y)).ToArray(),
                Head,
                Pale,
                180,
                0.06f,
                0.5f
            );
        // The rim of the blowhole. The constructor puts the Blowhole node at the same X and Z, so
        // the two must move together or the spout leaves its hole.
        s.Torus(0.75f, 0.3f, Pale, at: (0, Head.Y - 0.15f, -1.5f));
        s.Add(Props.Star(Coral), at: (-2.7f, 2.3f, -8.5f), turn: (22, 16, 20), scale: 1.5f);
    });

    static readonly Mesh Palate = Shape.Mesh(s =>
    {
        // Turned inside out to be seen from within the mouth, and a little smaller than the head
        // so that it stays under the outer skin.
        s.InsideOut(() => s.Dome(1, Coat.By(Deepening), scale: Head * 0.96f, segments: 24));
        for (var ridge = 1; ridge <= 3; ridge++)
        {
            // The ridges shrink as they climb: 0.8 of the head at height 1.75, then 0.67 at 2.7
            // and 0.54 at 3.65.
            var size = Head * (0.93f - 0.13f * ridge);
            s.Torus(
                1,
                0.035f,
                Color.Lerp(Gum, Gullet, 0.17f * ridge),
                at: (0, 0.8f + 0.95f * ridge, 0),
                scale: size,
                segments: 20,
                sides: 4
            );
        }
    });

    static readonly Mesh LowerJaw = Shape.Mesh(s =>
    {
        s.Dome(1, Coat.Wedges(Cream, Tint(Pale, 0.5f), 36), turn: (0, 0, 180), scale: Chin, segments: 36);
        Lip(s, Chin, Cream);
        s.Mirrored(() =>
        {
            // Yaws 33, 46, 59 and 72, mirrored to the other side. They fall between the upper
            // teeth at 26, 39, 52, 65 and 78, so the rows interlock, and the front stays open.
            for (var yaw = 33; yaw < 85; yaw += 13)
                Tooth(s, OnRim(Chin, yaw, 0.93f), length: 1.7f);
        });
    });

    static readonly Mesh Mouth = Shape.Mesh(s =>
    {
        // This mesh hangs on the swell and not on the lower joint, so the lining has to be given
        // the chin's shut slope here. It keeps that pose when the joint turns.
        using (s.Place(at: Hinge, turn: (-LowerSlope, 0, 0)))
            s.InsideOut(() => s.Dome(1, Coat.By(Deepening), turn: (0, 0, 180), scale: Chin * 0.95f, segments: 24));
        s.Ball(
            1,
            Coat.By(at => Color.Lerp(Gullet, Shade(Gum, 0.7f), at.XY.LengthSquared() * 0.6f)),
            at: Hinge,
            scale: (7.9f, 6.2f, 0.6f),
            segments: 20
        );
        s.Disc(
            1,
            Coat.By(at => Color.Lerp(Shade(Gum, 0.6f), Gullet, 0.6f + 0.6f * at.Z)),
            at: (0, 0.22f, 29),
            scale: (7.2f, 1, 5.4f),
            segments: 24
        );
        // The halves overlap, since each lobe is 2.9 wide to a side but only 1.3 off centre, and
        // so they read as one tongue with a groove.
        s.Mirrored(() =>
        {
            s.Ball(
                1,
                Coat.Gradient(Shade(Gum), Tint(Pink, 0.25f)),
                at: (1.3f, 0, 28.2f),
                scale: (2.9f, 1.15f, 3.6f),
                segments: 16
            );
            s.Ball(0.62f, Coat.Gradient(Pink, Gum), at: (0.3f, 4.9f, 30.6f));
        });
        // Ends at height 5, where the two small balls above the tongue meet and close it off.
        s.Rod((0, 8.5f, 31), (0, 5, 30.6f), 0.8f, Coat.Gradient(Gullet, Gum), endRadius: 0.35f, segments: 8);
    });

    static readonly Mesh Body = Shape.Mesh(s =>
    {
        s.Ball(1, Coat.Gradient(Hide, Back), at: (1, 1, 41.5f), scale: (8.8f, 7.5f, 9), segments: 20);
        s.Mirrored(() => s.Ball(1.15f, Pale, at: Hinge + new Vector3(8.5f, 0, 0), segments: 12));
    });

    static readonly Mesh Fin = Shape.Mesh(s =>
    {
        s.Ball(1, Hide, at: (2.4f, 0, 0), scale: (3.2f, 0.6f, 1.7f), segments: 14);
        // The pale ball reaches down to -0.69 and the blue one only to -0.6, so the paler colour
        // shows on the underside alone.
        s.Ball(1, Pale, at: (2.5f, -0.14f, -0.15f), scale: (3.1f, 0.55f, 1.7f), segments: 14);
    });

    static readonly Mesh Tail = Shape.Mesh(s =>
    {
        s.Tube(
            [(-3, 0, 0), (2, 2, 0), (4.8f, 6, 0), (5, 10.5f, -1)],
            3.6f,
            Coat.Gradient(Back, Hide),
            segments: 12,
            endRadius: 0.9f,
            smooth: 4
        );
        // Sets the flukes just below the tube's last point, so the tip of the tail runs into them.
        using (s.Place(at: (5, 10.2f, -1), turn: (0, 15, -8)))
            s.Mirrored(() =>
            {
                s.Ball(1, Hide, at: (1.9f, 1.4f, 0), turn: (0, 0, 35), scale: (2.9f, 1.45f, 0.6f), segments: 14);
                s.Ball(1, Pale, at: (2.1f, 1.55f, -0.3f), turn: (0, 0, 35), scale: (2.1f, 0.9f, 0.45f), segments: 14);
            });
    });

    static readonly Mesh Eye = Shape.Mesh(s =>
    {
        s.Ball(EyeRadius, White, segments: 20);
        Iris(s, 1.05f, Gold, 0.04f);
        // The pupil is lifted twice as far as the iris, or the two would lie in the same surface
        // and flicker.
        Iris(s, 0.72f, Ink, 0.08f);
        s.Ball(0.24f, White, at: (0.34f, 0.4f, EyeRadius - 0.06f));
    });

    static readonly Mesh Lid = Shape.Mesh(s =>
    {
        s.Dome(EyeRadius + 0.2f, Hide, segments: 18);
        s.Torus(EyeRadius + 0.17f, 0.13f, Navy, segments: 18);
    });

    /// <summary>
    /// Drawn over the ordinary eyes without hiding them: the yellow ball stands 0.17 proud of the
    /// eyeball, and the brow's 0.42 clears the lid's 0.2.
    /// </summary>
    static readonly Mesh Glare = Shape.Mesh(s =>
        s.Mirrored(() =>
        {
            using var eye = s.Place(at: EyePlace, turn: (-4, 185, 0));
            s.Ball(EyeRadius + 0.17f, Yellow, segments: 20);
            s.Ball(1, Red, at: (0, -0.15f, EyeRadius - 0.25f), scale: (1.05f, 1.05f, 0.55f), segments: 14);
            s.Ball(1, Ink, at: (0, -0.15f, EyeRadius + 0.08f), scale: (0.28f, 0.8f, 0.3f));
            using var frown = s.Place(turn: (-8, 0, -26));
            s.Dome(EyeRadius + 0.42f, Back, at: (0, 0.35f, 0), scale: (1, 0.85f, 1), segments: 18);
            s.Torus(EyeRadius + 0.36f, 0.26f, Ink, at: (0, 0.35f, 0), segments: 18);
        })
    );

    /// <summary>Builds it with its mouth shut.</summary>
    public WhaleModel(Node parent)
    {
        Root = parent.Add("Whale");
        // Must stay the first child of Root, because WhaleScene reaches it as Children[0] to make
        // it bob.
        var swell = Root.Add("Swell");
        Show(swell, "Body", Body);
        Show(swell, "Mouth", Mouth, Material.Unlit);

        (UpperHinge, var head) = Hinged(swell, "Upper jaw", Hinge, Cavoi_GameManager.hamTrenNgoam, UpperSlope);
        Show(head, "Head", UpperJaw);
        Show(head, "Palate", Palate, Material.Unlit);
        Blowhole = head.Add("Blowhole", at: new(0, Head.Y, -1.5f));
        AngryEyes = Show(head, "Glare", Glare, Material.Unlit).Hidden();
        Eyes = [.. ((int[])[-1, 1]).Select(side => AddEye(head, side))];

        (LowerHinge, var chin) = Hinged(swell, "Lower jaw", Hinge, Cavoi_GameManager.hamDuoiNgoam, LowerSlope);
        Show(chin, "Chin", LowerJaw);
        (TailHinge, var tail) = Hinged(swell, "Tail", TailRoot, Cavoi_GameManager.duoiCaVoiNgoam, 0);
        // The bobbing sits on the mesh node below the joint, so it doesn't overwrite the angles
        // that the match gives TailHinge.
        Show(tail, "Flukes", Tail).With(new Bobbing { Height = 0.4f, Rock = 5 });

        foreach (var side in (int[])[-1, 1])
        {
            var shoulder = swell.Add("Shoulder", at: new(8 * side, 0.9f, 30), turn: new(-35, side * 15, side * 22));
            // Fin is modelled for the positive side only; a scale of -1 on X mirrors it for the
            // other.
            shoulder.LocalScale = new Vector3(side, 1, 1);
            Show(shoulder, "Fin", Fin)
                .With(
                    new Bobbing
                    {
                        Height = 0.1f,
                        Rock = 16,
                        Period = 1.2f,
                    }
                );
        }
    }

    public Node Root { get; }
    public Node UpperHinge { get; }
    public Node LowerHinge { get; }
    public Node TailHinge { get; }
    public Node Blowhole { get; }
    public Node AngryEyes { get; }
    public WhaleEye[] Eyes { get; }

    /// <summary>The match poses the parts by rolling them, so each joint is mounted sideways and its part turned back.</summary>
    static (Node Joint, Node Part) Hinged(Node parent, string name, Vector3 at, Vector3 shut, float slope)
    {
        var joint = parent.Add("Mount", at: at, turn: new(0, -90, 0)).Add(name, turn: shut);
        var part = joint.Add("Part");
        // Sets the world rotation, which cancels both the mount's quarter turn and the shut
        // angles. The part then rests at its slope whatever angles count as shut, but only if the
        // joint has been turned first.
        part.Rotation = parent.Rotation * Quaternion.Euler(-slope, 0, 0);
        return (joint, part);
    }

    static WhaleEye AddEye(Node head, int side)
    {
        var socket = head.Add("Eye", at: EyePlace with { X = side * EyePlace.X });
        var ball = Show(socket, "Ball", Eye, new Material { Glow = 0.6f, Gloss = 1 });
        var lid = Show(socket, "Lid", Lid);
        // Faces the channel, slightly downward, at a yaw of 168 or 192. An eye without a Dinner
        // keeps this stare, as on the poster.
        ball.Angles = new Vector3(10, 180 + 12 * side, 0);
        // WhaleEye records these angles at its start as the open lid and blinks away from them.
        lid.Angles = new Vector3(42, 0, 12 * side);
        return socket.With(new WhaleEye { Ball = ball, Lid = lid });
    }

    /// <summary>
    /// A part without a material of its own gets Wet. The node is made with a model, so its Visual
    /// is there to be read at once.
    /// </summary>
    static Node Show(Node parent, string name, Mesh mesh, Material? material = null)
    {
        var node = parent.Add(name, new Model(mesh, material ?? Wet));
        node.Get<Visual>()!.CastsShadow = false;
        return node;
    }

    /// <summary>
    /// Gum colour at the front and darker toward the throat: Z of -1 gives 0.05, -0.55 gives 0.5,
    /// and from -0.05 on it is all Gullet.
    /// </summary>
    static Color Deepening(Vector3 onUnitDome) => Color.Lerp(Gum, Gullet, Maths.Clamp01(1.05f + onUnitDome.Z));

    /// <summary>
    /// Yaw 0 is the front of the mouth. For the head at a share of 0.94 that is 8.93 toward the
    /// channel.
    /// </summary>
    static Vector3 OnRim(Vector3 radii, float yaw, float share) => Vector3.AtYaw(180 - yaw) * radii * share;

    /// <summary>
    /// Runs 25 points from -96 to 96 degrees, so both ends pass a little behind the line of the
    /// hinge.
    /// </summary>
    static void Lip(Shape s, Vector3 radii, Color paint) =>
        s.Tube(
            [.. Enumerable.Range(-12, 25).Select(step => (Xyz)OnRim(radii, 8 * step, 0.99f))],
            0.52f,
            paint,
            segments: 8
        );

    /// <summary>A negative length hangs down.</summary>
    static void Tooth(Shape s, Vector3 root, float length) =>
        s.Lathe(
            [new(0.78f, 0), new(0.72f, 0.4f), new(0.46f, 0.78f), new(0.2f, 0.96f), new(0, 1)],
            White,
            at: root,
            turn: (0, 0, length < 0 ? 180 : 0),
            scale: (1, MathF.Abs(length), 0.75f),
            segments: 10
        );

    static void Iris(Shape s, float radius, Color paint, float lift) =>
        s.Decal(Outlines.Polygon(18, radius), new Vector3(EyeRadius), paint, lift: lift, step: 0.3f);
}
