using Quillmoor.Game.Minigames.Spinner;

namespace Quillmoor.Playtest;

/// <summary>Lets go to jump each low saw. In between it leaves falling floor, and places where the two arms will cross.</summary>
public sealed class SpinnerPilot : Pilot
{
    static float JumpLead => 0.53f + Hand.Reaction;

    /// <summary>The seconds it wants between a low saw and a high one.</summary>
    const float Clearance = 0.55f;

    static readonly float[] Detours = [0, 8, -8, 16, -16, 24, -24, 32, -32];

    List<Saw>? saws;

    public override Minigame Minigame => Minigame.Scene_burnstile;

    /// <summary>The last layout with a falling floor to be met under the shortest warning.</summary>
    public override int HardestLevel => 21;

    public override bool InDanger => Match.IsInPlay && SecondsToLowSaw(Place) < 0.12f;

    static BurnStile_GameManager Match => BurnStile_GameManager.ins!;

    static Vector3 Place => BurnStile_Player.ins!.Node.Position;

    List<Saw> Saws => saws ??= World.FindAll<Saw>();

    public override bool Begin(Hand hand)
    {
        hand.Drag(new Vector2(0, -100));
        return Match.isStartGame;
    }

    public override void Play(Hand hand)
    {
        var seconds = SecondsToLowSaw(Place);
        if (seconds < JumpLead && seconds > JumpLead - 0.2f)
            hand.Release();
        else if (seconds < JumpLead + 0.3f)
            hand.Drag(Vector2.Zero);
        else
            // Up the yaws is to the left; and the saws pass quickest near the rim.
            hand.Drag(new Vector2(-Math.Sign(Detour()), Place.Z > -6.4f ? -1 : 0) * 70);
    }

    /// <summary>How many degrees further round the ring it would rather stand.</summary>
    float Detour()
    {
        if (!Match.noDropMap)
            return Maths.DeltaAngle(Match.controller.ToLocal(Place).Yaw, BasaltRing.LastYaw) > 10 ? 1 : 0;
        return Detours.FirstOrDefault(degrees => IsClear(Quaternion.Euler(0, degrees, 0) * Place));
    }

    bool IsClear(Vector3 place) =>
        Saws.Where(saw => saw.IsHigh).All(saw => MathF.Abs(saw.SecondsTo(place) - SecondsToLowSaw(place)) > Clearance);

    float SecondsToLowSaw(Vector3 place) => Saws.Where(saw => !saw.IsHigh).Min(saw => saw.SecondsTo(place));
}
