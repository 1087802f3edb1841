namespace Quillmoor.Game;

/// <summary>Rows of peg figures who hop where they stand. However many there are, they are drawn in one go.</summary>
public sealed class Crowd : Component
{
    /// <summary>From one row of a grandstand to the next.</summary>
    public static readonly Vector3 Step = new(0, 0.7f, 1.2f);

    readonly List<(Node Figure, Vector3 Seat)> seated = [];

    /// <summary>1 is an ordinary day; raise it for a win.</summary>
    public float Excitement { get; set; } = 1;

    /// <summary>Adds a full grandstand that faces -z.</summary>
    public static Crowd InStand(
        Scene scene,
        float width,
        int rows = 3,
        Vector3 at = default,
        float yaw = 0,
        Color? paint = null
    )
    {
        var crowd = scene.Add("Crowd", Props.Grandstand(width, rows, paint), at, new(0, yaw, 0)).With(new Crowd());
        for (var row = 0; row < rows; row++)
        {
            var count = (int)(width / 1.15f) - row % 2;
            for (var i = 0; i < count; i++)
                crowd.Seat(new Vector3((i - (count - 1) / 2f) * 1.1f, Step.Y, 0) + Step * row);
        }
        return crowd;
    }

    /// <summary>Adds one figure, in the crowd's own space.</summary>
    public void Seat(Vector3 at, float yaw = 0)
    {
        var figure = Node.Add("Spectator", Props.Spectator(), at, new(0, yaw, 0));
        var visual = figure.Get<Visual>()!;
        visual.Tint = Palette.Tint(
            Palette.Festive[(seated.Count * 3 + seated.Count / 5) % Palette.Festive.Count],
            0.25f
        );
        visual.CastsShadow = false;
        seated.Add((figure, at));
    }

    protected override void OnAnimate()
    {
        for (var i = 0; i < seated.Count; i++)
        {
            var hop = MathF.Max(0, MathF.Sin(Clock.Time * (5 + i % 4) + i * 2.4f));
            seated[i].Figure.LocalPosition = seated[i].Seat + Vector3.Up * (0.16f * Excitement * hop);
        }
    }
}
