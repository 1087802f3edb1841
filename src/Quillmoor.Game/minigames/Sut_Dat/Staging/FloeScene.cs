/*
 * Assembles the whole match in code: surroundings, pools, screen, camera, player, rules, floor and
 * seal. Build runs once through and passes each piece it makes to the later ones that need it,
 * ending with FloeActing, which ties most of them together. The constants set the pace of the
 * match and also feed PeakInFlight, which works out how large the pools must be, so a change of
 * pace resizes them. Little happens here after the build; the play itself is run by the components
 * added.
 */
namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>A floe of hexagonal ice bricks on dark water in a bowl of snow, and a crowd of cats on it.</summary>
public static class FloeScene
{
    const int Bots = 11;
    /// <summary>
    /// The clock's first text, "00:30" in AddHud, is written out by hand, so change it along with
    /// this.
    /// </summary>
    const int PlaySeconds = 30;
    const float HalfMap = 8;

    /// <summary>Percent. Level 3 has pauses 6 % shorter than level 2, level 4 12 %.</summary>
    const int SeasonIncrease = 6;

    /// <summary>
    /// In each of these pairs the Max value is the smaller one, the quick end of the ramp:
    /// PeakInFlight takes its longest fall from TimeMove but its shortest pauses from the Max
    /// intervals.
    /// </summary>
    const float TimeMove = 2.3f;
    const float MaxTimeMove = 1.5f;
    const float Interval = 4.0f;
    const float MaxInterval = 2.0f;
    const float IntervalAtPlayer = 6.0f;
    const float MaxIntervalAtPlayer = 3.0f;
    const float RampEvery = 5;

    /// <summary>
    /// The order matters where one piece takes another: the screen comes before the controller,
    /// which needs its tutorial, the camera before the player, whose template adds a script to it,
    /// and the controller before the floor. GameManager.ins must be set beforehand, since AddHud
    /// reads the level from it.
    /// </summary>
    [Scene("Sut_Dat", Index = Sut_Dat_PopUpTest.SceneIndex), Standalone("Floor Collapse", ReadsShellLevel = true)]
    static void Build(Scene scene)
    {
        AddSurroundings(scene);
        Physics.IgnoreLayers(FloeCast.CatLayer, FloeCast.CatLayer);
        scene.Add("Steering").With(new TouchRotateSingle());
        AddPools(scene);

        var canvas = scene.AddCanvas("HUD");
        var hud = AddHud(canvas);
        canvas.AddStandaloneMatch();

        var camera = scene.Add("Camera");
        camera.With(new Camera { FieldOfView = 50, Near = 0.5f });
        var player = FloeCast.Player(camera).Spawn(at: Vector3.Zero);

        var rules = scene.Add("Match");
        var controller = rules.With(
            new Sut_Dat_GameController
            {
                SeasonIncrease = SeasonIncrease,
                interval = Interval,
                max_interval = MaxInterval,
                interval_SpawnPl = IntervalAtPlayer,
                maxInterval_SpawnPl = MaxIntervalAtPlayer,
                interval_Increase = RampEvery,
                _playTime = PlaySeconds,
                minX = -HalfMap,
                maxX = HalfMap,
                minZ = -HalfMap,
                maxZ = HalfMap,
                timeMove = TimeMove,
                max_timeMove = MaxTimeMove,
                Audio_TenSecCountDown = rules.Add("Last ten").WithSounds(Sounds.LastTenSeconds),
                tut1 = hud.Tutorial,
            }
        );
        rules.With(
            new Sut_Dat_BotManager { botPrefab = FloeCast.Bots(new(SkinRig.RivalSkins(Bots))), soLuong_Bot = Bots }
        );
        rules.With(new Sut_Dat_Timer { Time = hud.Clock.Node, TMP_Timer = hud.Clock });
        rules.With(new Sut_Dat_PopUpTest());
        hud.Popup.With(new Sut_Dat_PopupTutorial { txtInfo = hud.Info });

        var floor = scene.Add("Floor");
        // Each kind of obstacle has its own parent, and placings are local to it, so moving a
        // parent shifts all obstacles of that kind.
        floor.With(
            new Sut_Dat_InitMap
            {
                brick = FloeCast.Brick,
                controller = controller,
                Bricks = floor.Add("Bricks"),
                listDataVatCan = Layouts.ByLevel,
                vc1 = floor.Add("Pillars"),
                vc2 = floor.Add("Snowmen"),
                vc3 = floor.Add("Pines"),
            }
        );

        // In the open water beyond the far edge of the floe, where the camera looks.
        var seal = AddSeal(scene, new Vector3(3.5f, 0, 12.8f));
        var music = scene.Add("Music").WithMusic(Music.Frost);
        music.audioSource.Volume = Music.Volume;
        rules.With(
            new FloeActing
            {
                Controller = controller,
                Player = player,
                Camera = camera,
                Hud = hud,
                Music = music,
                Seal = seal,
            }
        );
    }

    /// <summary>
    /// Enough of each pooled thing for the most that can be out at once at any level: the pools hand out their oldest,
    /// and a ball taken back in mid-fall would leave another falling with no shadow.
    /// </summary>
    public static int PeakInFlight()
    {
        // With the present numbers the longest fall is 2.3 * 1.3 = 2.99 seconds, and the shortest
        // pauses are 2 * 0.88 * 0.9 = 1.584 and 3 * 0.88 * 0.9 = 2.376. That makes 2 / 2.084 + 2 /
        // 2.376, about 1.8 balls a second, so 5.4 in flight, rounded up to 6, plus 3 spare: 9. The
        // 0.88 is level 4's cut of 12 %; a level with a larger cut needs a larger factor here.
        var longestFall = TimeMove * 1.3f;
        var shortestPause = MaxInterval * (1 - 2 * SeasonIncrease / 100f) * 0.9f;
        var shortestCycle = MathF.Max(1, MaxIntervalAtPlayer * (1 - 2 * SeasonIncrease / 100f) * 0.9f);
        var perSecond = 2 / (0.5f + shortestPause) + 2 / shortestCycle;
        return (int)MathF.Ceiling(longestFall * perSecond) + 3;
    }

    static void AddPools(Scene scene)
    {
        // Balls, shadows and landing bursts share one count, so that no ball goes without its
        // shadow while the pool of balls still has one to give.
        var inFlight = PeakInFlight();
        scene
            .Add("Pools")
            .With(
                new Sut_Dat_ObjectPooler
                {
                    pools =
                    [
                        new(Tags.SnowBall, FloeCast.SnowBall, inFlight),
                        new(Tags.Shadow, FloeCast.Shadow, inFlight),
                        new(Tags.Burst, FloeCast.Burst, inFlight),
                        new(Tags.ObstacleBurst, FloeCast.ObstacleBurst, 4),
                    ],
                }
            );
    }

    static void AddSurroundings(Scene scene)
    {
        scene.Atmosphere = Skies.Noon with
        {
            SunDirection = Quaternion.Euler(58, -35, 0) * Vector3.Forward,
            Zenith = Color.Hex(0x5FA8F2),
            Horizon = Color.Hex(0xE8F6FF),
            Ambient = Color.Hex(0xB9C4F2),
            FogStart = 40,
            FogEnd = 140,
        };
        // Ground casts no shadow: it would only fall on itself, at the cost of a second drawing.
        scene.Add("Bowl", FloeModels.Bowl).Get<Visual>()!.CastsShadow = false;
        scene.Add("Drifts", FloeModels.Drifts).Get<Visual>()!.CastsShadow = false;
        scene.Add("Water", FloeModels.WaterSheet, at: Vector3.Up * FloeModels.WaterLevel).Get<Visual>()!.CastsShadow =
            false;
        // The box spans -3.7 to -2.7, wholly below the water at -1.6, so a cat sinks out of sight
        // through the surface before it touches the trigger.
        var kill = scene.Add("Under the floe", at: Vector3.Up * -3.2f);
        kill.Tag = Tags.KillVolume;
        kill.With(new BoxCollider { Size = new(80, 1, 80), IsTrigger = true });

        // Remainders scatter the trees by fixed arithmetic, so each build gives the same bank: i =
        // 1 has yaw 16.4 + 4 and reach 18.2 + 3 = 21.2. The reach stops at 22.2, within the range
        // of BankHeight.
        for (var i = 0; i < 22; i++)
        {
            var yaw = i * 360f / 22 + (i * 37 % 11);
            var reach = 18.2f + (i * 53 % 5);
            var place = Vector3.AtYaw(yaw) * reach;
            var height = BankHeight(reach);
            scene.Add(
                "Pine",
                Props.Pine(i % 3 == 0 ? Palette.Teal : Palette.Leaf),
                at: place with
                {
                    Y = height,
                },
                scale: 1.1f + i % 4 * 0.2f
            );
        }
        for (var i = 0; i < 9; i++)
        {
            var reach = 16.8f + i % 3;
            var place = Vector3.AtYaw(i * 40 + 15) * reach;
            scene.Add("Rock", Props.Rock(Palette.Tin), at: place with { Y = BankHeight(reach) - 0.3f }, scale: 1.2f);
        }
        scene.AddClouds(10, radius: (50, 80), height: (18, 30), size: 2.2f, tint: Color.Hex(0xFFFFFF));
    }

    /// <summary>
    /// Follows the first four points of the profile of FloeModels.Bowl, so the two must change
    /// together or trees and rocks will float or sink. A reach of 17.6 is halfway from 16.6 to 18.6
    /// and gives 1.9. It matches the bank only between 15.6 and 24.
    /// </summary>
    static float BankHeight(float reach) =>
        reach < 16.6f ? Maths.Lerp(-3, 0.6f, reach - 15.6f)
        : reach < 18.6f ? Maths.Lerp(0.6f, 3.2f, (reach - 16.6f) / 2)
        : Maths.Lerp(3.2f, 6, (reach - 18.6f) / 5.4f);

    /// <summary>
    /// Only X and Z of the given place count, since the holder's height is replaced.
    /// </summary>
    static sut_dat_poppy AddSeal(Scene scene, Vector3 at)
    {
        // The creature counts its heights below this lift, so that it surfaces at the water.
        var holder = scene.Add("Seal hole", at: at with { Y = 5.9f });
        var seal = holder.Add("Seal", turn: new(0, 90, 0));
        seal.Add("Body", FloeModels.SealBody, turn: new(-70, 0, 0));
        seal.Add("Head", FloeModels.SealHead, at: new(0, 1.3f, 0.4f));
        return seal.With(new sut_dat_poppy { timeMove = 0.9f, timeLookAt = 2.5f });
    }

    static FloeHud AddHud(Node canvas)
    {
        var top = canvas.AddRect("Top");
        top.AddTopBar(StandaloneMatch.Home);
        var clock = top.AddClock("00:30");
        clock.Node.Active = false;
        var level = top.AddLevelLabel($"Level {GameManager.ins!.levelMinigame}");
        var message = canvas.AddMessage();
        var hint = canvas.AddStartHint("Hold to run, drag to steer", Gesture.Drag);
        var popup = canvas.AddRect("Tutorial");
        var info = popup
            .AddNote("Snowballs punch holes in the ice. Stay on the floe until the clock runs out!", 900)
            .At(Anchor.Centre, 0, 330)
            .Node;
        info.Active = false;
        // Level, Info and Popup are all plain nodes, so the compiler would not notice two of them
        // swapped here.
        return new FloeHud(
            clock,
            level.Node,
            message,
            canvas.Add("Hint").With(new Tutorial1 { obj_All = hint }),
            info,
            popup
        );
    }
}

/// <summary>What the scene's own screen holds.</summary>
public sealed record FloeHud(Text Clock, Node Level, Text Message, Tutorial1 Tutorial, Node Info, Node Popup);
