namespace Quillmoor.Game;

/// <summary>The bobbing arrow over the player's own cat. It faces any camera and never shrinks to a speck.</summary>
public sealed class PlayerMarker : Drawable
{
    const float BobSeconds = 0.8f;

    /// <summary>The least share of the view's height that one unit of the arrow takes.</summary>
    const float LeastShare = 0.042f;

    /// <summary>Between the top of the head, or hat, and the arrow's point.</summary>
    const float Gap = 0.12f;

    static readonly Mesh Arrow = Shape.Mesh(s =>
    {
        s.Cutout(Rounded(0.15f), Palette.Ink);
        s.Cutout(Rounded(0.105f), Palette.White, (0, 0, -0.02f));
        s.Cutout(Rounded(0.06f), Coat.Gradient(Palette.Orange, Palette.Yellow), (0, 0, -0.04f));
    });

    /// <summary>The cat whose head it rides, through every move; without one it stays where its node is.</summary>
    public SkinWearer? Over { get; init; }

    /// <summary>Where its point is, before the bob.</summary>
    public Vector3 Place => Over is null ? Node.Position : HeadTop(Over._charSkin);

    public override void Draw(DrawList list)
    {
        var view = list.View;
        var place = Place;
        var size = MathF.Max(Node.WorldScale.Y, 2 * view.HalfHeightAt(view.DepthOf(place)) * LeastShare);
        var bounce = Motion.Hop(Clock.Time / BobSeconds);
        var placement =
            Matrix4x4.CreateScale(Motion.Stretch(0.2f * bounce - 0.14f))
            * Matrix4x4.CreateTranslation(0, 0.2f * bounce, 0)
            * Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(view.Rotation)
            * Matrix4x4.CreateTranslation(place);
        list.Add(Arrow, Material.Unlit, placement, Color.White);
    }

    static Vector3 HeadTop(CharSkin skin) =>
        skin.Look.Face.Parent!.Position + Vector3.Up * (skin.Look.Outfit.Height - CatRig.HeadJoint + Gap);

    /// <summary>A triangle pointing down, grown by a margin that rounds its corners.</summary>
    static Vector2[] Rounded(float margin) =>
        [
            .. Outlines
                .Polygon(3, 0.22f)
                .SelectMany(
                    (corner, i) =>
                        Enumerable
                            .Range(0, 6)
                            .Select(step =>
                            {
                                var (sin, cos) = MathF.SinCos((120 * i - 60 + 24 * step) * Maths.ToRadians);
                                return new Vector2(0, 0.37f) - corner - new Vector2(-sin, cos) * margin;
                            })
                ),
        ];
}
