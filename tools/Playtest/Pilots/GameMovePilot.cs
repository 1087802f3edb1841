using Quillmoor.Game.Minigames.KnifeArena;

namespace Quillmoor.Playtest;

/// <summary>Stands and throws, and runs for the clearest spot when a bot takes aim or a weapon comes its way.</summary>
public sealed class GameMovePilot : Pilot
{
    const float Safe = 1.6f;

    readonly List<(Vector3 From, Vector3 Way)> threats = [];
    Vector3 heading;

    public override Minigame Minigame => Minigame.GameMove;

    public override bool InDanger => threats.Count > 0 && Clearance(Here) < Safe;

    static Move_GameManager Match => Move_GameManager.Ins;

    static Vector3 Here => Move_player.Ins.Node.Position;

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
        FindThreats();
        if (!InDanger)
        {
            heading = Vector3.Zero;
            hand.Release();
            return;
        }
        heading = Enumerable.Range(0, 16).Select(i => Vector3.AtYaw(i * 22.5f)).MaxBy(Promise);
        hand.Drag(heading.XZ * 150);
    }

    void FindThreats()
    {
        threats.Clear();
        foreach (var sign in World.FindAll<ThreatSign>())
            if (sign.IsRaised)
                threats.Add((sign.Node.Position, (Here - sign.Node.Position).Normalized));
        foreach (var weapon in World.FindAll<Move_DamageEntity>())
            if (weapon.enemyWeapon)
                threats.Add((weapon.Node.Position.Flat, weapon._dir.Normalized));
    }

    /// <summary>How far a place is from the nearest line of fire.</summary>
    float Clearance(Vector3 place) =>
        threats.Min(threat =>
            Vector3.Distance(
                place,
                threat.From + threat.Way * Math.Clamp(Vector3.Dot(place - threat.From, threat.Way), 0, 7)
            )
        );

    float Promise(Vector3 way)
    {
        var (near, far) = (Here + way * 1.2f, Here + way * 3);
        if (Navigation.Sample(near, 0.1f) is null || Navigation.Sample(far, 0.1f) is null)
            return float.MinValue;
        var elbowRoom = threats.Min(threat => Vector3.Distance(far, threat.From));
        return Clearance(near) + Clearance(far) + 0.3f * Math.Min(elbowRoom, 8) + Vector3.Dot(way, heading);
    }
}
