using Quillmoor.Game.Minigames.BallThrow;

namespace Quillmoor.Playtest;

/// <summary>
/// Throws as often as the thrower allows, at a crate whose crab it sees up, the starred crate first. It learns how long a
/// crab stays up from the crates it has watched, and lets a crate go once a ball would come too late for it.
/// </summary>
public sealed class BallThrowPilot : Pilot
{
    /// <summary>From the press to the release: the reaction, then the swing up to the moment the paw lets go.</summary>
    static float ToRelease => Hand.Reaction + 0.45f * 0.85f;

    /// <summary>A ball should land this long before the crab is expected to drop.</summary>
    const float Margin = 0.35f;

    readonly Dictionary<NemBong_Goal, float> upSince = [];

    /// <summary>The shortest time a crab has been seen up; a guess until one has come down.</summary>
    float shortestUp = 2.5f;
    bool learned;

    public override string Scene => BallThrowScene.Name;

    public override int HardestLevel => 4;

    static NemBong_GameManager Boxes => NemBong_GameManager.instance!;

    public override bool InDanger =>
        Boxes.isStartGame
        && TimeGame_Manager.instance!.currentTimeInGame <= 8
        && Boxes.players.Any(player => !player.isPlayer && player.point >= Human.point);

    static NemBong_PlayerController Human => (NemBong_PlayerController)Boxes.players.First(player => player.isPlayer);

    public override bool Begin(Hand hand)
    {
        if (TimeGame_Manager.instance!.isTapped)
            return true;
        hand.Tap("Tap to start");
        return false;
    }

    public override void Play(Hand hand)
    {
        Watch();
        if (!Boxes.isStartGame || !Human.isThrowAvailable || Human.isDead || !hand.CanPress)
            return;
        var best = Boxes
            .allBoxs.Select(box => (box.name, worth: Worth(box.classGoal)))
            .Where(choice => choice.worth > 0)
            .OrderByDescending(choice => choice.worth)
            .FirstOrDefault();
        if (best.worth > 0)
            hand.Tap(best.name.ToString());
    }

    void Watch()
    {
        foreach (var goal in Boxes.allBoxs.Select(box => box.classGoal))
        {
            var up = LooksUp(goal);
            if (up && !upSince.ContainsKey(goal))
                upSince[goal] = Clock.Time;
            else if (!up && upSince.Remove(goal, out var since))
            {
                var lasted = Clock.Time - since;
                shortestUp = learned ? MathF.Min(shortestUp, lasted) : lasted;
                learned = true;
            }
        }
    }

    /// <summary>What a ball thrown now should score on this crate: 0 if its crab looks likely to be down by then.</summary>
    int Worth(NemBong_Goal goal)
    {
        if (!upSince.TryGetValue(goal, out var since))
            return 0;
        var hand = Human.animEvents!.rightHandFollowObject.Position;
        var lands = ToRelease + Vector3.Distance(hand, goal.GoalOf(Human.id).Position) / Human.spdThrow;
        if (Clock.Time - since + lands + Margin > shortestUp)
            return 0;
        return goal.x3Visual.ActiveInWorld ? 3 : 1;
    }

    /// <summary>Whether the crab has moved off the crate's mouth, as it is drawn.</summary>
    static bool LooksUp(NemBong_Goal goal)
    {
        var at = goal.CrabModel.LocalPosition;
        return goal.id switch
        {
            BoxName.boxUp or BoxName.boxDown => at.Y > -1.25f,
            BoxName.boxRight => at.X < 0.4f,
            _ => at.X > -0.6f,
        };
    }
}
