namespace Quillmoor.Game;

/// <summary>What the shell asks of a minigame. One component in each minigame's scene implements it; the shell finds it there.</summary>
public interface IMinigame
{
    /// <summary>The pre-start panel's start button was pressed.</summary>
    void Start();

    /// <summary>The booster's ad was watched: start with extra speed or extra time.</summary>
    void StartBoosted();

    /// <summary>The shop may have changed <see cref="PlayerData.idSkin"/>.</summary>
    void RefreshSkin();

    /// <summary>The loading screen is about to lift.</summary>
    void LoadingEnded() { }

    /// <summary>The shop has opened or closed over the scene.</summary>
    void ShopToggled(bool open) { }

    /// <summary>The scene's own music, for the settings screen to switch; null where the shell plays the music.</summary>
    BackgroundMusic? SceneMusic => null;
}
