/*
 * Fills a scrolling grid with one poster for each Minigame value except None, lets the page run
 * for a second and takes a single picture at the full screen size.
 */
namespace Quillmoor.Playtest;

/// <summary>The catalogue's posters side by side.</summary>
static class PosterSheet
{
    [Sheet("posters")]
    static void Shoot(Studio studio)
    {
        studio.Build(scene =>
        {
            var page = scene.AddCanvas("Page");
            page.AddBackdrop();
            var cards = page.AddScrollGrid(345, 276, 8).Content.Node;
            foreach (var minigame in Enum.GetValues<Minigame>().Where(minigame => minigame != Minigame.None))
                cards.AddIcon(Posters.Of(minigame));
        });
        studio.Run(1);
        studio.Shoot("posters", Screen.Width, Screen.Height);
    }
}
