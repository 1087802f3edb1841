/*
 * Steers the whale minigame's player by picking, on each call of Play, the cheapest of 33 lines
 * from -4 to 4. Play predicts where the player will be once the hand obeys, and Risk prices each
 * line against the boxes in view. No choice is kept between calls, so the line may change as boxes
 * come.
 */
using Quillmoor.Game.Minigames.Whale;

namespace Quillmoor.Playtest;

/// <summary>Wades upstream, slanting toward the nearest line that the boxes in view leave free.</summary>
public sealed class WhalePilot : Pilot
{
    /// <summary>Boxes further upstream are below the screen's edge.</summary>
    const float InViewZ = -1;
    const float SlantSpeed = 2.7f;

    static readonly Vector2 Thumb = new(540, 420);

    public override Minigame Minigame => Minigame.Scene_Cavoi;

    public override int HardestLevel => 5;

    public override bool InDanger => Match.powSpeedBox > 0 || Player.Node.Position.Z > 19;

    static Cavoi_GameManager Match => Cavoi_GameManager.ins!;
    static Cavoi_Player Player => Cavoi_Player.ins!;

    public override bool Begin(Hand hand)
    {
        hand.Drag(new Vector2(0, -100), Thumb);
        return Match.isStart;
    }

    public override void Play(Hand hand)
    {
        // Where it will be by the time the hand obeys.
        var place = Player.Node.Position + Vector3.Right * (Player.StickDirection.X * Player.moveSpeed * Hand.Reaction);
        var boxes = World.FindAll<Cavoi_Trap>().FindAll(box => box.Node.Position.Z > InViewZ);
        var line = Enumerable
            .Range(-16, 33)
            .Select(step => step / 4f)
            .MinBy(x => boxes.Sum(box => Risk(box, place, x)) + 0.05f * MathF.Abs(x - place.X) + 0.02f * MathF.Abs(x));
        // The lean is at its full 0.97 once the line is about 0.65 away, and fades as it nears.
        var slant = Math.Clamp(1.5f * (line - place.X), -0.97f, 0.97f);
        hand.Drag(new Vector2(Player.hasSlowedDown ? 3 * slant : slant, -1).Normalized * 100, Thumb);
    }

    static float Risk(Cavoi_Trap box, Vector3 place, float line)
    {
        var bounds = box.Node.Get<BoxCollider>()!.Bounds.Grown(Cavoi_Player.Radius + 0.2f);
        if (bounds.Min.Z > place.Z)
            return 0;
        var speed = box.tocDoTroi + Match.powSpeedBox;
        var arrives = MathF.Max(0, (place.Z - bounds.Max.Z) / speed - Hand.Reaction);
        // Overlap is sampled as the box arrives, as it leaves and at 10 seconds, which allows 27
        // units of slant. A box already here weighs ten times one 2.7 seconds off (0.3 against 3).
        return (Depth(arrives) + Depth(arrives + bounds.Size.Z / speed) + 0.3f * Depth(10)) / (0.3f + arrives);

        float Depth(float seconds) =>
            MathF.Max(
                0,
                bounds.Size.X / 2 - MathF.Abs(Maths.MoveTowards(place.X, line, SlantSpeed * seconds) - bounds.Center.X)
            );
    }
}
