namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>
/// Arrows that roll out along a lane when its gate opens, ripen from amber to red, flash just before the charge, and go
/// as the monster passes over them.
/// </summary>
public sealed class LaneWarning : Drawable
{
    const float PopSeconds = 0.16f;
    const float FlashSeconds = 0.55f;

    static readonly Material Paint = new() { Glow = 0.45f };
    static readonly Mesh Tile = Shape.Mesh(s =>
        s.Slab(Outlines.RoundedRectangle(0.97f, 0.97f, 0.1f), 0, Palette.White)
    );
    static readonly Mesh Arrow = Shape.Mesh(s =>
        s.Slab(
            [
                new(0, 0.24f),
                new(-0.3f, -0.04f),
                new(-0.3f, -0.24f),
                new(0, 0.03f),
                new(0.3f, -0.24f),
                new(0.3f, -0.04f),
            ],
            0,
            Palette.Cream,
            at: (0, 0.012f, 0)
        )
    );

    /// <summary>A lane's cell as it looks just before the charge, one unit each way and pointing along +z.</summary>
    public static readonly Mesh Still = Shape.Mesh(s =>
    {
        s.Add(Tile, tint: Palette.Red);
        s.Add(Arrow);
    });

    float openedAt = float.NegativeInfinity;

    /// <summary>A cell's size, across and along the lane. The node is the monster's start, facing down the lane.</summary>
    public required Vector2 Cell { get; init; }

    /// <summary>How far ahead the first cell begins.</summary>
    public required float SetBack { get; init; }

    /// <summary>Negative once the monster is off.</summary>
    public float SecondsToCharge => openedAt + BongBauDuc_GameManager.GateLead + Match.WindUp - Clock.Time;

    /// <summary>How far down the lane the monster has come.</summary>
    public float Charged =>
        BongBauDuc_Fish.DashLength * Ease.OutQuad.At(Maths.Clamp01(-SecondsToCharge / Match.fishSpeed));

    static BongBauDuc_GameManager Match => BongBauDuc_GameManager.ins!;

    public void Show() => openedAt = Clock.Time;

    public override void Draw(DrawList list)
    {
        if (Match.isEndGame)
            return;
        var (age, left) = (Clock.Time - openedAt, SecondsToCharge);
        var tint = Color.Lerp(Palette.Orange, Palette.Red, Maths.Clamp01(2 * age / (age + left)));
        if (left is > 0 and < FlashSeconds)
            tint = Color.Lerp(tint, Palette.Rose, 0.5f * Motion.Hop(3 * left / FlashSeconds));

        for (var i = 0; i < BongBauDuc_GameManager.Side; i++)
        {
            var along = SetBack + (i + 0.5f) * Cell.Y;
            var grown = Maths.Clamp01((age - 0.04f * i) / PopSeconds);
            if (grown > 0 && along > Charged)
                DrawCell(list, along, Ease.OutCubic.At(grown), tint, Motion.Wave(2.5f * age - 0.2f * i));
        }
    }

    void DrawCell(DrawList list, float along, float size, Color tint, float nudge)
    {
        var placement =
            Matrix4x4.CreateScale(Cell.X * size, 1, Cell.Y * size)
            * Matrix4x4.CreateTranslation(0, 0, along)
            * Node.WorldMatrix;
        list.Add(Tile, Paint, placement, tint);
        list.Add(Arrow, Paint, Matrix4x4.CreateTranslation(0, 0, 0.08f * nudge) * placement, Color.White);
    }
}
