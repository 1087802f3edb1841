/*
 * Lets a tester pick a bot by pointer and tune it while the game runs. The manager casts a ray
 * from the press, keeps the node it hits in choosenBot and switches the panel's node off and on,
 * which makes the panel load that bot's values. From then on the slider handlers write straight
 * into the bot and Refresh reprints the labels from it. The panel needs toolManager set before it
 * is enabled, or it loads nothing.
 */
namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>
/// A tester's panel: in cheat mode, pressing a bot shows its tuning. Presses are read each frame, since a frame may
/// hold no physics step or several, and one press would then be missed or read twice.
/// </summary>
public sealed class NemBong_ToolAIManager : Component
{
    public required NemBong_ToolAdjustAI ToolAdjustAI { get; init; }
    public Node? choosenBot { get; private set; }
    public Camera? camera { get; private set; }

    protected override void OnStart() => camera = Camera.Main;

    protected override void OnFrame()
    {
        if (!GameManager.ins!.isCheat || !NemBong_GameManager.instance!.isStartGame || !Pointer.Pressed)
            return;
        if (camera.Live is not { } lens)
            return;
        if (Physics.CastRay(lens.ScreenToRay(Pointer.Position)) is not { } hit)
            return;
        // The match is case-sensitive and looks at the hit node's own name: "bot2" passes, "Bot2"
        // does not.
        if (!hit.Node.Name.Contains("bot", StringComparison.Ordinal))
            return;
        // Switching off first makes OnEnable run again when the panel is already open for another
        // bot; choosenBot must be set before it comes back on, because OnEnable reads it.
        ToolAdjustAI.Node.Active = false;
        choosenBot = hit.Node;
        ToolAdjustAI.Node.Active = true;
    }

    public void ClickBtnClose() => ToolAdjustAI.Node.Active = false;
}

/// <summary>The panel itself: three sliders that write into the chosen bot as they move.</summary>
public sealed class NemBong_ToolAdjustAI : Component
{
    public NemBong_ToolAIManager? toolManager { get; set; }
    public required Text txtTitle { get; init; }
    public required Slider slDoNhay { get; init; }
    public required Slider slDoChinhXac { get; init; }
    public required Slider slDoChinhXacBonus { get; init; }
    public required Text txtDoNhay { get; init; }
    public required Text txtDoChinhXac { get; init; }
    public required Text txtDoChinhXacBonus { get; init; }
    public NemBong_Bot? botScript { get; private set; }

    protected override void OnEnable()
    {
        if (toolManager?.choosenBot.Live is not { } chosen || chosen.Get<NemBong_Bot>() is not { } bot)
            return;
        // Set ahead of the sliders, so that a handler raised by filling them would write to this
        // bot and not to the one chosen before.
        botScript = bot;
        txtTitle.Value = chosen.Name;
        slDoNhay.Value = bot.intenseReact;
        slDoChinhXac.Value = bot.accurateThrow;
        slDoChinhXacBonus.Value = bot.accurateBonus;
        Refresh();
    }

    public void OnChangeValueSlDoNhay()
    {
        botScript?.intenseReact = slDoNhay.Value;
        Refresh();
    }

    public void OnChangeValueSlDoChinhXac()
    {
        // The cast drops the fraction, so 72.9 is stored as 72, and the label shows 72% because
        // Refresh reads the bot and not the slider.
        botScript?.accurateThrow = (int)slDoChinhXac.Value;
        Refresh();
    }

    public void OnChangeValueSlDoChinhXacBonus()
    {
        botScript?.accurateBonus = (int)slDoChinhXacBonus.Value;
        Refresh();
    }

    void Refresh()
    {
        if (botScript is not { } bot)
            return;
        txtDoNhay.Value = bot.intenseReact.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        txtDoChinhXac.Value = $"{bot.accurateThrow}%";
        txtDoChinhXacBonus.Value = $"{bot.accurateBonus}%";
    }
}
