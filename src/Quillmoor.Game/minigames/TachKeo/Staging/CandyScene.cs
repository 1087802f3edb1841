namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Cats at one end of a sweet-shop counter; four tins and a hungry shopkeeper at the other.</summary>
public static class CandyScene
{
    /// <summary>Where the first tin's candy lies. The camera and all the staging are placed from here.</summary>
    static readonly Vector3 Rig = new(120, 244.5f, 0);

    [Scene(nameof(Minigame.TachKeo))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = SweetShop.Light;
        var table = scene.Add("Table", at: Rig);
        SweetShop.Build(table);
        var tins = Tins.AddTo(table);
        var hud = new CandyHud(scene);

        // Far enough down from the top of the view over the tins that the bite, and the marker, stay clear of the HUD.
        var monster = new Contestant(table, On(3, 2.05f), On(3, 2.05f), lean: 52, yaw: 222, scale: 1.5f);
        var player = new Contestant(table, On(SweetShop.Aisle, -64.6f), On(0.6f, 1.8f), lean: 44, yaw: 170);
        // None ends its dash in the camera's way as it catches up and climbs over the tins: one runs on to the far end
        // with the player, the other two to the near right, out of the camera's sight until it looks down.
        Contestant[] rivals =
        [
            new(table, On(-3.3f, -62.2f), On(-1.1f, 1.1f), lean: 44, yaw: 190, scale: 0.9f),
            new(table, On(0.4f, -62.4f), On(4.2f, -6.6f), lean: 66, yaw: 195, scale: 0.9f),
            new(table, On(-0.2f, -59.5f), On(2.7f, -6.2f), lean: 66, yaw: 170, scale: 0.9f),
        ];

        var rules = AddRules(scene, hud, player);
        // The win's show is big; made with the scene, it costs nothing in the frame of the win. The rules start only
        // once a tin is chosen, in play.
        rules.fireworkTemplates.Prebuild();
        // So is the candy of this level, which would otherwise be cut, glazed and sent to the card as its tin opens.
        if (Varek_GameController_TachKeo.ShapeOf(LevelPlayed(), Candies.All.Count) is { } shape)
            Candies.All[shape].Prebuild();
        rules.countDownv2 = AddCountdown(scene, hud, rules, tins);
        hud.CutHint.With(new PointingHint { Rules = rules, Hand = hud.Hand });
        AddChoice(scene, hud, tins);
        // The win breaks off every outer piece at once, each in crumbs.
        Effects.Crumbs.Prepare(12);
        scene
            .Add("Skins")
            .With(
                new TachKeo_LoadSkin
                {
                    gamecontroller = rules,
                    dog_skins = MonsterModel.All,
                    cat_skins = Skins.All,
                    huggy_trans = monster.Figure,
                    player_trans = player.Figure,
                    bot_trans = [.. rivals.Select(rival => rival.Figure)],
                }
            );

        var camera = AddCamera(table, hud, rules, tins);
        // The pre-start panel has buttons of its own over the same places, so these wait for the start.
        camera.SetOff += () => hud.TopBar.Active = true;
        camera.SetOff += hud.ShowAds;
        camera.SetOff += () => SoundManager.Play(Sounds.Whoosh);
        camera.Rising += monster.LookUp;
        foreach (var cat in rivals.Append(player))
        {
            camera.SetOff += cat.Dash;
            camera.Rising += cat.LookUp;
        }
    }

    static int LevelPlayed() => DataManager.ins?.GetLevel(Minigame.TachKeo) ?? 1;

    static Vector3 On(float x, float z) => new(x, SweetShop.Counter, z);

    static Varek_GameController_TachKeo AddRules(Scene scene, CandyHud hud, Contestant player) =>
        scene
            .Add("Rules")
            .Hidden()
            .With(
                new Varek_GameController_TachKeo
                {
                    candies = Candies.All,
                    full = Candies.Whole,
                    crack1 = Candies.CrackedOnce,
                    crack2 = Candies.CrackedTwice,
                    warning = hud.Warning,
                    instruction = hud.CutHint,
                    crackSound = scene.Add("Crack sounds").WithSounds(null, Sounds.Snap, Sounds.Crack),
                    // The counter is nearer than the show's usual place and would hide it.
                    fireworkTemplates = new("Firework", root => Effects.WinFirework.Spawn(root, at: Vector3.Up * 3.2f)),
                    Blood = Effects.Splat.AttachTo(player.Stand, at: new(0, 0.3f, 0)).Node,
                    Needle = scene.Add("Needle", Needle.Mesh, turn: new(35, -35, 0)).Hidden().With(new Needle()),
                }
            );

    static CountDownv2 AddCountdown(Scene scene, CandyHud hud, Varek_GameController_TachKeo rules, Tins.Tin[] tins)
    {
        var node = scene.Add("Countdown").Hidden();
        return node.With(
            new CountDownv2
            {
                varek_GameController_TachKeo = rules,
                box = [.. tins.Select(tin => tin.Animator)],
                timerTxt = hud.Clock,
                Display = hud.Clock.Node,
                instruction = hud.CutHint,
                countDown5s = node.WithSounds(Sounds.LastTenSeconds),
            }
        );
    }

    static void AddChoice(Scene scene, CandyHud hud, Tins.Tin[] tins)
    {
        var entries = new Node[2 * tins.Length];
        foreach (var (tin, (lid, target)) in tins.Zip(ChooseBox.Entries))
            (entries[lid], entries[target]) = (tin.Lid, tin.Target);
        scene
            .Add("Choice")
            .With(
                new ChooseBox
                {
                    box = entries,
                    chooseBox = hud.ChooseHint,
                    obj_ads1 = hud.Ad1,
                    obj_ads2 = hud.Ad2,
                }
            );
    }

    static CameraMoving AddCamera(Node table, CandyHud hud, Varek_GameController_TachKeo rules, Tins.Tin[] tins)
    {
        var node = table.Add("Camera", at: CameraMoving.startGamePos0 + Vector3.Back * 0.9f, turn: new(8, 0, 0));
        node.With(new Camera { Far = 300 });
        return node.With(
            new CameraMoving
            {
                boxCo = [.. tins.Select(tin => tin.Sparkle)],
                chooseBoxInstruction = hud.ChooseHint,
                time = hud.Clock.Node,
                instruction = hud.CutHint,
                tachkeoController = rules.Node,
                countdown = rules.countDownv2.Node,
                clock = hud.FlyingClock,
                obj_ads1 = hud.Ad1,
            }
        );
    }
}
