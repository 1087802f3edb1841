/*
 * Shows one minigame on a reusable card: CatalogueList calls OnInitt at each refill, and a click
 * enters whichever minigame the card then holds.
 */
namespace Quillmoor.Game;

/// <summary>A minigame's card in the catalogue.</summary>
public sealed class MiniGameItemUI : Component
{
    public required PosterFrame icon { get; init; }
    public required Text textMiniGame { get; init; }
    public required Text levelIndex { get; init; }
    public required Node imgHot { get; init; }
    public required Button btnPlay { get; init; }
    public Minigame current { get; private set; } = Minigame.None;
    public string sceneName => $"{current}";

    public void OnInitt(MiniGameItem item, int levelIndexx)
    {
        current = item.miniGame;
        Node.Name = sceneName;
        // An entry without a picture keeps the poster already there. PosterFrame hangs it later,
        // once in view.
        icon.Poster = item.Icon ?? icon.Poster;
        textMiniGame.Value = item.name;
        levelIndex.Show($"Level {levelIndexx}");
        imgHot.Active = item.isHot;
        // Assigned, not added, so refills don't pile up handlers.
        btnPlay.Clicked = LoadMiniGame;
    }

    public void LoadMiniGame()
    {
        SoundManager.PlayClickUI();
        GameManager.ins!.Enter(current);
    }
}
