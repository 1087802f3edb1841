namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>
/// Shows a tile. Its sinking, blushing and trembling are worked out from the clock as it is drawn, so that a
/// floor costs nothing between pictures.
/// </summary>
public sealed class TileLook : Drawable
{
    const float Travel = 0.05f;
    const float PressSeconds = 0.1f;

    /// <summary>The radius of the gap that opens in a floor which would hide the player.</summary>
    const float Peephole = 4.5f;

    static readonly Color Mist = Color.Hex(0xE4E2FF);

    // Darker than any floor's own colour, so that a tile about to go stands out among pink and salmon ones.
    static readonly Color Ember = Color.Hex(0xB3122E);

    Color mainColor;
    float? warnedAt;
    float pressedAt;
    (float From, float To) lift;

    public required Mesh Mesh { get; init; }

    /// <summary>The same without its underside, for a veiled floor, which is always below the camera.</summary>
    public Mesh? Topside { get; init; }

    float Lift => Maths.Lerp(lift.From, lift.To, (Clock.Time - pressedAt) / PressSeconds);

    /// <summary>
    /// White at the touch, then warning yellow, then a deep red that flashes faster and faster until it goes: no
    /// floor is yellow or that dark, so the danger reads at a glance.
    /// </summary>
    public static Color Blush(float progress)
    {
        if (progress < 0.3f)
            return Color.Lerp(Palette.White, Palette.Yellow, progress / 0.3f);
        if (progress < 0.5f)
            return Color.Lerp(Palette.Yellow, Ember, (progress - 0.3f) / 0.2f);
        var flash = 0.5f + 0.5f * MathF.Cos(MathF.Tau * (3 + 9 * progress) * (progress - 0.5f));
        return Color.Lerp(Palette.Yellow, Ember, 0.35f + 0.65f * flash);
    }

    public void Paint(Color colour, float luminace) =>
        (mainColor, warnedAt, lift) = (Palette.Tint(colour, 0.6f * (luminace - 0.2f)), null, default);

    public void Press(bool down) => (lift, pressedAt) = ((Lift, down ? -Travel : Travel), Clock.Time);

    public void Warn() => warnedAt = Clock.Time;

    public void Calm() => warnedAt = null;

    public void Drop() => TileDebris.ins!.Add(Mesh, Node.WorldMatrix);

    public override void Draw(DrawList list)
    {
        var (place, player) = (Node.Position, FallGuys_PlayerController.ins!.Node.Position);
        var size = SizeBetween(place, player, list.View.Position);
        if (size <= 0)
            return;
        var (placement, paint) = (Node.WorldMatrix, mainColor);
        if (warnedAt is { } since)
        {
            var progress = (Clock.Time - since) / FallGuys_Brick.existTime;
            var tremble = 0.07f * progress * progress * MathF.Sin(48 * progress + Id);
            (placement, paint) = (Matrix4x4.CreateRotationZ(tremble) * placement, Blush(progress));
        }
        if (size < 1)
            placement = Matrix4x4.CreateScale(size) * placement;
        placement.M42 += Lift;
        // A lower floor is veiled, so that what shows through a hole is never taken for ground.
        var veil = 0.45f * Maths.InverseLerp(3, 14, MathF.Min(player.Y, 0) - place.Y);
        // Seen from high up, the floors below fill much of the screen: unlit they cost far less, and in their veil
        // the light is hardly missed. The ring under the player, not its shadow, tells where it will land.
        var veiled = veil > 0.2f;
        list.Add(
            veiled ? Topside ?? Mesh : Mesh,
            veiled ? Material.Unlit : Material.Default,
            placement,
            Color.Lerp(paint, Mist, veil)
        );
    }

    static float SizeBetween(Vector3 place, Vector3 player, Vector3 eye)
    {
        var overhead = place.Y - player.Y;
        if (overhead < 1 || eye.Y < player.Y)
            return 1;
        var sight = eye - player;
        var nearest = player + sight * Maths.Clamp01(Vector3.Dot(place - player, sight) / sight.LengthSquared());
        var radius = MathF.Min(Peephole, 2 * (overhead - 1));
        return Maths.Clamp01((Vector3.Distance(place, nearest) - radius) / 1.5f + 1);
    }
}
