/*
 * Assembles the whack-a-mole scene: scenery, HUD, camera, sounds, four stalls and the match
 * itself. Build runs from top to bottom, and its local function Stall makes one stall with its
 * cat, score box and station component, filling the rows, boxes and effects arrays as it goes.
 * DapChuot_GameManager is added after them because it is handed those arrays and the stations. A
 * place index from 0 to 3 ties together a stall's position, stripes, row and score box.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.WhackAMole;

/// <summary>A row of fairground stalls at dusk, each with four bulbs and a mole in a barrel.</summary>
public static class WhackScene
{
    /// <summary>Where the four stalls of the three-bot layout stand; the others move two or three of them.</summary>
    static readonly float[] Places = [-3.9f, -1.3f, 1.3f, 3.9f];

    /// <summary>
    /// Canvas positions of the score boxes, in the same order as Places. They are 270 apart and
    /// each box is 250 wide, which leaves a gap of 20.
    /// </summary>
    static readonly float[] BoxPlaces = [-405, -135, 135, 405];

    [Scene("DapChuot"), Standalone("Whack-a-Mole")]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Dusk with { FogStart = 40, FogEnd = 140 };
        Fairground.Build(scene);

        var hud = new ArenaHud(scene, "Tap when the mole pops up", Gesture.Tap);
        // Under the stalls, where the "+N" that rises over each roof does not cover them.
        var scoreRow = hud.Canvas.AddRect("Scores").At(Anchor.Bottom, 0, 250);
        // Above the scores, with its hand over the player's tub.
        hud.StartPanel.At(Anchor.Bottom, 0, 610);
        var get = hud.Canvas.AddMessage("Watch the lamps!", Palette.Purple);
        // The manager is looked up when the tap comes, not here, since it is only added near the
        // end of Build.
        var begin = hud.Canvas.AddTapArea("Begin", () => DapChuot_GameManager.ins!.Btn_TapToStartGame());
        begin.Node.SiblingIndex = 0;
        hud.AddStandaloneMatch();

        var camera = scene.Add("Camera", at: DapChuot_GameManager.CameraPlace, turn: new(9, 0, 0));
        // Wide enough for the outer stalls, roofs and all, and the "+N" over them.
        camera.With(new Camera { FieldOfView = 58, Far = 220 });

        // Built hidden with the scene, so that the first hit's stars cost no drawing set-up in play.
        Effects.Bonk.AttachTo(scene.Add("Stars, ready"));
        Effects.WinFirework.Spawn(scene.Add("Fireworks, ready")).Active = false;

        var rivalSkins = SkinRig.RivalSkins(3);
        // One clip a lamp, in lamp order: the player's station plays the clip whose index is the
        // lamp it has just lit.
        var lights = scene.Add("Lamp sounds").WithSounds([.. Enumerable.Range(0, 4).Select(Lamp)]);
        // Stations both fetch and return their "+N" under this same key, so the pool must be
        // registered with it.
        scene.Add("Pool").With(new FallGuys_ObjectPooling { pools = [new(DapChuot_Station.TEXT, Points, 8)] });

        var rows = new Node[4];
        var boxes = new Node[4];
        var effects = new Node[3];
        // Makes one stall at a place and returns its station. The row holds the stall, tub, mole
        // and bulbs, while the station is a separate node at the same spot that holds the cat.
        // Only the component type, the sounds and a few looks differ between the player and a bot.
        DapChuot_Station Stall(int place, bool isPlayer, int skin)
        {
            var x = Places[place];
            var row = rows[place] = scene.Add("Mole row", at: new(x, 0, DapChuot_GameManager.StationZ));
            row.Add("Stall", StallModel.Stall(StallModel.Stripes[place]));
            row.Add("Barrel", StallModel.Barrel, at: new(0, 0, -StallModel.BarrelAhead));
            var holder = row.Add("Mole holder", at: new(0, StallModel.MoleHolder, -StallModel.BarrelAhead));
            // The mole starts knocked down, and its station reads this position on starting as the
            // one to lower it to. Its bottom is then at 1.72 - 2.3 = -0.58 and its hat near 0.6,
            // under the tub's dark mouth at 0.96; popped, at -1, its bottom is at 0.72 and the
            // head shows.
            var mole = holder.Add(
                "Mole",
                StallModel.Mole,
                at: new(0, DapChuot_Station.KnockedHeight, 0),
                turn: new(0, 0, 0)
            );
            // This must stay the mole's first child: the station takes Children[0] as the face to
            // show on a hit and hides it at the start.
            mole.Add("Dazed", StallModel.Dazed);
            // Array order is lighting order, and the last bulb stays lit until the mole pops. Less
            // 1.5 and times 0.6, the indices give x -0.9, -0.3, 0.3 and 0.9, centred on the sign.
            var bulbs = Enumerable
                .Range(0, 4)
                .Select(i =>
                    row.Add("Bulb", at: new((i - 1.5f) * 0.6f, StallModel.SignHeight, -StallModel.BarrelAhead - 0.42f))
                        .With(
                            new Visual
                            {
                                Mesh = StallModel.Bulb,
                                Material = StallModel.BulbOff,
                                CastsShadow = false,
                            }
                        )
                )
                .ToArray();
            // The stars burst at this node's position, at height 1.22, just over the rim of the
            // tub.
            var impact = scene.Add(
                "Hammer effect",
                at: new(x, StallModel.MoleHolder - 0.5f, DapChuot_GameManager.StationZ - StallModel.BarrelAhead - 0.2f)
            );
            // The array has three slots for four stalls, so the last place is left out of it; its
            // station still gets its own impact node below.
            if (place < effects.Length)
                effects[place] = impact;

            var station = scene.Add(
                isPlayer ? "Player" : "Bot",
                at: new(x, 0, DapChuot_GameManager.StationZ),
                turn: new(0, 180, 0)
            );
            var stand = station.Add("On the step", at: new(0, StallModel.Step, 0));
            var rig = stand.AddSkinRig([skin], isUser: isPlayer, outline: isPlayer, hammer: StallModel.Hammer);
            // The dust hangs on the row, not on the station: the station is turned by 180 degrees,
            // so the same offset there would land behind the cat instead of at the tub.
            var smoke = Effects.Dust.AttachTo(row, at: new(0, 1, -StallModel.BarrelAhead), scale: 0.7f).Node;
            var vanish = Effects.Poof.AttachTo(station, at: new(0, 1.4f, 0), scale: 0.6f).Node;
            var (name, colour) = isPlayer
                ? ($"{Skins.All[skin].Name}", Palette.Gold)
                : (Skins.All[skin].Name, Palette.Cream);
            var box = boxes[place] = scoreRow
                .AddRect(isPlayer ? "Your score" : "Rival's score", 250, 150)
                .At(BoxPlaces[place], 0);
            box.AddLabel(isPlayer ? "You" : name, 38, colour).Sized(250, 0).At(Anchor.Top, 0, -10);
            // A rival's own figure, so that each score is told from the others as its cat is.
            var score = box.AddCounter("Score", isPlayer ? Icons.Star : Skins.Portrait(skin), "0", 230, 96)
                .At(Anchor.Bottom, 0, 0);

            // Both kinds of station play clip 0 of playerSound for a landed blow and clip 0 of
            // mouseSound for a pop, so Bonk must stay first in the player's list too.
            DapChuot_Station built = isPlayer
                ? station.With(
                    new DapChuot_Player
                    {
                        bongDen = bulbs,
                        conChuot = mole,
                        scoreText = score,
                        smokeEffect = smoke,
                        skinManager = rig,
                        defaultMaterial = StallModel.BulbOff,
                        lightMaterial = StallModel.BulbOn,
                        effHideHammer = vanish,
                        playerSound = station.WithSounds(Sounds.Bonk, Sounds.Wrong),
                        mouseSound = holder.WithSounds(Sounds.Pop),
                        hammerImpact = impact,
                    }
                )
                : station.With(
                    new DapChuot_Bot
                    {
                        Name = name,
                        bongDen = bulbs,
                        conChuot = mole,
                        scoreText = score,
                        smokeEffect = smoke,
                        skinManager = rig,
                        defaultMaterial = StallModel.BulbOff,
                        lightMaterial = StallModel.BulbOn,
                        effHideHammer = vanish,
                        playerSound = station.WithSounds(Sounds.Bonk).HeardWithin(30),
                        mouseSound = holder.WithSounds(Sounds.Pop).HeardWithin(30),
                        hammerImpact = impact,
                    }
                );
            return built;
        }

        // The places run bot, player, bot, bot, the same order as the column pairs of
        // MoleTurns.Fair. The casts hold because the isPlayer argument alone decides which type
        // Stall builds.
        var bot1 = (DapChuot_Bot)Stall(0, false, rivalSkins[0]);
        var player = (DapChuot_Player)Stall(1, true, SkinRig.PlayerSkin);
        var bot3 = (DapChuot_Bot)Stall(2, false, rivalSkins[1]);
        var bot4 = (DapChuot_Bot)Stall(3, false, rivalSkins[2]);
        // The starting height hardly matters, since DapChuot_Rotation sets it to 0.1 on each frame
        // and follows the player's node wherever it is moved.
        scene
            .Add("Marker", StallModel.Marker, at: player.Node.Position)
            .With(new DapChuot_Rotation { characterTransform = player.Node });
        camera.Get<Camera>()!.Subject = player.Node;

        var root = scene.Add("Match");
        // The number of entries is the number of bots: one, two and three for levels 1 to 3, in
        // step with lv1 and lv2 below. The level text must parse as a whole number, or For passes
        // the entry over.
        root.With(
            new DapChuot_setUpBot
            {
                levelSetup =
                [
                    new("1", [new(1)]),
                    new("2", [new((int)intelligence.easy), new((int)intelligence.medium)]),
                    new("3", [new(2), new(2), new(3)]),
                ],
            }
        );
        // The same table goes in twice: as text here, which the reader turns into ten records, and
        // as ready-made grids in levels below.
        root.With(new DapChuot_ReadFileLevel { textAsset = MoleTurns.AsText() });
        var match = root.With(
            new DapChuot_GameManager
            {
                Hud = hud,
                isNewLevel = true,
                mainCamera = camera,
                bgmGame = scene.Add("Music").WithMusic(Music.Parade),
                bots = [bot1, bot3, bot4],
                countdownStartGameText = hud.Countdown,
                countdownStartGamePanel = hud.Countdown.Node,
                startPanel = get.Node,
                tapToStart = begin.Node,
                ligh1 = lights,
                bot1 = bot1,
                player = player,
                bot3 = bot3,
                bot4 = bot4,
                hangChuot1 = rows[0],
                hangChuotPlayer = rows[1],
                hangChuot3 = rows[2],
                hangChuot4 = rows[3],
                UI_bot1 = boxes[0],
                UI_player = boxes[1],
                UI_bot3 = boxes[2],
                UI_bot4 = boxes[3],
                lv1 = [bot3],
                lv2 = [bot1, bot3],
                hammerEffect = effects,
                levels = [MoleTurns.Fair, MoleTurns.Fair],
            }
        );
        match.Ranked += Fanfare.For(player.Node);
    }

    /// <summary>
    /// Each lamp beeps higher than the one before, at pitches 1, 1.19, 1.38 and 1.57, so the count
    /// can be followed by ear.
    /// </summary>
    static Data_Sound Lamp(int lamp) =>
        new()
        {
            clip = Sounds.Beep,
            pitch = 1 + 0.19f * lamp,
            volume = 0.6f,
        };

    /// <summary>A "+N" that the pool hands out; its first child carries the lettering.</summary>
    static readonly Template Points = new(
        "Points",
        root => root.AddWorldLabel("+5", Vector3.Zero, 1.1f, Palette.Green)
    );
}
