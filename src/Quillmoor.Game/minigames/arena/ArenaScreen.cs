namespace Quillmoor.Game.Minigames.Arena;

/// <summary>The least that an arena's manager does: it fits its HUD to the screen and follows the music setting.</summary>
public abstract class ArenaScreen : Component
{
    public IReadOnlyList<Node> UI_fixforNotchScreen { get; init; } = [];
    public bool fixUINotch { get; private set; }
    public BackgroundMusic? bgmGame { get; init; }

    /// <summary>What <see cref="_btn_offUI"/> hides.</summary>
    public IReadOnlyList<CanvasGroup> canvasGroup { get; init; } = [];
    public bool isOffUI { get; private set; }

    /// <summary>Fulfils <see cref="IMinigame.SceneMusic"/> for the managers that the shell talks to.</summary>
    public BackgroundMusic? SceneMusic => bgmGame;

    /// <summary>Whether <see cref="_btn_offUI"/> acts; unless an arena says otherwise, in test mode only.</summary>
    protected virtual bool MayHideUI => GameManager.ins!.isCheat;

    protected override void OnEnable() => GameManager.ins!.musicController += ChangeMusicState;

    protected override void OnDisable() => GameManager.ins!.musicController -= ChangeMusicState;

    protected override void OnStart() => SetUIForNotchScreen();

    public void SetUIForNotchScreen()
    {
        if (fixUINotch)
            return;
        fixUINotch = true;
        if (Screen.SafeArea.Size.Y != Screen.Height)
            return;
        foreach (var element in UI_fixforNotchScreen)
            element.Position += Vector3.Up * ArenaHud.NotchLift;
    }

    public void ChangeMusicState() => bgmGame?.audioSource.Volume = SoundManager.MusicIsOn ? Constant.musicVolume : 0;

    /// <summary>The arenas have no settings in play.</summary>
    public void Btn_Settings() { }

    public void _btn_offUI()
    {
        if (!MayHideUI)
            return;
        isOffUI = !isOffUI;
        foreach (var group in canvasGroup)
            group.Alpha = isOffUI ? 0 : 1;
    }
}
