/*
 * Plays scenes through the Driver as a player would, by tapping labels, dragging and letting time
 * run, and then reads the node tree to see what is on show. The first class goes through the
 * workshop scene: its tabs, its pager and a gem that has to stay in its cell during scrolling. The
 * second checks that Home works in the scenes for which no pilot is found. Most tests end by
 * asserting that the game collected no faults on the way.
 */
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
            // Texts takes in active nodes only, so a page that is built but switched off does not
            // count as showing its card.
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

    [Fact]
    public void On_the_pager_page_a_tap_picks_a_card_and_the_free_row_lays_out_its_chips()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Scene = Quillmoor.Game.Workshop.UIToolkitScene.Name,
                Settings = new Settings { ConsentForm = false },
            }
        );
        game.Tap("Pager");
        game.Run(1);

        // Leaves are numbered from 0 and stages from 1, so "Leaf (1)" is the second of six.
        game.TapAt(Named("Leaf (1)").Rect.ScreenArea.Centre);
        game.Run(1);
        Assert.Contains("Stage 2 of 6", Texts());

        float[] chips = [.. Enumerable.Range(0, 12).Select(i => Named($"Chip ({i})").Rect.AnchoredPosition.X)];
        // Twelve chips make eleven neighbouring pairs. The difference is signed, so the chips must
        // also run from left to right in the order of their numbers.
        Assert.All(chips.Zip(chips.Skip(1)), pair => Assert.Equal(170, pair.Second - pair.First, 0.5f));
        Assert.DoesNotContain(game.Logged, line => line.Contains("ScrollCell"));
        Assert.Empty(game.Faults);

        // Single throws unless exactly one node has the name, and switched-off nodes are counted
        // too.
        static Node Named(string name) =>
            World.Roots.SelectMany(node => node.SelfAndDescendants()).Single(node => node.Name == name);
    }

    [Fact]
    public void The_path_gem_keeps_to_its_cell_while_the_page_scrolls_under_it()
    {
        using var game = Driver.Arrive(
            new Setup
            {
                Scene = Quillmoor.Game.Workshop.UIToolkitScene.Name,
                Settings = new Settings { ConsentForm = false },
            }
        );
        game.Run(1);
        // The cell is found through its visible label, and the gem as the one child with a picture
        // but no text of its own.
        var cell = World
            .Roots.SelectMany(node => node.SelfAndDescendants())
            .Single(node => node.Get<Text>()?.Value == "Path" && node.ActiveInWorld)
            .Parent!;
        var gem = cell.Children.Single(child => child.Get<Image>() is not null && child.Get<Text>() is null);
        var strays = 0;
        // Checked after every frame, because a gem that lags behind during the scroll and catches
        // up later would look right at the end.
        game.FrameDone += () =>
        {
            if (!cell.Rect.ScreenArea.Contains(gem.Rect.ScreenArea.Centre))
                strays++;
        };

        // The drag begins 200 above the cell's centre and ends 300 below it. The second after the
        // release takes in whatever movement goes on once the finger is up.
        var from = cell.Rect.ScreenArea.Centre + new Vector2(0, 200);
        game.Press(from);
        game.DragTo(from + new Vector2(0, -500), 0.6f);
        game.Release();
        game.Run(1);

        Assert.Equal(0, strays);
    }

    /// <summary>
    /// Evaluated anew each time it is enumerated, so every call sees the current screen. Nodes
    /// without text give an empty string.
    /// </summary>
    static IEnumerable<string> Texts() =>
        World
            .Roots.SelectMany(node => node.SelfAndDescendants())
            .Where(node => node.ActiveInWorld)
            .Select(node => node.Get<Text>()?.Value ?? "");
}

/// <summary>
/// Makes one test case of each scene in GameScenes.All that has no pilot, so a scene added there
/// without one is covered by itself. The home scene is left out, being where the button leads.
/// </summary>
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
        // The test passes only if this tap reaches the button, since PlayUntil then waits for the
        // game to be at home.
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);
        Assert.Empty(game.Faults);
    }
}
