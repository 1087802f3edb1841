namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>How a melee swing looks: the weapon laid flat, and a fading arc behind it.</summary>
public static class BladeModel
{
    static readonly Material Sheer = new() { Blend = Blend.Transparent, Glow = 1 };
    static readonly Mesh Arc = Shape.Mesh(s =>
    {
        for (var i = 0; i < 8; i++)
            s.Ring(
                0.45f + 0.06f * i,
                1,
                0,
                Color.White.WithAlpha(0.7f - 0.08f * i),
                segments: 3,
                from: -30 * (i + 1),
                sweep: 30
            );
    });

    /// <summary>Makes a node a blade, switched off.</summary>
    public static void Fit(Node node, Mesh weapon, float reach, Color colour)
    {
        node.Hidden().Tag = Move_Fighter.DieBox;
        // Off the fighters' layer, which passes through itself.
        node.Layer = 0;
        node.With(new SphereCollider { Radius = reach, IsTrigger = true });
        var swing = node.Add("Swing").With(new Blade()).Node;
        swing.Add("Weapon", weapon, turn: new(90, 0, 0), scale: reach / Cutlery.Length);
        swing
            .Add("Arc", scale: reach)
            .With(
                new Visual
                {
                    Mesh = Arc,
                    Material = Sheer,
                    Tint = colour,
                    CastsShadow = false,
                }
            );
    }
}
