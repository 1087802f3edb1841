using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>A farmyard with four fenced pens and a flock of fussing chickens in the middle.</summary>
public static class ChickenScene
{
    static readonly string[] PenNames = ["Red pen", "Blue pen", "Yellow pen", "Purple pen"];

    /// <summary>Nearer the yard than it would be otherwise, which the match keeps between its bounds.</summary>
    static readonly Vector3 CameraOffset = new(0, 12, 12);

    [Scene("BatGa"), Standalone("Chicken Catch")]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Morning with { FogStart = 50, FogEnd = 160 };
        FarmModels.Build(scene);

        var stick = new Joystick { Mode = JoystickMode.Floating };
        var hud = new ArenaHud(scene, "Drag to catch chickens and bring them home", Gesture.Drag, stick);
        var begin = hud.Canvas.AddTapArea("Begin", () => BatGa_GameManager.ins!.Btn_TapToStart());
        begin.Node.MoveToFront();
        hud.StartPanel.At(Anchor.Bottom, 0, 520);
        hud.AddStandaloneMatch();

        var camera = scene.Add(
            "Camera",
            at: BatGa_MainCamera.Target(new(6, 0, 10), CameraOffset),
            turn: new(45, 180, 0)
        );
        // Low and narrow, so that the cat stands a good share of the screen's height even from across the yard.
        camera.With(new Camera { FieldOfView = 42, Far = 220 });

        Effects.Bonk.AttachTo(scene.Add("Stars, ready"));
        Effects.WinFirework.Spawn(scene.Add("Fireworks, ready")).Active = false;

        var voice = new Data_Sound?[]
        {
            new() { clip = Sounds.Jump, volume = 0.6f },
            new() { clip = Sounds.Land, volume = 0.6f },
            new() { clip = Sounds.CryOof },
            new() { clip = Sounds.Whoosh },
        };
        var rivals = SkinRig.RivalSkins(3);
        var names = rivals.Select(skin => Skins.All[skin].Name).ToArray();

        var flock = scene.Add("Flock");
        var chicken = new Template<BatGa_ChickenController>(
            "Chicken",
            root =>
            {
                root.Tag = BatGa_Constants.BATGA_CHICKEN;
                var body = root.Add("Felt", FarmModels.Chicken, scale: 1.35f);
                return root.With(
                    new BatGa_ChickenController
                    {
                        Body = body,
                        ChickenSound = root.WithSounds([.. Enumerable.Range(0, 6).Select(Cluck)]).HeardWithin(25),
                    }
                );
            }
        );

        BatGa_CharacterMain Character(int seat, bool isPlayer, int skin)
        {
            // At a pen's gate already, so that the first picture shows the yard as it will be played.
            var start = new[] { new Vector3(6, 0, 10), new(6, 0, -10), new(-6, 0, -10), new(-6, 0, 10) }[seat];
            var node = scene.Add(
                isPlayer ? BatGa_Constants.PLAYER : $"Bot {seat}",
                at: start,
                turn: new(0, (-start).Yaw, 0)
            );
            node.Tag = isPlayer ? BatGa_Constants.PLAYER : "";
            var rig = node.AddSkinRig([skin], isUser: isPlayer, outline: isPlayer);
            var mark = node.Add("Mark", FarmModels.Mark);
            // A ring painted on the ground at the feet: in a hop it rises with the body, and would drop a loop of
            // shadow beside the body's own.
            mark.Get<Visual>()!.CastsShadow = false;
            var dust = Effects.Dust.AttachTo(node, scale: 0.6f).Node;
            var sounds = node.WithSounds(voice);
            if (!isPlayer)
                sounds.HeardWithin(30);
            BatGa_CharacterMain built = isPlayer
                ? node.With(
                    new BatGa_PlayerController
                    {
                        Name = "You",
                        skinManager = rig,
                        Voice = sounds,
                        Dust = dust,
                        _characterMark = mark,
                        _joystick = hud.Joystick,
                    }
                )
                : node.With(
                    new BatGa_BotController
                    {
                        Name = names[seat - 1],
                        skinManager = rig,
                        Voice = sounds,
                        Dust = dust,
                        _characterMark = mark,
                        // One rival may knock someone down once, at its first chance; the others never do.
                        allowToAttackRate = seat == 2 ? 170 : 0,
                    }
                );
            return built;
        }

        var player = Character(0, true, SkinRig.PlayerSkin);
        var bots = new[]
        {
            (BatGa_BotController)Character(1, false, rivals[0]),
            (BatGa_BotController)Character(2, false, rivals[1]),
            (BatGa_BotController)Character(3, false, rivals[2]),
        };
        BatGa_CharacterMain[] characters = [player, .. bots];

        // The score board: one box a pen, in the pen's colour, named after whoever owns it once the pens are handed out.
        var board = hud.Info.AddRect("Score board").At(Anchor.Top, 0, -250);
        var scores = new Text[4];
        var owners = new Text[4];
        var boxes = new Node[4];
        for (var pen = 0; pen < 4; pen++)
        {
            var box = boxes[pen] = board.AddRect(PenNames[pen], 240, 150).At(-375 + 250 * pen, 0);
            box.AddPlate(240, 150, FarmModels.PenColours[pen].WithAlpha(0.85f), 30);
            owners[pen] = box.AddLabel("", 34, Palette.White).Sized(240, 0).At(Anchor.Top, 0, -8);
            scores[pen] = box.AddLabel("0", 72, Palette.White).At(Anchor.Bottom, 0, 8);
        }
        var kick = hud.Canvas.AddRoundButton(
            "Kick",
            Icons.Lightning,
            () => BatGa_PlayerController.ins?.UltiAttack(),
            Palette.Orange,
            200,
            "Kick"
        );
        kick.Node.At(Anchor.BottomRight, -160, 330);

        var guide = scene.Add("Guide", new Model(FarmModels.Glow, Halos.Light));
        guide.Get<Visual>()!.CastsShadow = false;
        var yourPen = scene.Add("Your pen").Hidden();
        var homeLabel = yourPen.AddWorldLabel("YOUR PEN", Vector3.Zero, 0.8f, Palette.Gold);
        // The camera follows the cat, and the pen is often beside the frame: the label waits at the edge nearest it,
        // above the stick and below the score board, and moves off the stick wherever the thumb has put it.
        var keptInView = homeLabel.Node.Parent!.With(
            new StaysInView
            {
                Margin = new(250, 640),
                KeepsClearOf = () =>
                    hud.Joystick!.Background is { Node.ActiveInWorld: true } stick ? stick.ScreenArea : null,
                HalfSize = new(170, 50),
            }
        );
        homeLabel.Node.Parent!.With(new KeepsItsSize { From = 30 });
        scene.Add("Countdown's place").With(new CountdownClear { Countdown = hud.Countdown, Label = yourPen });
        // Neither a level nor a count of survivors means anything here.
        hud.Level.Node.Active = hud.Survivors.Node.Active = false;

        var root = scene.Add("Match");
        var config = root.With(
            new BatGa_AIBotConfig
            {
                // Well under the cat's pace, with a long breather after each delivery, and raiding the player's pen
                // now and then rather than often: a raid in the last seconds is what most often turns a close match
                // against a slow hand, and a rival that misses its roll may still take the player's nearest chicken.
                levelSetup = [new(0, [new(2.7f, 4f, 6f, 4), new(2.55f, 4.5f, 6.5f, 6), new(2.4f, 4.5f, 7f, 3)])],
            }
        );
        var match = root.With(
            new BatGa_GameManager
            {
                Hud = hud,
                mainCamera = camera,
                bgmGame = scene.Add("Music").WithMusic(Music.Parade),
                characterPos = [.. characters.Select(character => character.Node)],
                areaList = Pens.DropPoints,
                chickenParent = flock,
                characterList = characters,
                chickenBase = chicken,
                text_Score = scores,
                attack_Btn = kick.Node,
                markColours = FarmModels.PenColours,
                characterMark = [.. characters.Select(character => character._characterMark!)],
                scorePanel = board,
                BatGa_level = config,
                BotListScript = bots,
                tapToStart = begin.Node,
                CharacterImage = boxes,
            }
        );
        camera.With(new BatGa_MainCamera { _playerPos = player.Node, offset = CameraOffset });
        camera.With(new FarmLens { Player = player.Node });
        camera.Get<Camera>()!.Subject = player.Node;
        guide.With(new PenGuide { Player = player, Home = homeLabel.Node });

        match.PensTaken += () =>
        {
            foreach (var character in characters)
            {
                var pen = (int)character.myArea;
                owners[pen].Show($"{(character == player ? "You" : character.Name)}");
                owners[pen].Color = character == player ? Palette.Gold : Palette.White;
            }
            yourPen.Position = Pens.DropPoints[(int)player.myArea] + Vector3.Up * 3.2f;
            keptInView.Place = yourPen.Position;
            yourPen.Active = true;
            camera.Position = BatGa_MainCamera.Target(player.Node.Position, CameraOffset);
        };
        match.Bonked += at =>
        {
            Effects.Bonk.Fire(at + Vector3.Up * 1.4f);
            SoundManager.Play(Sounds.Bonk);
        };
        match.Ranked += Fanfare.For(player.Node);
        // The close-up of the end has the cat filling the screen; its arrow would only cover it.
        match.Ranked += _ =>
        {
            if (player.Node.GetInChildren<PlayerMarker>() is { } marker)
                marker.Node.Active = false;
        };
    }

    /// <summary>Six clucks: the first two for a chicken on the run, the rest squawks for one in a panic.</summary>
    static Data_Sound Cluck(int record) =>
        new()
        {
            clip = record < 2 ? Sounds.Cluck : Sounds.Squawk,
            pitch = 1 + 0.08f * record,
            volume = record < 2 ? 0.45f : 0.55f,
        };
}
