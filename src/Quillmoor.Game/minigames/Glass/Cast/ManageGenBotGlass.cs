namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Sends away the bots that the level has no use for.</summary>
public sealed class ManageGenBotGlass : Component
{
    public int numOfBot { get; private set; }

    protected override void OnStart()
    {
        numOfBot = GlassGameHandle.SetupLevelData(UserData.Instance).numOfBot;
        Run(RemoveSurplus());
    }

    IEnumerator<Wait> RemoveSurplus()
    {
        yield return Wait.Frame;
        yield return Cache.GetWFS(0.5f);
        // Hidden ones count too, or the tutorial would leave all of them in.
        var bots = World.Nodes.Where(node => node.Tag == GlassGameSetting.BotTag).ToList();
        var surplus = bots.Count - numOfBot;
        Log.Info($"+++++++++++++++{surplus}");
        foreach (var bot in bots.Take(surplus))
        {
            bot.Active = false;
            yield return Cache.GetWFS(0.1f);
        }
    }
}
