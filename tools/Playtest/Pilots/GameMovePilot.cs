using Quillmoor.Game.Minigames.KnifeArena;

namespace Quillmoor.Playtest;

/// <summary>Stands and throws, but runs across the line of fire while a bot takes aim or a weapon comes its way.</summary>
public sealed class GameMovePilot : Pilot
{
    const float SafeMiss = 1.4f;
    const float SafeFromAim = 4;

    static readonly Vector3[] Ways = [.. Enumerable.Range(0, 16).Select(i => Vector3.AtYaw(i * 22.5f))];

    List<Move_DamageEntity> weapons = [];
    List<ThreatSign> aiming = [];
    Vector3 heading;

    /// <summary>The heading of the last few frames: the moves that the hand has yet to make.</summary>
    Vector3 underWay;

    public override Minigame Minigame => Minigame.GameMove;

    public override bool InDanger => Risk(Vector3.Zero) > 0;

    static Move_GameManager Match => Move_GameManager.Ins!;

    public override bool Begin(Hand hand)
    {
        if (Match.canReady)
            hand.Tap();
        else
            hand.Tap("Pick");
        return Match.isStartGame;
    }

    public override void Play(Hand hand)
    {
        weapons = World.FindAll<Move_DamageEntity>().FindAll(weapon => weapon.enemyWeapon);
        aiming = World.FindAll<ThreatSign>().FindAll(IsWorrying);
        // It leans toward the way it is going, or it would dither between two that are equally good.
        heading = InDanger ? Ways.MinBy(way => Risk(way) - 0.5f * Vector3.Dot(way, heading)) : Vector3.Zero;
        underWay = Vector3.MoveTowards(underWay, heading, Clock.FrameLength / (2 * Hand.Reaction));
        if (heading == Vector3.Zero)
            hand.Release();
        else
            hand.Drag(heading.XZ * 150);
    }

    /// <summary>How close things get in the next second, if it goes this way once the hand has reacted.</summary>
    float Risk(Vector3 way)
    {
        var tick = Hand.Reaction / 2;
        var (player, risk) = (Move_player.Ins!, 0f);
        var place = player.Node.Position;
        for (var step = 1; step <= 12; step++)
        {
            place += (step <= 2 ? underWay : way) * player.speed * tick;
            place = Navigation.Sample(place, 3) ?? place;
            foreach (var weapon in weapons)
                risk +=
                    10
                    * Shortfall(SafeMiss, place, weapon.Node.Position.Flat + weapon._dir * weapon.speed * step * tick);
            foreach (var sign in aiming)
                risk += 2 * Shortfall(SafeFromAim, place, sign.Node.Position);
            // Standing is worth some crowding, since only a standing cat throws.
            for (var i = 1; i < Match.listEnemy.Count && way != Vector3.Zero; i++)
                risk += 0.7f * Shortfall(3.5f, place, Match.listEnemy[i].Node.Position);
        }
        // A throw is aimed at where the player is, so only moving across its line makes it miss.
        var pace = (place - player.Node.Position) / (player.speed * 12 * tick);
        foreach (var sign in aiming)
            risk +=
                8
                * (
                    1
                    - Vector3
                        .Cross(way == Vector3.Zero ? way : pace, (player.Node.Position - sign.Node.Position).Normalized)
                        .Length()
                );
        return risk;
    }

    // One that is winding up at somebody else is no safer to stand beside.
    static bool IsWorrying(ThreatSign sign) =>
        sign.IsRaised
        || (sign.Bot.IsTakingAim && !Match.isSlient && sign.Bot.DistanceTo(Move_player.Ins!) < SafeFromAim);

    static float Shortfall(float wanted, Vector3 from, Vector3 to) => Math.Max(0, wanted - Vector3.Distance(from, to));
}
