/*
 * Builds the debug panel when its resource is loaded: a dimmed popup, a well of minigame cards and
 * an ads button. The cards and buttons only forward clicks to the UIC_Cheat component, which is
 * made last because it needs the ads button's label.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the debug panel looks: a card for each minigame of the cycle, with its poster, as the catalogue has.</summary>
public static class CheatLayout
{
    const int Columns = 3;
    const float CardWidth = 260;
    const float CardHeight = 250;
    const float Gap = 20;

    static readonly Color[] CardColours = [Yellow, Sky, Coral, Lime, Pink, Orange, Lilac, Mint];

    [Resource("UI/UICCheat")]
    static void Build(Node root)
    {
        // The click handlers capture this variable, not its value, so they see the component
        // assigned at the end; a handler run during the build would meet null.
        UIC_Cheat screen = null!;
        root.Stretch().AddDim();
        var popup = root.AddPopup("Debug", 980, 1510, Slate, close: () => screen.btnClose())
            .At(0, 50)
            .With(new PopsIn())
            .Node;
        var cycle = DataManager.ins!.dataMiniGameSO.dataListMiniGame.Where(entry => entry.miniGame.InCycle).ToList();
        // Rounds up: 12 entries give (12 + 2) / 3 = 4 rows. The popup's height is fixed and does
        // not grow with them.
        var rows = (cycle.Count + Columns - 1) / Columns;
        var (across, down) = (Columns * CardWidth + (Columns - 1) * Gap, rows * CardHeight + (rows - 1) * Gap);
        var wellHeight = down + 2 * Gap + 10;
        var jumps = popup.AddWell(across + 2 * Gap, wellHeight).At(Anchor.Top, 0, -142 - wellHeight / 2);
        foreach (var entry in cycle)
        {
            // The enum value, not the loop index, picks slot and colour, so the cycle's values
            // must run from 0 without gaps. Carousel, 5, lands in column 2, row 1, at x 20 + 130 +
            // 2 * 280 = 710.
            var place = (int)entry.miniGame;
            var poster = jumps.AddPictureCard(
                entry.name,
                entry.name,
                null,
                CardWidth,
                CardHeight,
                CardColours[place % CardColours.Length],
                () => screen.Jump(entry.miniGame)
            );
            poster.Node.With(
                new PosterFrame
                {
                    Image = poster,
                    View = jumps.Rect,
                    Poster = entry.Icon,
                }
            );
            poster.Node.Parent!.At(
                Anchor.TopLeft,
                Gap + CardWidth / 2 + place % Columns * (CardWidth + Gap),
                -(Gap + 4 + CardHeight / 2 + place / Columns * (CardHeight + Gap))
            );
        }
        var ads = popup.AddButton("Ads", Orange, () => screen.BtnCheat(), Icons.Ad, 560, 150).At(Anchor.Bottom, 0, 140);
        screen = root.With(new UIC_Cheat { txtStatus = ads.Label });
    }
}
