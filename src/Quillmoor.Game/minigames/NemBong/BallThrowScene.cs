/*
 * Assembles the ball throwing match: scenery, camera and HUD first, then the pools, four crates
 * and four throwers, and last the components that need them. The level reader, the rules, the aim
 * buttons and the tap handler are all given the same goals. A button or a tap on a crate ends in
 * the player's Aim, and the outcome comes back through events such as BallLanded and Decided,
 * which drive the effects, sounds and result card. Where two objects refer to each other, one side
 * is assigned after both exist.
 */
namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>A sunny boardwalk: throwers on a stand at one end of a pier, four crates with crab lids at the other.</summary>
public static class BallThrowScene
{
    public const string Name = "NemBong";

    /// <summary>Where each thrower stands, by id; the player is the second.</summary>
    public static readonly float[] ThrowerX = [-3.9f, -1.3f, 1.3f, 3.9f];
    /// <summary>
    /// The stand and its balloons are placed relative to this, and the pontoon relative to CrateZ,
    /// so the ends of the pier can be moved without leaving them behind.
    /// </summary>
    const float ThrowerZ = -8;
    const float CrateZ = 4.3f;

    /// <summary>
    /// Listed from left to right, the order in which the level's columns count the crates. A name
    /// does not tell the place: boxRight is the leftmost, at x -4.95, and boxLeft the rightmost.
    /// </summary>
    static readonly (BoxName Name, float X, Color Paint)[] Crates =
    [
        (BoxName.boxRight, -4.95f, Palette.Orange),
        (BoxName.boxUp, -1.65f, Palette.Red),
        (BoxName.boxDown, 1.65f, Palette.Pink),
        (BoxName.boxLeft, 4.95f, Palette.Coral),
    ];

    /// <summary>Crates and crabs are drawn at this size, so that they read from the far end of the pier.</summary>
    const float CrateScale = 1.3f;

    /// <summary>The lid's scale: a crab's steps are this much shorter than the crate's size would make them.</summary>
    const float LidScale = 0.58f;

    /// <summary>
    /// Indexed by AddThrower's botIndex, so there must be a name for each of the three throwers
    /// that are not the player.
    /// </summary>
    static readonly string[] BotNames = ["Pip", "Mochi", "Biscuit"];

    /// <summary>
    /// Handlers are attached while the scene is built, before a tap can begin the countdown. New
    /// wiring belongs after the objects it captures and before this method returns.
    /// </summary>
    [Scene(Name), Standalone("Ball Throw", LevelOf = Minigame.KeoCo)]
    static void Build(Scene scene)
    {
        // The crates are about 29 units from the camera and stay clear of the fog, while the wheel
        // and balloons, more than 70 away, stand inside its range.
        scene.Atmosphere = Skies.Noon with { FogStart = 60, FogEnd = 240 };
        Stage(scene);

        // Tilted down 22 degrees from 11.5 up, the middle of the view meets deck level about 28.5
        // units ahead, near z 6, just beyond the crates.
        var camera = scene.Add("Camera", at: new(0, 11.5f, -22.5f), turn: new(22, 0, 0));
        var lens = camera.With(new Camera { FieldOfView = 57, Far = 400 });

        var hud = new BallThrowHud(scene);
        var match = scene.Add("Match");
        // Each pool takes its tag from the class that owns the constant instead of a second
        // literal, so the two cannot drift apart.
        match.With(new Sut_Dat_ObjectPooler { pools = [new(NemBong_AnimEventPlayer.BallTag, BallTemplate, 18)] });
        match.With(new FallGuys_ObjectPooling { pools = [new(NemBong_Ball.TextTag, ScoreText, 10)] });

        // ToArray builds the crates once. Left as a lazy query, each later pass over goals would
        // add four more to the scene.
        var goals = Crates.Select(crate => AddCrate(scene, crate.Name, crate.X, crate.Paint)).ToArray();
        var rivals = SkinRig.RivalSkins(3);
        // An id is also an index into ThrowerX, so 0 to 3 must all have a place there. ToArray
        // matters here for the same reason as with the crates.
        var players = Enumerable.Range(0, 4).Select(id => AddThrower(scene, (idPlayer)id, rivals, camera)).ToArray();
        // Index 1 is pl2, the id that AddThrower treats as the player; the cast to human below
        // relies on the same index.
        lens.Subject = players[1].Node;

        var time = match.With(
            new TimeGame_Manager
            {
                countdownStartGameText = hud.Countdown,
                tutPanel = hud.Hint,
                startPanel = hud.StartArea,
                countdownStartGamePanel = hud.CountdownPanel,
                miniGameInfo = hud.Info,
                countdown30sText = hud.Clock,
                bgmGame = scene.Add("Music").WithMusic(Music.Boardwalk),
                canvasGroup = [hud.Canvas.With(new CanvasGroup())],
            }
        );
        // First throws when no crate has the name, so a BoxName used here must also be in Crates.
        NemBong_Goal Goal(BoxName name) => goals.First(goal => goal.id == name);
        // The reader needs the time manager and the manager needs the reader, so this side is
        // filled in afterwards. Boxes 1 to 4 must follow the crates from left to right: a bonus of
        // 4 in the level means box_4, which is boxLeft at x 4.95.
        time.readFileCSV = match.With(
            new NemBong_ReadFileCSV
            {
                timeManager = time,
                textAssets = [BallThrowLevel.Text],
                box_1 = Goal(BoxName.boxRight),
                box_2 = Goal(BoxName.boxUp),
                box_3 = Goal(BoxName.boxDown),
                box_4 = Goal(BoxName.boxLeft),
            }
        );
        var boxes = match.With(
            new NemBong_GameManager
            {
                boxUp = Goal(BoxName.boxUp).Node,
                boxDown = Goal(BoxName.boxDown).Node,
                boxLeft = Goal(BoxName.boxLeft).Node,
                boxRight = Goal(BoxName.boxRight).Node,
                allBoxs = [.. goals.Select(goal => new BoxId(goal, goal.id))],
                players = players,
            }
        );
        AddTool(scene, match);

        // The cast holds because AddThrower creates a NemBong_PlayerController for every thrower,
        // bots included.
        var human = (NemBong_PlayerController)players[1];
        // The hint's hand taps the player's nearest crate, where a tap will throw once the game runs.
        var shown = lens.WorldToScreen(
            Goal(BoxName.boxUp).Node.Position + Vector3.Up * BoardwalkModel.CrateHeight * CrateScale
        );
        // The hand is placed relative to the hint, which is centred HintHeight above the screen's
        // foot, so both are subtracted. On a screen 1080 wide, a crate seen at (420, 900) puts the
        // hand at (-120, 460). First throws if the hint has no child named Hand.
        hud.Hint.Children.First(child => child.Name == "Hand")
            .At(shown.X - Screen.Size.X / 2, shown.Y - BallThrowHud.HintHeight);
        // The loop variables are new on each pass, so each button's callback keeps its own crate
        // name.
        foreach (var (name, x, paint) in Crates)
        {
            // ScreenX puts the outer buttons at about ±366 and the inner ones at ±122. Their
            // centres are 244 apart and AimWidth is 230, which leaves a gap of 14; a wider button
            // or a smaller factor would make them overlap.
            var button = hud.AddAim(name.ToString(), paint, ScreenX(x), () => human.Aim(name)).Node;
            var star = button.AddIcon(Icons.Star, 96).At(Anchor.TopRight, -4, 10).Node.Hidden();
            star.With(new Spinning { DegreesPerSecond = new(0, 0, 90) });
            // The star starts hidden and AimLight switches it from then on, so setting it
            // elsewhere would be undone on the next frame.
            button.With(
                new AimLight
                {
                    Goal = Goal(name),
                    Group = button.With(new CanvasGroup()),
                    Star = star,
                }
            );
        }
        // The HUD's tap callback looks this component up on CrateArea at each tap, so it has to
        // sit on that very node; anywhere else, taps on crates would do nothing.
        hud.CrateArea.With(
            new CrateTaps
            {
                Lens = lens,
                Goals = goals,
                Aim = name => human.Aim(name),
            }
        );
        // Until the game runs only the start area should take taps, so the aims and the crate area
        // stay off until this event.
        time.OnStartGame += () =>
        {
            hud.Aims.Active = true;
            hud.CrateArea.Active = true;
            hud.Clock.Node.Active = true;
        };
        hud.Clock.Node.With(new ClockWarning { Clock = hud.Clock });
        // The event's argument is ignored and the total read from point, so the HUD shows the
        // player's own count instead of keeping a second sum.
        human.Scored += _ => hud.Score.Value = human.point.ToString(System.Globalization.CultureInfo.InvariantCulture);
        time.OnEndGame += () => hud.Aims.Active = hud.CrateArea.Active = false;

        StageReactions(boxes, goals);
        // Added after the rules, because it subscribes to their Decided event when it is created.
        match.With(new BallThrowResult { Boxes = boxes, Human = human });
        // The card tells the scores; the bubbles over the throwers would only show through it.
        hud.Canvas.AddStandaloneMatch().Card.Opened += () =>
        {
            foreach (var player in players)
                player.panelPoint.Active = false;
        };
    }

    /// <summary>A crate's button sits under it, as the camera sees it, spread a little so that the four have room.</summary>
    static float ScreenX(float x) => x * 74;

    static void Stage(Scene scene)
    {
        // The height is SeaLevel negated, written out here; change both together, or the splashes
        // will leave the water's surface.
        scene.Add(
            "Sea",
            Props.Water(color: Color.Hex(0x1E9FD0), flow: new(0.2f, 0.4f), ripple: 3.5f),
            at: new(0, -0.55f, 0)
        );
        scene.Add("Deck", BoardwalkModel.Deck).Get<Visual>()!.CastsShadow = false;
        // The crates float on a pontoon beyond a strip of water, which is where the scoring balls drop.
        scene.Add("Pontoon", BoardwalkModel.Pontoon, at: new(0, 0, CrateZ)).Get<Visual>()!.CastsShadow = false;
        scene.Add("Rails", BoardwalkModel.Rails);
        scene.Add("Stand", BoardwalkModel.Stand, at: new(0, 0, ThrowerZ + 0.2f));
        scene.Add("Shore", BoardwalkModel.Shore).Get<Visual>()!.CastsShadow = false;
        scene.Add("Wheel", Props.BigWheel(), at: new(26, 0, 58), turn: new(0, 20, 0), scale: 1.6f);
        scene.Add("Balloon", Props.AirBalloon(Palette.Red), at: new(-22, 16, 50));
        scene.Add("Balloon", Props.AirBalloon(Palette.Teal), at: new(14, 22, 80));
        // The ends match the poles placed below: x ±10.7 at z -16, 1.5 and 6.2. The side strings
        // hang at 3.6 on poles of 4.4, the cross string at 4.6 on poles of 4.8. Move a pole and
        // its string must follow.
        scene.Add("Bunting", Props.Bunting((-10.7f, 3.6f, -16), (-10.7f, 3.6f, 1.5f)));
        scene.Add("Bunting", Props.Bunting((10.7f, 3.6f, -16), (10.7f, 3.6f, 1.5f)));
        scene.Add("Bunting", Props.Bunting((-10.7f, 4.6f, 6.2f), (10.7f, 4.6f, 6.2f), sag: 1.2f));
        // One pass a side, with x mirrored by the sign.
        foreach (var side in new[] { -1, 1 })
        {
            scene.Add("Pole", Props.Pole(4.4f, Palette.Red), at: new(side * 10.7f, 0, 1.5f));
            scene.Add("Pole", Props.Pole(4.8f, Palette.Gold), at: new(side * 10.7f, 0, 6.2f));
            scene.Add("Pole", Props.Pole(4.4f, Palette.Blue), at: new(side * 10.7f, 0, -16));
            scene.Add("Lamp", Props.LampPost(), at: new(side * 9.6f, 0, -6));
            scene.Add("Balloons", Props.Balloons(side > 0 ? 1 : 0), at: new(side * 8.3f, 0, ThrowerZ + 0.4f));
        }
        // The box is 1 thick and centred at -0.5, so its top is at 0. It reaches from z -17.75 to
        // 2.25 and ends short of the crates at 4.3, leaving the strip of water without ground.
        scene
            .Add("Ground", at: Vector3.Down * 0.5f)
            .With(new BoxCollider { Size = new(22, 1, 20), Center = new(0, 0, -7.75f) });
    }

    /// <summary>
    /// Nests the parts as crate, Lid, Crab model and Crab, each with one job: size, step length,
    /// the move made by the rules, and the drawn crab. Offsets given to the crate's children are
    /// multiplied by CrateScale.
    /// </summary>
    static NemBong_Goal AddCrate(Scene scene, BoxName name, float x, Color paint)
    {
        var crate = scene.Add(name.ToString(), BoardwalkModel.Crate(paint), at: new(x, 0, CrateZ), scale: CrateScale);
        crate.With(new Outline { Color = Palette.Ink, Width = 3 });
        // Gives each thrower a landing point of its own, at -0.42, -0.14, 0.14 and 0.42 across the
        // crate, so that balls from different throwers do not meet in one spot.
        Node Landing(int thrower) => crate.Add($"Goal {thrower + 1}", at: new((thrower - 1.5f) * 0.28f, 0.55f, 0));

        // The rules move the crab by fixed amounts; its shell is set back by as much, so that shut it sits on the crate.
        // Drawn smaller than the crate it sits on, so that a side crab's fixed step keeps it inside the frame.
        var lid = crate.Add("Lid", at: new(0, BoardwalkModel.CrateHeight + 0.02f, 0), scale: LidScale);
        // In each case the two vectors add up to zero. For boxRight, the barrel further down then
        // stands at -4.95 + 2.06 * 1.3 * 0.58, about -3.40, on the side towards the middle; for
        // boxLeft the signs are reversed.
        var (closed, setBack) = name switch
        {
            BoxName.boxUp or BoxName.boxDown => (new Vector3(0, -2.02f, 0), new Vector3(0, 2.02f, 0)),
            BoxName.boxRight => (new Vector3(2.06f, 0, 0), new Vector3(-2.06f, 0, 0)),
            _ => (new Vector3(-3.04f, 0, 0), new Vector3(3.04f, 0, 0)),
        };
        var crabModel = lid.Add("Crab model", at: closed);
        // This must stay the first child of the crab model, since StageReactions reaches it as
        // Children[0].
        var crab = crabModel.Add("Crab", at: setBack, scale: 1 / LidScale);
        crab.Add("Shell", BoardwalkModel.CrabShell).With(new Outline { Color = Palette.Ink, Width = 4 });
        crab.Add("Face", BoardwalkModel.CrabFace);
        crab.Add("Limbs", BoardwalkModel.CrabLimbs);
        // A side crab steps off onto a barrel of its own when it opens.
        if (name is BoxName.boxLeft or BoxName.boxRight)
            scene.Add(
                "Barrel",
                Shape.Mesh(s =>
                    s.Cylinder(
                        0.7f,
                        BoardwalkModel.CrateHeight,
                        Coat.Bands(Palette.Wood, Palette.Brown, 3),
                        at: (0, BoardwalkModel.CrateHeight / 2, 0),
                        segments: 14
                    )
                ),
                at: new(x - setBack.X * CrateScale * LidScale, 0, CrateZ),
                scale: CrateScale
            );

        // StageReactions finds this node by its name and shows it while the crate is open, so a
        // new name has to be changed there too.
        var rim = crate
            .Add("Open rim", BoardwalkModel.OpenRim, at: new(0, BoardwalkModel.CrateHeight + 0.08f, 0))
            .Hidden();
        rim.Get<Visual>()!.CastsShadow = false;

        // Starts hidden and is handed to the goal as x3Visual. At 3.4 in the crate's own units it
        // floats 4.42 above the deck.
        var x3 = crate.Add("x3", at: new(0, 3.4f, 0)).Hidden();
        x3.With(
            new Bobbing
            {
                Height = 0.25f,
                Period = 1.2f,
                Rock = 0,
            }
        );
        x3.Add("Star", BoardwalkModel.Star).With(new Spinning { DegreesPerSecond = new(0, 200, 0) });
        x3.AddWorldLabel("x3", new Vector3(0, 0, -0.3f), 0.8f, Palette.Yellow);

        // The four crab colours repeat the paints in Crates, box by box, so a change of paint has
        // to be made in both places.
        return crate.With(
            new NemBong_Goal
            {
                id = name,
                goal1 = Landing(0),
                goal2 = Landing(1),
                goal3 = Landing(2),
                goal4 = Landing(3),
                timeActive = 3,
                x3Visual = x3,
                CrabModel = crabModel,
                crabUp = Palette.Red,
                crabDown = Palette.Pink,
                crabRight = Palette.Orange,
                crabLeft = Palette.Coral,
            }
        );
    }

    static NemBong_Player AddThrower(Scene scene, idPlayer id, int[] rivals, Node camera)
    {
        var isPlayer = id == idPlayer.pl2;
        // Closes the gap that the player's id leaves among the bots: ids 0, 2 and 3 become 0, 1
        // and 2. For the player the value is not used, as each use is behind isPlayer.
        var botIndex = (int)id - ((int)id > 1 ? 1 : 0);
        var node = scene.Add(
            isPlayer ? "Player" : $"Thrower bot {botIndex + 1}",
            at: new(ThrowerX[(int)id], BoardwalkModel.StandHeight, ThrowerZ)
        );
        node.With(CatRig.Capsule(0.5f, trigger: true));
        var panel = node.AddWorldCanvas("Points", new Vector3(0, 2.9f, 0));
        panel.AddPlate(120, 78, isPlayer ? Palette.Gold : Palette.Cream, radius: 39);
        var points = panel.AddLabel("0", 56);
        // The skin index wraps round, so fewer than three rival skins would repeat instead of
        // running past the end; an empty array would still throw.
        var player = node.With(
            new NemBong_PlayerController
            {
                id = id,
                isPlayer = isPlayer,
                txtPoint = points,
                panelPoint = panel,
                Skin = isPlayer ? SkinRig.PlayerSkin : rivals[botIndex % rivals.Length],
                mainCamera = camera,
                spdThrow = 14,
                DisplayName = isPlayer ? "Tuvelo" : BotNames[botIndex],
            }
        );
        node.With(
            new NemBong_Bot
            {
                intenseReact = 2.5f,
                accurateThrow = 90,
                accurateBonus = 50,
                timethrowInterval = 3.5f,
            }
        );
        // The node is created as Player and renamed here, so a later search by name must use You.
        // Bots keep Thrower bot 1 to 3.
        node.Name = isPlayer ? "You" : node.Name;
        return player;
    }

    /// <summary>
    /// The mesh is a child of its own so that it can be squashed on landing without scaling the
    /// ball's root.
    /// </summary>
    static readonly Template BallTemplate = new(
        "Ball",
        root =>
        {
            var mesh = root.Add("Mesh", BoardwalkModel.Ball);
            mesh.With(new Outline { Color = Palette.Ink, Width = 3 });
            root.With(
                new NemBong_Ball
                {
                    meshRen = mesh.Get<Visual>()!,
                    color1 = Palette.Red,
                    color2 = Palette.Gold,
                    color3 = Palette.Green,
                    color4 = Palette.Purple,
                    spdFall = 7,
                }
            );
        }
    );

    static readonly Template ScoreText = new(
        "Score text",
        root =>
        {
            root.With(new WorldCanvas());
            root.AddLabel("+1", 120);
            root.With(new ScorePop());
        }
    );

    /// <summary>Each crab pops as it opens and sighs shut; a score splashes and a glancing ball bonks.</summary>
    static void StageReactions(NemBong_GameManager boxes, NemBong_Goal[] goals)
    {
        // Scores come thick and fast: this many splashes are in the air at once.
        Effects.Confetti.Prepare(10);
        Effects.Splash.Prepare(5);
        foreach (var goal in goals)
            goal.Changed += state =>
            {
                var crab = goal.CrabModel.Children[0];
                // A crate can change again while its last punch is still playing; stopping that
                // one first keeps two from pulling at the same crab.
                crab.StopTweens();
                crab.LocalScale = Vector3.One;
                crab.Punch(state == State.Open ? 0.18f : 0.1f, 0.4f);
                goal.Node.Find("Open rim")!.Active = state == State.Open;
                if (state == State.Open)
                    SoundManager.Play(Sounds.Pop);
            };
        // A ball with no target box also gets the timed splash, because null differs from boxUp;
        // only a ball that landed in boxUp goes without.
        boxes.BallLanded += (ball, points) =>
        {
            var at = ball.Node.Position;
            Effects.Confetti.Fire(at + Vector3.Up * 0.4f, scale: points == 3 ? 0.8f : 0.45f);
            SoundManager.Play(points == 3 ? Sounds.Reward : Sounds.Coin);
            // The squash is wide and flat, and the tween then brings the mesh back to 1 with a
            // slight overshoot.
            ball.meshRen.Node.LocalScale = new Vector3(1.35f, 0.6f, 1.35f);
            ball.meshRen.Node.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            // After its hop out of the crate the ball drops into the sea behind it.
            if (ball.target_Box?.Get<NemBong_Goal>()?.id != BoxName.boxUp)
                Tween
                    .Call(ball.Node, 0.5f + (0.51f + SeaLevel) / ball.spdFall, () => Splash(ball.Node.Position))
                    .OnGameTime();
        };
        boxes.BallBounced += ball =>
        {
            Effects.Bonk.Fire(ball.Node.Position, scale: 0.6f);
            SoundManager.Play(Sounds.Bonk);
        };
    }

    /// <summary>
    /// How far the sea lies below zero, kept positive. A ball with spdFall 7 needs (0.51 + 0.55) /
    /// 7, about 0.15 seconds, to fall, so with the half second of its hop the splash comes about
    /// 0.65 seconds after landing.
    /// </summary>
    const float SeaLevel = 0.55f;

    /// <summary>
    /// Only x and z of the position count, as the height is replaced by the water's. The caller
    /// reads the position when the delay ends, not when the ball lands.
    /// </summary>
    static void Splash(Vector3 at)
    {
        Effects.Splash.Fire(at with { Y = -SeaLevel }, scale: 0.7f);
        SoundManager.Play(Sounds.Splash);
    }

    /// <summary>
    /// Builds a hidden panel with three sliders for tuning the bots, on a canvas of its own.
    /// </summary>
    static void AddTool(Scene scene, Node match)
    {
        var canvas = scene.AddCanvas("Bot tuning", sortOrder: 5);
        var panel = canvas.AddPanel(820, 700).At(0, 200).Hidden();
        var title = panel.AddLabel("", 60).At(Anchor.Top, 0, -80);
        // Returns the text that shows the value and passes the slider out. The slider sits 80
        // below its caption, so rows 160 apart, as used below, do not run into each other.
        Text Row(string caption, float y, out Slider slider, Action changed)
        {
            panel.AddLabel(caption, 44).At(Anchor.Top, -200, y);
            var value = panel.AddLabel("", 44).At(Anchor.Top, 250, y);
            slider = panel.AddSlider(caption, 600, _ => changed()).At(Anchor.Top, 0, y - 80);
            return value;
        }
        // Declared before the rows because their callbacks capture the variable, not its value. It
        // must be filled before a slider reports a change, or the callback would meet null.
        NemBong_ToolAdjustAI? tool = null;
        var react = Row("Eagerness", -180, out var reactSlider, () => tool!.OnChangeValueSlDoNhay());
        var aim = Row("Accuracy", -340, out var aimSlider, () => tool!.OnChangeValueSlDoChinhXac());
        var bonus = Row("Bonus", -500, out var bonusSlider, () => tool!.OnChangeValueSlDoChinhXacBonus());
        (reactSlider.Min, reactSlider.Max) = (0, 3.5f);
        (aimSlider.Min, aimSlider.Max, aimSlider.WholeNumbers) = (0, 100, true);
        (bonusSlider.Min, bonusSlider.Max, bonusSlider.WholeNumbers) = (0, 100, true);
        tool = panel.With(
            new NemBong_ToolAdjustAI
            {
                txtTitle = title,
                slDoNhay = reactSlider,
                slDoChinhXac = aimSlider,
                slDoChinhXacBonus = bonusSlider,
                txtDoNhay = react,
                txtDoChinhXac = aim,
                txtDoChinhXacBonus = bonus,
            }
        );
        // Kept on the match node rather than on the hidden panel. Manager and tool refer to each
        // other, so the tool's side is set once both exist.
        var manager = match.With(new NemBong_ToolAIManager { ToolAdjustAI = tool });
        tool.toolManager = manager;
        panel
            .AddRoundButton("Close", Icons.Close, () => manager.ClickBtnClose(), Palette.Red)
            .At(Anchor.TopRight, -40, -40);
    }
}
