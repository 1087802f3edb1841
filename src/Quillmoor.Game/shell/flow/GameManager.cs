namespace Quillmoor.Game;

/// <summary>Holds the current minigame, owns the time scale and keeps the purse. Lives for the whole launch.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager? ins
    {
        get => field.Live;
        private set;
    }
    public static GameState gameState { get; private set; }

    /// <summary>The minigame being played or loaded; None at home.</summary>
    public Minigame currentMinigame = Minigame.None;

    /// <summary>The one way to pause: the time scale follows it every frame.</summary>
    public bool isPause;

    /// <summary>False while a loading screen is up.</summary>
    public bool canControll;

    /// <summary>The match about to start is a retry.</summary>
    public bool ClickReTry;
    public bool isCheat;
    public bool isIOS;

    /// <summary>The level that the stand-alone minigames play.</summary>
    public int levelMinigame = 1;
    public int timePlayingGame;
    public float timeStartMinigame;
    public bool isCountingTime;
    public Action? musicController;
    public bool map_haloween;

    /// <summary>Real seconds before the skin offer shows its way out.</summary>
    public float timeTouchToContinue = 3;

    /// <summary>The last minigame of the cycle.</summary>
    public int maxSceneMiniGame => MinigameTable.Cycle.Count - 1;

    /// <summary>The loaded scene's minigame, or null in a scene without one. A search, so not for every frame.</summary>
    public static IMinigame? SceneMinigame => World.Find<IMinigame>() ?? World.Find<IMinigame>(includeInactive: true);

    static PlayerData Record => DataManager.ins!.playerData;

    public static void ChangeState(GameState state) => gameState = state;

    public static bool IsState(GameState state) => gameState == state;

    /// <summary>Pays or, with a negative amount, spends coins, and reports why. It does not save.</summary>
    public void ChangeMoney(int amount, string change_reason, string change_scene)
    {
        Record.gold = Maths.AddSaturating(Record.gold, amount);
        if (amount > 0)
            FirebaseManager.Ins!.earn_virtual_currency(amount, change_reason);
        if (amount <= 0)
            FirebaseManager.Ins!.spend_virtual_currency(amount, change_reason, change_scene);
    }

    /// <summary>Vibrates unless the player has switched it off. iOS motors are stronger, so they may get a length of their own.</summary>
    public void Vibrate(int milliseconds = 50, int? onIOS = null)
    {
        if (Record.isVibrate)
            Platform.Vibration.Vibrate(isIOS ? onIOS ?? milliseconds : milliseconds);
    }

    /// <summary>Lets the running minigame's player put on the selected skin.</summary>
    public void RefreshSkin()
    {
        if (currentMinigame.InCycle)
            SceneMinigame?.RefreshSkin();
    }

    /// <summary>Covers the game while there is no network.</summary>
    public void CheckInternet()
    {
        if (!Platform.Network.IsReachable)
            UIManager.ins!.OpenUI(UIID.UICCheckInternet);
    }

    public bool CheckShowNotiSpin() => !Record.spinFree;

    public bool CheckShowNotiShop() => Record.gold >= 2000;

    protected override void OnCreate()
    {
        ins = this;
        Node.Persist();
        isCheat = Platform.Settings.Cheats;
        ChangeState(GameState.MainMenu);
    }

    protected override void OnStart()
    {
        ClickReTry = false;
        Run(Boot());
    }

    protected override void OnFrame() => Clock.Scale = isPause ? 0 : 1;
}
