using Quillmoor.Game.Minigames.ChickenCatch;

namespace Quillmoor.Playtest;

/// <summary>
/// Runs down the nearest chicken in view that it may take, or toward the middle of the yard while it sees none;
/// carries it home over the fence, where its pen's label points; and kicks a laden rival in reach.
/// </summary>
public sealed class ChickenPilot : Pilot
{
    static readonly Vector2 Thumb = new(540, 560);

    public override string Scene => "BatGa";

    public override bool InDanger =>
        Match is { gameState: Bat_Ga_GameState.Started } match
        && match.characterList.Any(character => character._Score > match.characterList[0]._Score);

    static BatGa_GameManager Match => BatGa_GameManager.ins!;
    static BatGa_PlayerController Player => BatGa_PlayerController.ins!;

    public override bool Begin(Hand hand)
    {
        if (Match.isStartCounting)
            return true;
        hand.Tap("Begin");
        return false;
    }

    public override void Play(Hand hand)
    {
        if (Match.gameState != Bat_Ga_GameState.Started || Player.IsDead)
        {
            lastPlace = Player.Node.Position.Flat;
            hand.Release();
            return;
        }
        var place = Player.Node.Position.Flat;
        // Steered for where the cat will be once the hand's move takes effect, as anyone who knows their own pace
        // leads a moving cat; from the cat's last step, which is in plain sight.
        var moving = Player.IsHopping ? Vector3.Zero : (place - lastPlace) / Clock.FrameLength;
        lastPlace = place;
        var ahead = place + moving * Hand.Reaction;
        if (Player.holdingChicken is null && Match.characterList.Any(IsLadenRivalAhead) && hand.CanPress)
        {
            hand.Release();
            hand.Tap("Kick");
            return;
        }
        var goal = Player.holdingChicken is not null
            ? Match.areaList[(int)Player.myArea]
            : NearestChicken(place) ?? Vector3.Zero;
        var way = (Pens.Route(ahead, goal) - ahead).Flat;
        if (way.Length() < 0.3f)
        {
            hand.Release();
            return;
        }
        // The stick walks the cat against its own axes: up on screen is -z, right is -x.
        var stick = new Vector2(-way.X, -way.Z).Normalized * 110;
        hand.Drag(stick, Thumb);
    }

    Vector3 lastPlace;

    static bool IsLadenRivalAhead(BatGa_CharacterMain other) =>
        other != Player
        && other is { IsDead: false, holdingChicken: not null }
        && (other.Node.Position - Player.Node.Position).Flat is var toward
        && toward.Length() < BatGa_Constants.attackRange * 0.85f
        && Vector3.Angle(Player.Node.Forward.Flat, toward) < 35;

    static bool InView(Node node) =>
        Camera.Main?.WorldToViewport(node.Position) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 };

    static Vector3? NearestChicken(Vector3 place)
    {
        Vector3? best = null;
        var bestCost = float.MaxValue;
        foreach (var chicken in Match.chickenList)
        {
            if (chicken.chickenHolderID != -1 || chicken.standingArea == Player.myArea || !InView(chicken.Node))
                continue;
            var at = chicken.Node.Position.Flat;
            // Chickens in the open are easier than ones behind another fence.
            var cost = Vector3.Distance(at, place) + (chicken.standingArea == myArea.Center_area ? 0 : 6);
            // One that a rival is about to pick up is not worth the run.
            if (
                Match.characterList.Any(other =>
                    other != Player && Vector3.Distance(other.Node.Position.Flat, at) < 1.5f
                )
            )
                cost += 5;
            if (cost < bestCost)
                (best, bestCost) = (at, cost);
        }
        return best;
    }
}
