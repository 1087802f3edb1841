/*
 * Checks that the minigame enum, the table, the scenes, the posters and the pilots agree with one
 * another, so that a minigame added in one place and forgotten in another is caught. No game is
 * launched: the tests read static tables, and find the posters by reflection. The rest pins down
 * the order of the cycle and the entries that depart from the common pattern.
 */
using System.Reflection;

namespace Quillmoor.Tests;

public class MinigameTableTests
{
    /// <summary>
    /// Collects the path from every resource attribute on a static method of the game's assembly,
    /// private ones included.
    /// </summary>
    static readonly string[] Resources =
    [
        .. from type in typeof(Launcher).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<ResourceAttribute>()
        select mark.Path,
    ];

    [Fact]
    public void Every_minigame_has_its_entry_scene_poster_and_pilot()
    {
        // Gathers every gap as text such as "Glass lacks a poster", so one failure lists them all.
        var missing =
            from member in Enum.GetValues<Minigame>()
            where member != Minigame.None
            let name = member.ToString()
            from lack in new[]
            {
                MinigameTable.Of(member) is null ? "an entry" : null,
                GameScenes.All.Contains(name) ? null : "a scene",
                Resources.Contains($"Posters/{name}") ? null : "a poster",
                Pilot.Find(name) is null ? "a pilot" : null,
            }
            where lack is not null
            select $"{name} lacks {lack}";

        Assert.Empty(missing);
        // One less than the enum because None has no entry. With the check above, this rules out
        // doubled entries.
        Assert.Equal(Enum.GetValues<Minigame>().Length - 1, MinigameTable.All.Count);
    }

    [Fact]
    public void Every_stand_alone_scene_has_a_pilot_and_no_entry()
    {
        Assert.Empty(StandaloneScene.All.Where(scene => Pilot.Find(scene.Name) is null).Select(scene => scene.Name));
        // Names are compared because a stand-alone scene has no enum member to match.
        Assert.DoesNotContain(
            StandaloneScene.All,
            scene => MinigameTable.All.Any(entry => $"{entry.Member}" == scene.Name)
        );
    }

    [Fact]
    public void The_cycle_goes_round_the_ids_in_order_and_the_knife_arena_leads_home()
    {
        // A stored id is a place in the cycle, so the two must agree.
        Assert.Equal(Enumerable.Range(0, 12), MinigameTable.Cycle.Select(member => (int)member));
        Assert.Equal(Minigame.Glass, MinigameTable.After(Minigame.Game1));
        // The last of the twelve wraps to the first, while the knife arena, with its negative id,
        // lies outside the cycle and is followed by None.
        Assert.Equal(Minigame.Game1, MinigameTable.After(Minigame.Scene_burnstile));
        Assert.Equal(Minigame.None, MinigameTable.After(Minigame.GameMove));
        Assert.False(Minigame.GameMove.InCycle);
        Assert.False(Minigame.None.InCycle);
    }

    [Fact]
    public void The_shell_reads_what_differs_from_the_table()
    {
        // The order matters here too: it is that of the table.
        Assert.Equal(
            [Minigame.KeoCo, Minigame.FallGuys_GamePlay, Minigame.Scene_burnstile, Minigame.GameMove],
            MinigameTable.All.Where(entry => !entry.Member.StartsWithPanel).Select(entry => entry.Member)
        );
        Assert.Equal("Add time", MinigameTable.Of(Minigame.LeggedPentathlon)!.ReviveLabel);
        Assert.Null(Booster.Of(Minigame.GameMove));
        Assert.Equal("rw_add_time_glas", Booster.Of(Minigame.Glass)!.Button);
        Assert.Equal(
            ["Red Light, Green Light", "Glass Bridge"],
            DataMiniGameSO.Shipped().dataListMiniGame.Take(2).Select(item => item.name)
        );
    }
}
