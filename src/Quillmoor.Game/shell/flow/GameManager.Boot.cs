namespace Quillmoor.Game;

// From launch to the home screen, or for a new player to the first-open panel.
public sealed partial class GameManager
{
    const string AppOpenAdKey = "FirstGame_aoa_native";

    IEnumerator<Wait> Boot()
    {
        while (!ManagersExist())
            yield return Wait.Frame;
        var screen = LoadingScreen.ins!;

        DataManager.ins!.LoadData();
        PickerWheel.PayOwedPrize();
        SoundManager.PlayMusicBg(SoundManager.ins!.bgMusic);
        screen.SetPercent(0.35f, 1);
        yield return Wait.Seconds(1);
        screen.SetPercent(0.7f, 1);
        yield return Wait.Seconds(1);

        // Scene code that gathers every root object knows by this tag what to leave alone.
        foreach (var node in World.Nodes)
            node.Tag = "loading";
        screen.SetPercent(1, 4.5f);
        yield return Wait.Seconds(4);
        ShowAppOpenAd();
        yield return Wait.Seconds(1);

        if (Launcher.StartScene is { } scene)
        {
            GoStraightTo(scene);
        }
        else if (!Record.isNew)
        {
            Scene.LoadInBackground(Constant.SCENE_HOME);
        }
        else
        {
            screen.AskAge();
            yield return Wait.Seconds(1);
            ShowRandomNativeAd();
        }
        DataManager.ins!.SaveData();
    }

    /// <summary>Shows one of the first-open panel's two native ads.</summary>
    public void ShowRandomNativeAd() => LoadingScreen.ins?.ads.ShowRandom();

    static bool ManagersExist() =>
        LoadingScreen.ins is not null
        && SoundManager.ins is not null
        && DataManager.ins is not null
        && FirebaseManager.Ins is not null;

    static void ShowAppOpenAd()
    {
        if (!AdsManager.Ins!.AOA_SessionStart)
            return;
        var launchedBefore = Prefs.Has(AppOpenAdKey);
        Prefs.SetInt(AppOpenAdKey, 1);
        if (!launchedBefore && !AdsManager.Ins!.AOA_FirstOpen)
            return;
        AdsNativeManager.Ins!.ShowAOA(null);
        Log.Info(launchedBefore ? "Show AOA Native Open" : "Show AOA NAtive First Open");
    }

    /// <summary>Goes to a scene as the command line asks for it: a minigame as if chosen, any other scene as it is.</summary>
    public void GoStraightTo(string scene)
    {
        Record.isNew = false;
        if (Enum.TryParse(scene, out Minigame minigame) && minigame != Minigame.None)
        {
            Enter(minigame);
            return;
        }
        // The stand-alone scenes bring their own music; Home starts this one again.
        SoundManager.StopMusicBg();
        canControll = true;
        Scene.Load(scene);
    }
}
