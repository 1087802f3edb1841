namespace Quillmoor.Game;

/// <summary>The bobbing arrow over the player's own cat. It is round, so it reads from any side.</summary>
public static class PlayerMarker
{
    static readonly Model Arrow = new(
        Shape.Mesh(s =>
        {
            Draw(s, Coat.Gradient(Palette.Gold, Palette.Yellow), 0);
            // A larger copy turned inside out shows only as a dark border.
            s.InsideOut(() => Draw(s, Palette.Ink, 0.05f));
        }),
        Material.Default
    );

    static readonly StateMachine Bobbing = new StateMachine().State(
        "Bob",
        AnimationClip.Loop(
            0.8f,
            (bones, t) =>
            {
                bones[0].Move.Y = 0.22f * Motion.Hop(t);
                bones[0].Scale = Motion.Stretch(0.2f * Motion.Hop(t) - 0.14f);
            }
        )
    );

    /// <summary>Adds a hidden marker with its tip at <paramref name="height"/>.</summary>
    public static Node AddTo(Node parent, float height)
    {
        var marker = parent.Add("Marker", at: new(0, height, 0));
        marker.With(new Animator(Bobbing, marker.Add("Arrow", Arrow)));
        return marker.Hidden();
    }

    static void Draw(Shape s, Coat coat, float grow) =>
        s.Lathe(
            [
                new(0, -1.5f * grow),
                new(0.32f + 2 * grow, 0.38f + grow),
                new(0.13f + grow, 0.38f + grow),
                new(0.13f + grow, 0.66f + grow),
                new(0, 0.66f + grow),
            ],
            coat,
            segments: 12
        );
}
