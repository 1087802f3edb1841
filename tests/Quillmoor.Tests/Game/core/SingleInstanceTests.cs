/*
 * Finds the static instance members of the game's component classes by reflection and checks that
 * they read as null once their component has gone. Slots is built once and holds the members, not
 * their values; Set reads them when called and keeps those that are filled. A test therefore calls
 * Set while the game is running, keeps the list, removes things, and reads the same slots again.
 * The last test removes a minigame's player and checks that a skin refresh leaves it alone.
 */
using System.Reflection;
using Quillmoor.Game.Minigames.CandyCutting;
using Quillmoor.Game.Minigames.Dodge;
using Quillmoor.Game.Minigames.GlassGame3;
using Quillmoor.Game.Minigames.ObstacleRace;
using Quillmoor.Game.Minigames.RedLight;
using Quillmoor.Game.Minigames.Roundabout;
using Quillmoor.Game.Minigames.Skipping;
using Quillmoor.Game.Minigames.Spinner;
using Quillmoor.Game.Minigames.Tiles;
using Quillmoor.Game.Minigames.TugOfWar;
using Quillmoor.Game.Minigames.Whale;

namespace Quillmoor.Tests;

/// <summary>The managers' static instances, read the way the rest of the game reads them.</summary>
public class SingleInstanceTests
{
    [Theory]
    [MemberData(nameof(EveryMinigameTests.Minigames), MemberType = typeof(EveryMinigameTests))]
    public void After_a_minigame_its_managers_read_as_absent_and_the_lasting_ones_stay(string scene)
    {
        using var game = Driver.Into(scene);
        // ToList fixes the pairs now, while the minigame is loaded; the managers could not be
        // found through their slots afterwards.
        var inScene = Set().Where(set => !Persists(set.Manager.Node)).ToList();
        var lasting = Set().Where(set => Persists(set.Manager.Node)).ToList();
        // Guards the check further down, which would pass with nothing tested if no minigame
        // manager had been found.
        Assert.Contains(inScene, set => set.Manager.GetType().Namespace!.Contains(".Minigames."));

        GameManager.ins!.GoHome();
        // GoHome only begins the way back, so the game is played on until home is reached.
        game.PlayUntil(() => game.IsAtHome);

        // Selecting the names makes a failure say which slots are still filled.
        Assert.Empty(inScene.Where(set => set.Slot.Read() is not null).Select(set => set.Slot.Name));
        // Compares the objects themselves, so a new manager in place of the old one fails too.
        Assert.All(lasting, set => Assert.Same(set.Manager, set.Slot.Read()));
    }

    [Fact]
    public void A_manager_that_outlives_its_scenes_reads_as_absent_once_removed()
    {
        using var game = Driver.Arrive(new Setup());
        var lasting = Set().Where(set => Persists(set.Manager.Node)).ToList();
        // These two checks make sure that the list holds known managers before its nodes are
        // removed.
        Assert.Contains(lasting, set => set.Manager is GameManager);
        Assert.Contains(lasting, set => set.Manager is AdsManager);

        foreach (var set in lasting)
            set.Manager.Node.RemoveNow();

        Assert.Empty(lasting.Where(set => set.Slot.Read() is not null).Select(set => set.Slot.Name));
    }

    /// <summary>
    /// LeggedPentathlon is left out because PlayerOf has no case for it. A minigame added to the
    /// cycle needs a case there or an exception here, or its row throws.
    /// </summary>
    public static TheoryData<Minigame> WithOnePlayer =>
        [.. Enum.GetValues<Minigame>().Where(minigame => minigame.InCycle && minigame != Minigame.LeggedPentathlon)];

    [Theory]
    [MemberData(nameof(WithOnePlayer))]
    public void The_shops_skin_refresh_passes_over_a_removed_player(Minigame minigame)
    {
        using var game = Driver.Into(minigame, level: 2);
        // Taken before the removal, since the static instance may read as null afterwards.
        var player = PlayerOf(minigame);
        // Skin 4 is marked and chosen so that the refresh has a definite skin to put on.
        game.Record.skinStatus[4] = true;
        game.Record.idSkin = 4;

        player.Node.RemoveNow();
        GameManager.ins!.RefreshSkin();

        // A refresh that did not pass over the player would have hung a skin under its node.
        Assert.Empty(player.Node.Children);
    }

    /// <summary>
    /// The null-forgiving marks check nothing at run time: a minigame must be loaded, with its
    /// player in place, before this is called.
    /// </summary>
    static Component PlayerOf(Minigame minigame) =>
        minigame switch
        {
            Minigame.Game1 => Player.ins!,
            Minigame.Glass => ManagePlayerGlass.Instance!,
            Minigame.KeoCo => G8_PlayerController.ins!,
            Minigame.TachKeo => TachKeo_LoadSkin.Ins!,
            Minigame.CraftRunner => Craft_PlayerController.Ins!,
            Minigame.Carousel => Carousel_LevelManager.Ins!.player,
            Minigame.JumpRope => JR_LevelManager.Ins!.player,
            Minigame.Scene_Cavoi => Cavoi_Player.ins!,
            Minigame.Scene_BongBauDuc => BongBauDuc_Player.ins!,
            Minigame.FallGuys_GamePlay => FallGuys_PlayerController.ins!,
            Minigame.Scene_burnstile => BurnStile_Player.ins!,
            _ => throw new ArgumentOutOfRangeException(nameof(minigame)),
        };

    /// <summary>A class's static instance, a field or a property.</summary>
    sealed record Slot(string Name, MemberInfo Member)
    {
        /// <summary>
        /// Reads afresh at each call and through the property's getter where there is one, so a
        /// getter that hides a removed component is tested as well. The null argument stands for
        /// the missing object of a static member.
        /// </summary>
        public Component? Read() =>
            (Component?)(
                Member is PropertyInfo property ? property.GetValue(null) : ((FieldInfo)Member).GetValue(null)
            );
    }

    /// <summary>Every component class's own static instance, whichever of the four names it goes by.</summary>
    static readonly List<Slot> Slots =
    [
        .. from type in typeof(GameManager).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters
        from name in new[] { "ins", "Ins", "instance", "Instance" }
        from member in type.GetMember(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        where (member as PropertyInfo)?.PropertyType == type || (member as FieldInfo)?.FieldType == type
        select new Slot($"{type.Name}.{name}", member),
    ];

    /// <summary>
    /// A class with two of the names filled appears twice, once for each slot, so both are checked.
    /// </summary>
    static List<(Slot Slot, Component Manager)> Set() =>
        [.. from slot in Slots let manager = slot.Read() where manager is not null select (slot, manager)];

    /// <summary>
    /// True if the node or one of its ancestors is persistent; the search ends at a root, which has
    /// no parent. A manager below a lasting node thus counts as lasting.
    /// </summary>
    static bool Persists(Node node) => node.IsPersistent || node.Parent is { } parent && Persists(parent);
}
