using Quillmoor.Game.UIToolkit.Crowd;
using Quillmoor.Game.UIToolkit.Loading;
using Quillmoor.Game.UIToolkit.Scripts;
using Quillmoor.Game.UIToolkit.Stubs;

namespace Quillmoor.Tests;

public sealed class WorkbenchLayoutTests : IDisposable
{
    readonly Stage stage = new();
    readonly TempFolder folder = new();

    public void Dispose()
    {
        stage.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(PondScene.Name)]
    [InlineData(CrowdKitScene.Name)]
    [InlineData(RagdollTestsScene.Name)]
    [InlineData(WalkingFiguresScene.Name)]
    [InlineData(WebViewScene.Name)]
    public void The_cards_keep_off_the_banner_and_off_each_other(string name)
    {
        // The page's card is laid out the same whether or not an engine draws into it.
        var data = App.Own(new DataFolder(folder.Root));
        var settings = new Settings();
        Platform.Use(data, settings, Providers.Local(data, settings) with { WebViews = new AbsentWebViews("None.") });
        Scene.Load(name);
        stage.Run(0.5f);
        var hud = World.FindNamed("HUD")!;
        var screen = new Area(new(0, Widgets.BannerHeight), Screen.Size);
        // The stick answers anywhere and draws only while held; everything else on the interface is a card or a button.
        var cards = hud
            .Children.Where(child => child.Active && child.Name != "Joystick")
            .Select(child => (child.Name, Area: child.Rect.ScreenArea))
            .ToList();
        Assert.NotEmpty(cards);
        foreach (var (card, area) in cards)
            Assert.True(screen.Contains(area), $"{card} at {area} leaves the screen or runs under the banner.");
        for (var i = 0; i < cards.Count; i++)
        for (var j = i + 1; j < cards.Count; j++)
            Assert.False(
                cards[i].Area.Overlaps(cards[j].Area),
                $"{cards[i].Name} at {cards[i].Area} overlaps {cards[j].Name} at {cards[j].Area}."
            );
    }
}
