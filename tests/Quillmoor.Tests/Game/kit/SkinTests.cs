/*
 * Tests two ways of dressing a figure. SkinWearer spawns a skin by its number, replaces it and
 * passes triggers to its animator; PlayerSkinManager switches between bodies that already stand
 * under its node. Triggers and removals are given a frame or more on the shared stage before their
 * results are read.
 */
namespace Quillmoor.Tests;

public sealed class SkinTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_new_skin_replaces_the_old_and_carries_on_with_its_move()
    {
        var wearer = Scene.Current.Add("Player").With(new SkinWearer());
        wearer.Wear(3);
        wearer.ChangeAnim("run");
        stage.Frame();
        // Wear returns false for the skin already worn and true when it changes to another.
        Assert.False(wearer.Wear(3));
        Assert.True(wearer.Wear(4, marked: true));
        stage.Frame();

        // Only the turning node is left, so the old skin is gone, and the new animator is in Run
        // though it was never given the trigger itself.
        Assert.Equal([wearer.tran_Rotate], wearer.Node.Children);
        Assert.Equal(("Run", true), (wearer.anim.State, wearer._charSkin.obj_mark.Active));
    }

    [Fact]
    public void The_same_trigger_fires_again_only_after_a_reset()
    {
        var wearer = Scene.Current.Add("Player").With(new SkinWearer());
        wearer.Wear(0);
        wearer.ChangeAnim("jump");
        // Long enough for the jump to end. The second jump is ignored because the wearer remembers
        // its last trigger, so the state stays Idle until ResetAnim clears that memory.
        stage.Run(1.5f);
        wearer.ChangeAnim("jump");
        stage.Frame();
        Assert.Equal("Idle", wearer.anim.State);

        wearer.ResetAnim();
        wearer.ChangeAnim("jump");
        stage.Frame();
        Assert.Equal("Jump", wearer.anim.State);
    }

    [Fact]
    public void The_switcher_keeps_one_body_on_and_restyles_only_its_own_outlines()
    {
        var root = Scene.Current.Add("Figure");
        // The empty middle entry shows that the manager copes with gaps in its list.
        SprunkiSkin?[] bodies = [AddBody(), null, AddBody()];
        var ownOutline = bodies[2]!.Node.With(new Outline());
        var manager = root.With(new PlayerSkinManager { listSkin = bodies, isAddOutline = true });
        Assert.Equal([bodies[0]!], root.GetAllInChildren<SprunkiSkin>());

        manager.WearSkin_Force(2);
        // There is no body at -1, so the call changes nothing and body 2 stays on.
        manager.WearSkin_Force(-1);
        Assert.Equal([bodies[2]!], root.GetAllInChildren<SprunkiSkin>());
        // WearSkin_Force shows a body without recording it: curSkin is still the first, which was
        // put on at the start.
        Assert.Same(bodies[0], manager.curSkin);

        manager.idSkin = 2;
        manager.ReloadSkin();
        manager.ReloadOutline(true, 2);
        // Body 2 had an outline before the manager came. Only the one that the manager added is
        // listed and turned red; the body's own ends switched off.
        var added = Assert.Single(manager.list_Outlines);
        Assert.Equal((true, Palette.Red, false), (added.Enabled, added.Color, ownOutline.Enabled));

        SprunkiSkin AddBody()
        {
            var skin = Skins.All[0].Spawn(root);
            return skin.Node.With(new SprunkiSkin { animator = skin._animator });
        }
    }
}
