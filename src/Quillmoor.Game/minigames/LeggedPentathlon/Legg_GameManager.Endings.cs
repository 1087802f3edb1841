/*
 * Ends a run in one of two ways. Finish, called by the first member to touch the finish, raises
 * the level, turns the squad to the camera and leads to the victory screen. Game_TimeUp stops the
 * relay at zero and offers more time once; Revive takes the run up where it stood, while a refusal
 * or a second timeout goes to Lose. Both endings set gameState to Stop, which halts the countdown
 * and the squad.
 */
namespace Quillmoor.Game.Minigames.Relay;

// The finish, the end of the time, and the one second chance.
public sealed partial class Legg_GameManager
{
    /// <summary>The offer has been made.</summary>
    public bool revived { get; private set; }

    public bool HasFinished { get; private set; }

    /// <summary>Raised as the guard opens fire.</summary>
    public event Action? Shooting;

    public void Finish(Legg_Player first)
    {
        DataManager.ins!.IncreaseLevel(Minigame.LeggedPentathlon);
        (canMove, gameState, HasFinished) = (false, GameMini3State.Stop, true);
        time.Active = Legg_Camera.Ins!.lockRotation = false;
        Log.Info("Win ");
        SoundManager.Play(Sounds.Cheer);

        var toCamera = (Camera.Main!.Node.Position - first.Node.Position).Flat;
        foreach (var member in Squad.listPlayer)
        {
            // With the camera straight above, the flat direction has no length and gives no
            // heading, so the turn is left out.
            if (toCamera.LengthSquared() > 0.001f)
                member.tran_Rotate.TurnTo(Quaternion.Look(toCamera), 0.2f);
            member.ChangeAnim(Constant.ANIM_WIN);
        }
        Effects.Confetti.Fire(Legg_Camera.Ins!.target.Position, scale: 1.5f);
        Tween.Call(this, 0.5f, () => Run(Celebrate()));
    }

    public void Revive()
    {
        // An unwon station keeps the squad and is resumed below. Otherwise varGame is cleared too,
        // since a station that closed after the time ran out has left it set.
        gameState = isTask ? GameMini3State.Pause : GameMini3State.Move;
        (varGame, canMove) = (isTask, !isTask);
        Legg_Camera.Ins!.lockRotation = !isTask;
        timeValue = 30;
        time.Active = isStartGame = MGPaper_Manager.Ins!.point.Node.Active = true;
        Squad.ChangeAnim(Constant.ANIM_IDLE);
        SoundManager.Play(Sounds.Revive);
        if (isTask)
            Legg_LevelManager.StationAt(Slot!.Value).Resume();
    }

    IEnumerator<Wait> Celebrate()
    {
        isStartGame = false;
        var camera = Camera.Main!.Node;
        Effects.WinFirework.Spawn(at: camera.Position + 9 * camera.Forward);
        yield return Cache.GetWFS(1.5f);
        UIManager.ins!.OpenUI(UIID.UICVictory);
    }

    void Game_TimeUp()
    {
        Squad.ChangeAnim(Constant.ANIM_IDLE);
        Legg_Camera.Ins!.lockRotation = false;
        txtTime.Value = "";
        (isStartGame, canMove, gameState) = (false, false, GameMini3State.Stop);
        SoundManager.Play(Sounds.TimeUp);
        Timer.Schedule(this, 0.5f, OfferMoreTime);
    }

    void OfferMoreTime()
    {
        if (revived)
        {
            Lose(stationDelay: 4);
            return;
        }
        revived = true;
        // Hidden while the offer is open; Revive shows it again.
        MGPaper_Manager.Ins!.point.Node.Active = false;
        GameManager.ins!.OfferRevive(Revive, () => Lose(stationDelay: 4.2f));
    }

    void Lose(float stationDelay)
    {
        time.Active = false;
        if (isTask)
            Legg_Camera.Ins!.ExitMiniGame(3.6f);
        // At a station the shots come at 1.4 s, during the 3.6 s glide back, and the fail screen
        // only after the glide has ended.
        Tween.Call(this, isTask ? 1.4f : 0.3f, OpenFire);
        Tween.Call(this, isTask ? stationDelay : 2.8f, ShowFail);
    }

    void OpenFire()
    {
        Squad.ShootPlayer();
        Shooting?.Invoke();
    }

    static void ShowFail()
    {
        UIManager.ins!.OpenUI(UIID.UICFail);
        Clock.Scale = 0;
    }
}
