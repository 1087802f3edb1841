namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The relay's clock, buttons and hints, and the manager that works them.</summary>
static class RelayHud
{
    const string RunLine = "Hold to run together";

    public static void Build(Scene scene, Legg_Player player)
    {
        var hud = scene.AddCanvas("HUD");
        var topBar = hud.AddTopBar(
            () => Legg_GameManager.Ins!.btnHome(),
            () => Legg_GameManager.Ins!.Btn_openSetting()
        );
        // The coins take the wheel's corner.
        topBar.AddWheelButtonUnderHome(() => Legg_GameManager.Ins!.Btn_openSpin());

        // The seconds are black or red, so they need a pale dial instead of the usual dark one.
        var time = hud.AddCard("Clock", 260, 124, Palette.Cream).At(Anchor.Top, 0, -100).Node;
        time.AddIcon(Icons.Clock, 130).At(Anchor.Left, 14, 6);
        var seconds = time.AddText("", 74).At(32, 8);
        seconds.Outline = seconds.Shadow = 0;

        var plate = hud.AddPlate(920, 108, radius: 54).At(Anchor.Top, 0, -310).Hidden().Node;
        var line = plate.AddLabel("", 54);
        line.Node.With(new PopOnChange { Text = line, From = 0.6f });
        hud.With(
            new Coach
            {
                Line = line,
                Plate = plate,
                RunHint = AddRunHint(hud),
                Player = player,
            }
        );

        scene
            .Add("Relay")
            .With(
                new Legg_GameManager
                {
                    time = time,
                    topBar = topBar,
                    txtTime = seconds,
                    txtLevel = topBar.AddLevelLabel(),
                    txtMoney = topBar.AddCoinCounter(),
                    TutorialTxt = AddRunHint(hud).Group,
                    clock = hud.AddClockFlyIn(seconds),
                }
            );
    }

    static Node AddRunHint(Node hud) => hud.AddStartHint(RunLine, Gesture.Hold).At(Anchor.Bottom, 0, 360).Hidden();
}
