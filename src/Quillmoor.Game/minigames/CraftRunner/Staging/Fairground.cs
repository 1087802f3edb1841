namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The big island at the end of every course, tall enough to be seen from far off.</summary>
static class Fairground
{
    const float Radius = 17;

    static readonly Mesh Island = Shape.Mesh(s =>
    {
        s.Add(Props.Island(Radius), at: (0, -0.08f, Radius - 5));
        s.Add(Props.Tent(), at: (0, 0, 16), scale: 1.5f);
        s.Add(Props.BigWheel(), at: (7, 0, 24), scale: 1.2f);
        s.Add(Props.AirBalloon(), at: (-8, 12, 26), scale: 1.3f);
        s.Mirrored(() =>
        {
            s.Add(Props.Balloons(), at: (5.4f, 0, 0.5f), scale: 1.4f);
            s.Add(Props.Tree(), at: (10, 0, 14), scale: 1.5f);
        });
    });

    public static void Build(Node course, Vector3 at)
    {
        course.Add("Fairground", Island, at).Unshadowed();
        Crowd.InStand(Scene.Current, Causeway.Width + 2, at: at + Vector3.Forward * 3);
    }
}
