using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the debug panel looks.</summary>
public static class CheatLayout
{
    [Resource("UI/UICCheat")]
    static void Build(Node root)
    {
        UIC_Cheat screen = null!;
        root.Stretch().AddDim();
        var popup = root.AddPopup("Debug", 980, 1300, Slate, close: () => screen.btnClose())
            .At(0, 40)
            .With(new PopsIn())
            .Node;
        var jumps = popup.AddWell(870, 880).At(0, 70);
        foreach (var entry in DataManager.ins!.dataMiniGameSO.dataListMiniGame.Where(entry => entry.miniGame.InCycle))
        {
            var place = (int)entry.miniGame;
            var jump = jumps
                .AddButton(
                    entry.name,
                    place / 2 % 2 == 0 ? Blue : Teal,
                    () => screen.Jump(entry.miniGame),
                    width: 408,
                    height: 124
                )
                .At(place % 2 * 424 - 212, 350 - place / 2 * 141);
            jump.Label.FontSize = 42;
            jump.Label.Wrap = true;
        }
        var ads = popup.AddButton("Ads", Orange, () => screen.BtnCheat(), Icons.Ad, 560, 150).At(Anchor.Bottom, 0, 165);
        screen = root.With(new UIC_Cheat { txtStatus = ads.Label });
    }
}
