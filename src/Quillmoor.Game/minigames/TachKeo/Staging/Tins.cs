/*
 * Builds the four candy tins and the movement that opens their lids. Models and movements are made
 * once in static fields and shared by the tins. AddTo walks Places, and the index of a place also
 * picks its body, lid and movement, so the arrays must keep one order. A caller gets back the
 * handles for opening, tapping and sparkle.
 */
namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>The four painted tins. A tin's origin is where its candy lies.</summary>
static class Tins
{
    const float Radius = 1.02f;
    const float Depth = -SweetShop.Counter;
    const float Brim = 0.14f;

    static readonly Vector3[] Places = [new(0, 0, 0), new(3, 0, 0), new(0, 0, -2.5f), new(3, 0, -2.5f)];
    static readonly Color[] Paints = [Palette.Red, Palette.Blue, Palette.Purple, Palette.Green];
    static readonly Material Enamel = new() { Gloss = 0.3f };
    static readonly Vector2[][] Emblems =
    [
        Outlines.Heart(0.8f, 32),
        Outlines.Star(5, 0.46f, 0.23f),
        Outlines.Polar(48, i => 0.34f + 0.09f * Maths.Cos(45 * i)),
        Outlines.Star(4, 0.47f, 0.2f),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so the models must stay below Paints,
    /// Emblems and Enamel, or they would be built from nulls.
    /// </summary>
    public static readonly Model[] Bodies = [.. Paints.Select(BodyOf)];
    static readonly Model[] Lids = [.. Paints.Zip(Emblems, LidOf)];

    /// <summary>A lid slides into the place that the tin beside it has left.</summary>
    static readonly StateMachine[] Openings = [Opening(slide: -3), Opening(slide: 3)];

    public sealed record Tin(Node Lid, Node Target, Animator Animator, Node Sparkle);

    public static Tin[] AddTo(Node table) => [.. Places.Select((place, i) => Add(table, place, i))];

    static Tin Add(Node table, Vector3 place, int i)
    {
        var tin = table.Add("Tin", Bodies[i], place);
        // The hinge sits on the rim and is turned by 180 degrees, so the lid tilts about the rim,
        // and Top, one Radius further on, is centred over the tin again. The turn also flips X: a
        // slide of -3 carries the lid of an even tin by +3 along the table.
        var hinge = tin.Add("Lid", at: new(0, Brim, Radius), turn: new(0, 180, 0));
        var slider = hinge.Add("Slider");
        slider.Add("Top", Lids[i], at: new(0, 0, Radius), turn: new(0, 180, 0));
        // Hung on the table and not on the tin, so it stays put when the tin is moved or hidden.
        var target = table.Add("Tap target", at: place);
        target.With(new BoxCollider { Size = new(2.3f, 0.5f, 2.3f) });
        var sparkle = Effects.Sparkle.AttachTo(tin, at: new(0, 0.6f, 0), shown: true);
        return new(hinge, target, hinge.With(new Animator(Openings[i % 2], slider)), sparkle.Node);
    }

    static StateMachine Opening(float slide) =>
        new StateMachine()
            .State("Closed", AnimationClip.Still)
            .State(
                "Open",
                AnimationClip.Once(
                    0.8f,
                    (lid, t) =>
                    {
                        // The lid goes sideways first and drops by Depth only from 0.7 on, when
                        // its slide is nearly over.
                        lid[0].Move = new(slide * Motion.Rise(t, 0, 0.85f), -Depth * Motion.Rise(t, 0.7f, 1), 0);
                        lid[0].Turn.X = 20 * Motion.Rise(t, 0.3f, 1);
                    }
                )
            )
            .Parameters("openBox")
            .When(lid => lid.GetBool("openBox"), "Open");

    static Model BodyOf(Color paint) =>
        new(
            Shape.Mesh(s =>
            {
                // The wall runs from 0.02 under Brim to 0.02 under -Depth. With a Depth of 0.5,
                // say, it is 0.64 high and centred at -0.2, so it spans -0.52 to 0.12.
                s.Ring(0.96f, Radius, Depth + Brim, paint, at: (0, (Brim - Depth) / 2 - 0.02f, 0), segments: 48);
                s.Torus(0.985f, 0.03f, paint.Lighter(0.3f), at: (0, Brim - 0.03f, 0), segments: 48);
                s.Disc(0.97f, Palette.Navy, at: (0, -0.07f, 0), segments: 48);
                foreach (var ring in new[] { 0.3f, 0.55f, 0.8f })
                    s.Ring(ring, ring + 0.03f, 0, Palette.Navy.Lighter(0.12f), at: (0, -0.065f, 0), segments: 48);
            }),
            Material.Default
        );

    static Model LidOf(Color paint, Vector2[] emblem) =>
        new(
            Shape.Mesh(s =>
            {
                s.Cylinder(Radius + 0.04f, 0.14f, paint, at: (0, 0.02f, 0), segments: 40, bevel: 0.04f);
                s.Torus(Radius - 0.02f, 0.045f, Palette.Gold, at: (0, 0.09f, 0), segments: 40);
                s.Slab(
                    Outlines.Polar(96, i => 0.64f + 0.04f * Maths.Cos(45 * i)),
                    0.02f,
                    Palette.Cream,
                    at: (0, 0.1f, 0)
                );
                s.Slab(emblem, 0.07f, paint, at: (0, 0.13f, 0), bevel: 0.025f);
                s.Around(12, _ => s.Disc(0.055f, Palette.Cream, at: (0, 0.1f, 0.82f), segments: 10));
            }),
            Enamel
        );
}
