using Quillmoor.Game.Minigames.Roundabout;

namespace Quillmoor.Playtest;

/// <summary>Runs alongside the nearest free horse, and goes in for it as the ride is about to stop.</summary>
public sealed class CarouselPilot : Pilot
{
    public override Minigame Minigame => Minigame.Carousel;

    public override int HardestLevel => 7;

    public override bool InDanger =>
        Rounds.IsDieAnimPhaseActive || Rounds is { waitingNextRound: true, findTimer: > 4 };

    /// <summary>When the pilot saw the present turning begin: the ride gives no sign of its stop, so it counts.</summary>
    float turningSince = float.NaN;

    static Carousel_LevelManager Rounds => Carousel_LevelManager.Ins!;

    public override void Play(Hand hand)
    {
        var isTurning = Carousel_GameManager.Ins!.IsState(Ca_GameState.GamePlay);
        if (!isTurning)
            turningSince = float.NaN;
        else if (float.IsNaN(turningSince))
            turningSince = Clock.Time;
        var turningLeft = Carousel_LevelManager.randomDuration - (Clock.Time - turningSince);

        var place = Rounds.player.Node.Position.Flat;
        var horse = Rounds
            .listHorse.Where(horse => !horse.isOccupied)
            .MinBy(horse => Vector3.Distance(horse.Node.Position, place));
        if (horse is null || Rounds.player.targetHorse is not null)
        {
            hand.Release();
            return;
        }

        // Round the ring in short stretches, since the straight way leads through the hub.
        var turn = Math.Clamp(Maths.DeltaAngle(place.Yaw, horse.Node.Position.Yaw), -35, 35);
        var way = Vector3.AtYaw(place.Yaw + turn) * (WaitsOut(isTurning, turningLeft) ? 6.2f : 5) - place;
        hand.Drag(way.Length() < 0.5f ? Vector2.Zero : way.XZ.Normalized * 130);
    }

    static bool WaitsOut(bool isTurning, float turningLeft) =>
        isTurning ? turningLeft > 1.5f : !Carousel_GameManager.Ins!.IsState(Ca_GameState.FindHourse);
}
