/*
 * Flips the music, sound and vibration flags in the player's record and applies them. Each button
 * method changes the record first and ends in Switched, which copies the record back to the
 * switches and saves it, so the record decides what a switch shows. Opening and closing also
 * change which ads are on screen.
 */
namespace Quillmoor.Game;

/// <summary>The switches for music, sound and vibration. Each change is saved at once.</summary>
public sealed class CanvasSetting : UICanvas
{
    public required Toggle musicSwitch { get; init; }
    public required Toggle soundSwitch { get; init; }
    public required Toggle vibrationSwitch { get; init; }

    public override void Open()
    {
        base.Open();
        ShowSwitches();
        AdsNativeManager.Ins!.ShowNativeCollap2Ver2(null);
    }

    public override void Close()
    {
        AdsManager.Ins!.HideMREC();
        AdsManager.Ins!.ShowBanner(false, false);
        base.Close();
        // The home menu made way for this popup. On the way home there is no minigame either, but no menu yet.
        if (GameManager.ins!.currentMinigame == Minigame.None && HomeManager.ins is not null)
            UIManager.ins!.OpenUI(UIID.UICMainMenu);
    }

    public void Btn_toggleMusic()
    {
        Record.isMusic = !Record.isMusic;
        if (Record.isMusic)
            StartMusic(GameManager.ins!.currentMinigame);
        else
            StopMusic();
        Switched();
    }

    public void Btn_toggleSound()
    {
        // The volume is kept in step with the flag, 80 when on and 0 when off, so the two must
        // change together.
        Record.isSound = !Record.isSound;
        Record.volumeSound = Record.isSound ? 80 : 0;
        Switched();
    }

    public void Btn_toggleVibra()
    {
        Record.isVibrate = !Record.isVibrate;
        Switched();
    }

    static void StartMusic(Minigame minigame)
    {
        // The shell plays its own track, or bgMusic if the minigame names none, unless the
        // minigame has music of its own and does not switch on the home music. In that case the
        // shell falls silent and the scene's source plays, if there is one.
        if (!minigame.HasOwnMusic || minigame.SwitchesOnHomeMusic)
        {
            SoundManager.PlayMusicBg(minigame.ShellMusic ?? SoundManager.ins!.bgMusic);
            return;
        }
        SoundManager.StopMusicBg();
        if (GameManager.SceneMinigame?.SceneMusic?.audioSource is not { } music)
            return;
        music.Volume = 0.7f;
        music.Play();
    }

    static void StopMusic()
    {
        SoundManager.StopMusicBg();
        GameManager.SceneMinigame?.SceneMusic?.Pause();
    }

    /// <summary>
    /// Call it only after the record has changed: both the switches and the save take their values
    /// from there.
    /// </summary>
    void Switched()
    {
        ShowSwitches();
        SoundManager.PlayClickUI();
        DataManager.ins!.SaveData();
    }

    void ShowSwitches()
    {
        musicSwitch.IsOn = Record.isMusic;
        soundSwitch.IsOn = Record.isSound;
        vibrationSwitch.IsOn = Record.isVibrate;
    }
}
