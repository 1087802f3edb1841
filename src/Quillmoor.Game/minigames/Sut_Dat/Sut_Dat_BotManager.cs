namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Makes the bots at random spots of the map, and sets them all going or dancing.</summary>
public sealed class Sut_Dat_BotManager : Component
{
    public static Sut_Dat_BotManager? instance
    {
        get => field.Live;
        private set;
    }

    public required Template<Sut_Dat_BotBehaviour> botPrefab { get; init; }
    public required int soLuong_Bot { get; set; }
    public Sut_Dat_BotBehaviour[] bots { get; private set; } = [];
    public Sut_Dat_GameController controller { get; private set; } = null!;

    protected override void OnCreate()
    {
        controller = Node.Get<Sut_Dat_GameController>()!;
        instance = this;
        InitBot();
    }

    /// <summary>Runs after the match's own creation, so the bots stand in the rectangle of the level.</summary>
    public void InitBot()
    {
        for (; soLuong_Bot > 0; soLuong_Bot--)
        {
            var at = new Vector3(
                Chance.Range(controller.minX, controller.maxX),
                0,
                Chance.Range(controller.minZ, controller.maxZ)
            );
            botPrefab.Spawn(at: at);
        }
        bots = [.. World.FindAll<Sut_Dat_BotBehaviour>(includeInactive: true)];
    }

    public void BotMove()
    {
        foreach (var bot in bots)
            bot.isMove = true;
    }

    public void Bot_Dance()
    {
        foreach (var bot in bots)
        {
            bot.isWin = true;
            bot.Dance();
        }
    }
}
