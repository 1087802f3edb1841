namespace Quillmoor.Game.Minigames.Relay;

/// <summary>What the three station games share. Each sits above its root, so that it exists while that is hidden.</summary>
public abstract class Station : Component
{
    public static bool IsTimeUp => Legg_GameManager.Ins!.gameState == GameMini3State.Stop;

    /// <summary>A fresh press that is meant for a station, and not for a button or a screen over it.</summary>
    protected static bool IsTapped =>
        Legg_GameManager.Ins!.gameState == GameMini3State.Pause && Pointer.Pressed && !UIRaycast.IsPointerOverUI;

    /// <summary>Goes on after a revive, taking up an outcome that landed while the time was up.</summary>
    public abstract void Resume();

    /// <summary>Marks the game as won. After a pause the camera leaves, the stall folds away and the squad may go.</summary>
    protected void Close(Node root, List<Particles> effects, Closing timing)
    {
        Legg_GameManager.Ins!.isTask = false;
        SoundManager.Play(Sounds.Hooray);
        var fold = timing.Pause + timing.FoldDelay;
        Tween.Call(this, timing.Pause, () => Legg_Camera.Ins!.ExitMiniGame(timing.Glide));
        Tween.Call(this, fold, () => FoldAway(root, timing.Fold));
        Tween.Call(this, fold + 0.9f, () => SeeOff(effects));
    }

    static void FoldAway(Node root, float seconds)
    {
        // Whatever is still tumbling would otherwise be left behind by the shrinking stall.
        root.GetAllInChildren<Body>().ForEach(body => body.IsKinematic = true);
        var scale = root.LocalScale;
        root.ScaleTo(0, seconds).Eased(Ease.InSine).Then(() => root.Hidden().LocalScale = scale);
    }

    static void SeeOff(List<Particles> effects)
    {
        SoundManager.PlayEfxSound(SoundManager.ins!.soundFireWork, 1);
        effects.ForEach(effect => effect.Play());
        Legg_GameManager.Ins!.LeaveStation();
    }

    /// <summary>Seconds: until the camera leaves, of its glide, from its leaving to the fold, and of the fold.</summary>
    protected readonly record struct Closing(float Pause, float Glide, float FoldDelay, float Fold);
}
