/*
 * Shows the race's level, light and clock, and ends the race when the time runs out. OnCreate
 * hides the race widgets; IngameManager.StartGame calls ShowRace and then CountTime, whose routine
 * is kept so that a win can stop it through StopCountTime.
 */
namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>The race's HUD and its countdown.</summary>
public sealed class UI_ingame : Component
{
    public static UI_ingame? ins
    {
        get => field.Live;
        private set;
    }

    Routine? countdown;

    public required Node obj_greenLight { get; init; }
    public required Node obj_redLight { get; init; }
    public required Text txt_timeCount { get; init; }
    public required Text txtlevel { get; init; }

    /// <summary>Shown only before the start.</summary>
    public required Node txtObj { get; init; }

    public required CanvasGroup Tutorial { get; init; }
    public required Node lightGo { get; init; }
    public required Node timebar { get; init; }

    protected override void OnCreate()
    {
        ins = this;
        txtObj.Active = true;
        lightGo.Active = timebar.Active = Tutorial.Node.Active = false;
    }

    public void ShowRace()
    {
        txtObj.Active = false;
        lightGo.Active = timebar.Active = Tutorial.Node.Active = true;
        Tutorial.Alpha = 1;
        // The hint stays for 1 second, fades for 0.4 and is then switched off.
        Tween.Call(this, 1, () => Tutorial.FadeTo(0, 0.4f).Then(() => Tutorial.Hidden()));
    }

    public void CountTime()
    {
        AdsManager.Ins!.HideMREC();
        countdown = Run(CountDown());
    }

    public void StopCountTime() => countdown?.Stop();

    public void TurnOnOffLight(bool isRed)
    {
        obj_redLight.Active = isRed;
        obj_greenLight.Active = !isRed;
    }

    /// <summary>
    /// Counts 60 to 0 inclusive, so it waits 61 times and 00:00 stays up for a second before
    /// KillAll. The volley waits 0.2 seconds before its first shot, by which time endgame is set.
    /// </summary>
    IEnumerator<Wait> CountDown()
    {
        for (var left = 60; left >= 0; left--)
        {
            txt_timeCount.Show($"00:{left:00}");
            yield return Cache.GetWFS(1);
        }
        IngameManager.ins!.KillAll();
        IngameManager.ins!.endgame = true;
    }
}
