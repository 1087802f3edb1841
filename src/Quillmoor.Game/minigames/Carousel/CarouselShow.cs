/*
 * Turns the state of the round into lights, sounds and the guard's pose. After each frame's
 * movement it derives a cue from the game phase and from waitingNextRound, and a change of cue
 * runs Begin once for the sounds and effects that must not repeat. Bulbs, guard and outlines are
 * then set anew every frame from the stored cue. AimAt comes from outside and names a target,
 * which holds until the next cue.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Tells the round in light and sound: chasing bulbs, music that stops, and a guard who picks out the seatless.</summary>
public sealed class CarouselShow : Component
{
    Cue cue;
    /// <summary>
    /// Begin clears it with every new cue, so a target from one round can't hold the guard's eye in
    /// the next.
    /// </summary>
    Node? aim;

    enum Cue
    {
        Waiting,
        Turning,
        Search,
        Shooting,
        Won,
    }

    public required RoundaboutModel Ride { get; init; }

    static Carousel_LevelManager Rounds => Carousel_LevelManager.Ins!;

    /// <summary>
    /// One phase covers two cues: FindHourse is the search while waitingNextRound is true, and the
    /// shooting once BeginEliminationWindow has cleared it.
    /// </summary>
    static Cue CurrentCue =>
        Carousel_GameManager.Ins!.gameState switch
        {
            // The stop itself comes without warning.
            Ca_GameState.GamePlay => Cue.Turning,
            Ca_GameState.FindHourse => Rounds.waitingNextRound ? Cue.Search : Cue.Shooting,
            Ca_GameState.Finish => Cue.Won,
            _ => Cue.Waiting,
        };

    public void AimAt(Node target)
    {
        aim = target;
        // The target's position serves as the direction, which holds for a guard standing at the
        // world's origin.
        Ride.Guard.Node.Rotation = Quaternion.Look(target.Position.Flat);
        Ride.Guard.Animator.SetTrigger("attack");
    }

    protected override void OnLateFrame()
    {
        // The field starts as Waiting, so a show that opens in that cue makes no sound.
        if (cue != CurrentCue)
            Begin(CurrentCue);
        LightBulbs();
        TurnGuard();
        MarkCats();
    }

    // The music belongs to the shell and plays on in the next scene.
    protected override void OnRemove() => Hush(false);

    void Begin(Cue next)
    {
        (cue, aim) = (next, null);
        // Runs for every cue, so whichever one follows the search brings the music back.
        Hush(cue == Cue.Search);
        switch (cue)
        {
            case Cue.Turning:
                SoundManager.Play(Sounds.Go, 0.7f);
                break;
            case Cue.Search:
                SoundManager.Play(Sounds.Whistle);
                break;
            case Cue.Shooting:
                SoundManager.Play(Rounds.player.IsLeftStanding ? Sounds.Groan : Sounds.TimeUp);
                break;
            case Cue.Won:
                Celebrate(Rounds.player.Node);
                break;
        }
    }

    void Celebrate(Node winner)
    {
        SoundManager.Play(Sounds.Cheer);
        Effects.Poof.Fire(winner.Position);
        Effects.ConfettiRain.Fire(winner.Position, seconds: 6);
        World.Find<Crowd>()!.Excitement = 2.5f;
        // The guard could be standing between the winner and the camera.
        Effects.Poof.Fire(Ride.Guard.Node.Position);
        Ride.Guard.Node.Active = false;
    }

    static void Hush(bool hushed) => SoundManager.ins?.backgroundSound.Volume = hushed ? 0 : Music.Volume;

    void LightBulbs()
    {
        var (colour, stepsPerSecond) = cue switch
        {
            Cue.Search => (Palette.Green, 9),
            Cue.Shooting => (Palette.Red, 3),
            _ => (Palette.Yellow, 5),
        };
        // The product is cut to a whole step before the remainder is taken: at 5 steps a second,
        // 2.5 seconds give step 12, and 12 % BulbSets is the set that shines white.
        var lit = (int)(Clock.Time * stepsPerSecond) % RoundaboutModel.BulbSets;
        for (var i = 0; i < Ride.Bulbs.Length; i++)
            Ride.Bulbs[i].Tint = i % RoundaboutModel.BulbSets == lit ? Palette.White : colour;
    }

    void TurnGuard()
    {
        var guard = Ride.Guard.Node;
        // A named target comes first, then a seatless bot during the shooting, and otherwise the
        // player.
        var watched = aim ?? (cue == Cue.Shooting ? FirstVictim() : null) ?? Rounds.player.Node;
        guard.Rotation = Quaternion.TurnTowards(
            guard.Rotation,
            Quaternion.Look(watched.Position.Flat),
            240 * Clock.Delta
        );
    }

    /// <summary>
    /// Null when the player is seatless too, so that the guard falls back to watching the player.
    /// </summary>
    static Node? FirstVictim() =>
        Rounds.player.IsLeftStanding ? null : Rounds.listBots.Find(static bot => bot.IsLeftStanding)?.Node;

    void MarkCats()
    {
        foreach (var bot in Rounds.listBots)
            Outline(bot, usual: null);
        Outline(Rounds.player, usual: Palette.Plum);
        // Larger than usual, to be found in the crush around the horses.
        Rounds.player._charSkin.obj_mark.LocalScale = new(cue == Cue.Won ? 1 : 1.4f);
    }

    void Outline(Carousel_Character cat, Color? usual)
    {
        var colour = cue == Cue.Shooting && cat.IsLeftStanding ? Color.Red : usual;
        var outline = cat._charSkin._outline;
        // A cat that has begun its death animation loses its outline at once, though it still
        // counts as left standing.
        outline.Enabled = colour is not null && cat.currentAnim != Constant.ANIM_DIE;
        (outline.Color, outline.Width) = (colour ?? default, 10);
    }
}
