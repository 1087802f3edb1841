using Quillmoor.Game.Minigames.BallThrow;

namespace Quillmoor.Playtest;

/// <summary>
/// Throws as often as the thrower allows, at the crate that will still be open when the ball gets there, the bonus
/// crate first. It reads the crates' schedule as a regular would know it by heart.
/// </summary>
public sealed class BallThrowPilot : Pilot
{
    /// <summary>From the press to the release: the reaction, then the swing up to the moment the paw lets go.</summary>
    static float ToRelease => Hand.Reaction + 0.45f * 0.85f;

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

    /// <summary>What a ball thrown now would score on this crate: 0 if it would find the crab shut.</summary>
    static int Worth(NemBong_Goal goal)
    {
        var hand = Human.animEvents!.rightHandFollowObject.Position;
        var arrival = ToRelease + Vector3.Distance(hand, goal.GoalOf(Human.id).Position) / Human.spdThrow;
        var schedule = TimeGame_Manager.instance!.readFileCSV.myLevelList.levels;
        bool open;
        bool bonus;
        if (Boxes.isRandomLevel || schedule.Length == 0)
        {
            (open, bonus) = (goal.stateBox == State.Open, goal.isX3);
            return open ? (bonus ? 3 : 1) : 0;
        }
        // The crab needs a moment to move; a ball that lands as it starts is judged by where it is going.
        var at = TimeGame_Manager.instance.gameTime + arrival + 0.1f;
        (open, bonus) = StateAt(goal, schedule, at);
        return open ? (bonus ? 3 : 1) : 0;
    }

    static (bool Open, bool Bonus) StateAt(NemBong_Goal goal, NemBong_Level[] schedule, float time)
    {
        var file = TimeGame_Manager.instance!.readFileCSV;
        var k = Array.IndexOf([file.box_1, file.box_2, file.box_3, file.box_4], goal) + 1;
        var (last, open, bonus) = (float.NegativeInfinity, false, false);
        foreach (var row in schedule)
        {
            if (row.StartOf(k) is var start && start != -1 && start <= time && start >= last)
                (last, open, bonus) = (start, true, row.bonus == k || (bonus && open));
            if (row.EndOf(k) is var end && end != -1 && end <= time && end >= last)
                (last, open, bonus) = (end, false, false);
        }
        return (open, bonus);
    }
}
