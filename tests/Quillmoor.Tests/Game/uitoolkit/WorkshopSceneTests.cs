namespace Quillmoor.Tests;

public sealed class WorkshopSceneTests
{
    [Fact]
    public void Every_page_of_the_workshop_is_reached_by_its_tab_and_Home_leads_back()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Scene = Quillmoor.Game.Workshop.UIToolkitScene.Name,
                Settings = new Settings { ConsentForm = false },
            }
        );
        Assert.Equal("UIToolkit", Scene.Current.Name);

        // Each page shows its own first card, and no other page's.
        (string Tab, string Card)[] pages =
        [
            ("Pager", "Snapping pager"),
            ("Widgets", "Sliders"),
            ("Utilities", "Frame rate"),
            ("Layouts", "Grid"),
            ("Numbers", "Big numbers"),
            ("Tables", "Miners"),
            ("Clock", "Network time"),
            ("Tweens", "Preset curves"),
        ];
        foreach (var (tab, card) in pages)
        {
            game.Tap(tab);
            game.Run(0.5f);
            Assert.Contains(card, Texts());
            Assert.All(pages.Where(other => other.Tab != tab), other => Assert.DoesNotContain(other.Card, Texts()));
        }
        game.Tap("Numbers");
        game.Tap("× 1000");
        game.Run(0.2f);
        Assert.Contains(Texts(), text => text == "1.2M");

        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);
        Assert.Empty(game.Faults);
    }

    static IEnumerable<string> Texts() =>
        World
            .Roots.SelectMany(node => node.SelfAndDescendants())
            .Where(node => node.ActiveInWorld)
            .Select(node => node.Get<Text>()?.Value ?? "");
}

public sealed class PilotlessSceneTests
{
    // A scene with no match to end has no way out but its Home button, so nothing of the scene may lie over it.
    public static TheoryData<string> Pilotless =>
        [.. GameScenes.All.Where(scene => scene != Constant.SCENE_HOME && Pilot.Find(scene) is null)];

    [Theory]
    [MemberData(nameof(Pilotless))]
    public void Home_is_pressed_through_whatever_the_scene_lays_over_the_screen(string scene)
    {
        using var game = Driver.Arrive(Setup.ForScene(scene) with { Settings = new Settings { ConsentForm = false } });
        game.Run(1);
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);
        Assert.Empty(game.Faults);
    }
}
