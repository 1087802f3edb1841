/*
 * Assembles the playable glass bridge scene: hall, pool, bridge, cats, guards, cameras and sound.
 * Build fixes the order, since the parts need one another: the camera and the controls come before
 * the player, the player before the extra cameras, and the managers after them all. The helper
 * methods each build one part and return what later steps have to be given. Positions on the
 * bridge are measured from Start, while the pool and pillars keep to the hall's own origin.
 */
using static Quillmoor.Game.Minigames.GlassGame3.GlassGameSetting;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Glowing panes over the pool of a violet hall, with guards on its pillars.</summary>
public static class GlassScene
{
    /// <summary>
    /// The hub is given this value, and the bots' take-off speed is worked out from it, so both
    /// must go on using the same constant.
    /// </summary>
    const float Gravity = -18;
    const float BotHop = 0.7f;

    // Half the longest bridge short of the origin: a bot's aim strays the more, the farther out its target lies.
    static readonly Vector3 Start = new(0, 0, -4 * BridgeModel.Spacing);

    // Those listed first are the first to be sent away.
    static readonly Vector3[] BotPlaces =
    [
        new(3.3f, 0, -2.2f),
        new(-3.2f, 0, -2),
        new(1.9f, 0, -2.6f),
        new(-3.2f, 0, -0.2f),
        new(3.2f, 0, -0.4f),
        new(-1.8f, 0, -0.9f),
        new(1.8f, 0, -0.7f),
    ];

    [Scene(nameof(Minigame.Glass))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = GlassHall.Light;
        GlassHall.Build(scene.Add("Hall"));
        AddPool(scene);
        // Cats share one layer that ignores itself, so they pass through each other and a crowd
        // cannot shove anyone off a pane.
        Physics.IgnoreLayers(Constant.LAYER_CHARACTER, Constant.LAYER_CHARACTER);

        var camera = scene.Add("Camera", at: Start + new Vector3(0, 10, -9.5f), turn: new(35, 0, 0)).With(new Camera());
        var hud = new GlassHud(scene);
        var player = AddPlayer(scene, hud, camera);
        var (wonCam, timeOutCam) = AddCameras(scene, camera, player.Node);
        AddBridge(scene);

        var game = scene.Add("Glass bridge");
        // The bots and guards are built while the arguments are evaluated, so they exist before
        // any manager is attached.
        hud.AddManagers(game, player, AddBots(scene), AddGuards(scene), wonCam, timeOutCam, Gravity);
        game.With(new ManageGenBotGlass());
        AddCues(game.Add("Cues"));
    }

    static void AddBridge(Scene scene)
    {
        var builder = scene.Add("Bridge");
        builder.WithSounds(Sounds.GlassCascade);
        builder.With(
            new GenGlass
            {
                distancePerG = BridgeModel.Spacing,
                delayPerBroke = 0.14f,
                groundStart = BridgeModel.AddStart(scene, Start),
            }
        );
        var gate = scene.Add("Gate", at: Start);
        // The wall stands 2.3 ahead of the start and is 6 high from the ground up, which closes
        // the way onto the bridge while it is there.
        gate.With(new ManageEnviGlass { border = BridgeModel.AddWall(gate, new(0, 3, 2.3f), new(10, 6, 1)) });
        foreach (var x in BridgeModel.Lanes)
            gate.Add("Start post", at: new(x, 0, 1.3f)).Tag = StartPostTag;
    }

    static void AddPool(Scene scene)
    {
        // A trigger from 1.5 to 3.5 below the bridge, so a falling cat passes through it well
        // before it reaches the water.
        var fallZone = scene.Add(FallZone, at: Vector3.Down * 2.5f);
        fallZone.Tag = FallZone;
        fallZone.With(new BoxCollider { Size = new(90, 2, 90), IsTrigger = true });
        scene
            .Add(WaterName, at: Vector3.Down * (GlassHall.Depth + GlassHall.Draught + 1))
            .With(new BoxCollider { Size = new(90, 2, 90) });
    }

    static ManagePlayerGlass AddPlayer(Scene scene, GlassHud hud, Camera camera)
    {
        var body = AsCat(scene.Add("Player", at: Start), PlayerTag);
        var node = body.Node;
        // The sound constants serve as indices, so WaterSound must stay the highest of them or the
        // array is too short. Slots that are not filled stay null.
        var voice = new Data_Sound?[ManagePlayerGlass.WaterSound + 1];
        voice[ManagePlayerGlass.FallSound] = Sounds.Fall;
        voice[ManagePlayerGlass.GlassSound] = Sounds.GlassStep;
        voice[ManagePlayerGlass.HopSound] = Sounds.Jump;
        voice[ManagePlayerGlass.WaterSound] = Sounds.Splash;
        return node.With(
            new ManagePlayerGlass
            {
                Wearer = node.With(new SkinWearer()),
                rig = body,
                Voice = node.WithSounds(voice),
                audioMove = node.Add("Footsteps").WithSoundLoop(Sounds.FootstepsLoop),
                headShot = node.Add("Head", at: Vector3.Up * 1.3f),
                fxRevive1 = Effects.Revive.AttachTo(node),
                detectGround = 0.3f,
                limitTimeStay = 9,
                imgstayTime = hud.StayRing,
                jumpDuration = 0.55f,
                joyControl = hud.Controls.Stick,
                buttonJump = hud.Controls.JumpButton.Node,
                imgProgressJump = hud.SwipeRing,
                _camera = camera,
                isTestUnit = true,
                moveSpeed = 3.5f,
                // A second in the air, and a row's length of steering.
                forceUp = 360,
                ratioForceUp = 1,
                ratioForceMove = 0.18f,
            }
        );
    }

    /// <summary>
    /// Each bot is placed from BotPlaces by index, and that order also decides its StepAside, so
    /// reordering the list changes both.
    /// </summary>
    static Node AddBots(Scene scene)
    {
        var bots = scene.Add("Bots");
        for (var i = 0; i < BotPlaces.Length; i++)
        {
            var body = AsCat(bots.Add("Bot", at: Start + BotPlaces[i]), BotTag);
            var node = body.Node;
            // Its paws tell it of solid panels too.
            node.With(new SphereCollider { Radius = 0.1f, IsTrigger = true });
            node.With(new SkinBotGlass());
            node.With(
                new ManageBotGlass
                {
                    rigBody = body,
                    objSound = node.WithSounds(Sounds.Scream, Sounds.GlassStep, Sounds.Splash).HeardWithin(45),
                    unitMoveSpeed = 60,
                    baseRate = 0.37f,
                    jumpDuration = BotHop,
                    jumpStartVelocityY = -Gravity * BotHop / 2,
                    StepAside = new Vector3((i % 2 * 2 - 1) * (2.2f + i / 2 % 2 * 1.1f), 0, 1.2f - i / 2 * 0.7f),
                }
            );
        }
        return bots;
    }

    /// <summary>
    /// What player and bots have in common. Rotation is locked so that collisions cannot tip a cat
    /// over; turning it is left to scripts.
    /// </summary>
    static Body AsCat(Node node, string tag)
    {
        (node.Tag, node.Layer) = (tag, Constant.LAYER_CHARACTER);
        node.With(CatRig.Capsule(0.5f));
        node.With(new PaneShadow());
        return node.With(new Body { Locks = AxisLocks.Rotation });
    }

    static List<BossGun> AddGuards(Scene scene)
    {
        (int Pillar, int Side)[] posts = [(2, -1), (2, 1), (4, -1), (4, 1)];
        // The list must be made here, because it is read twice below. Left as a lazy query, it
        // would spawn a second set of guards, and the muzzles would belong to other guards than
        // the scripts.
        var guards = posts
            .Select(post =>
                GuardModel.Template.Spawn(
                    at: GlassHall.PillarTop(post.Pillar, post.Side),
                    rotation: Quaternion.Euler(0, 180 + post.Side * 35, 0)
                )
            )
            .ToList();
        scene.AddCorkShooter([.. guards.Select(guard => guard.Muzzle)], corks: 1);
        return [.. guards.Select(guard => guard.Node.With(new BossGun { anim = guard.Animator }))];
    }

    static (Camera Won, Camera TimeOut) AddCameras(Scene scene, Camera main, Node player)
    {
        // The player was built with a reference to this camera, so the link back can only be made
        // now.
        main.Subject = player;
        main.Node.WithSounds(Sounds.LastTenSeconds);
        main.Node.With(
            new ManageCamGlass
            {
                Camera = main,
                maxLimitStartNewPlayMode = 66,
                lerpCamSpeed = 7,
            }
        );
        // Fireflies and the time-out camera hang on the follower, not on the player, so they
        // travel along without being children of the cat.
        var follower = scene.Add("Follower", at: player.Position).With(new FollowPlayer { player = player }).Node;
        Effects.Fireflies.AttachTo(follower, new(0, -2, 8), shown: true).Node.Tag = GlowTag;

        var fall = Spare(scene.Add("Fall camera").With(new WatchFromBelow { Target = player }).Node, order: 1);
        fall.Node.With(
            new ManageSubCamFXGlassGame
            {
                Camera = fall,
                mainCamera = main,
                speedZoom = 13,
            }
        );
        var won = Spare(scene.Add("Victory camera"), order: 3);
        // Both look back along the bridge, and would otherwise see the cat against the light.
        won.Atmosphere = fall.Atmosphere = GlassHall.Light with
        {
            SunDirection = Quaternion.Euler(48, 200, 0) * Vector3.Forward,
        };
        won.Node.With(
            new ManageWonCam
            {
                Camera = won,
                mainCam = main,
                subCam = fall,
                obj_rotate = scene.Add("Turntable"),
            }
        );
        // The spare cameras start disabled, with orders 1 for the fall, 2 for time-out and 3 for
        // victory, so no two of them tie. This one keeps the default atmosphere handling, without
        // the turned sun.
        return (won, Spare(follower.Add("Time-out camera", at: new(0, 5, -4), turn: new(48, 0, 0)), order: 2));

        Camera Spare(Node node, int order) =>
            node.With(
                new Camera
                {
                    Order = order,
                    Subject = player,
                    Enabled = false,
                }
            );
    }

    static void AddCues(Node node)
    {
        // CuePlayer and the sound manager must share this one source. A clip put on it is sounded
        // and cleared late in the frame, so of two clips set in the same frame only the last is
        // heard.
        var source = node.With(new AudioSource { Volume = 0.6f });
        node.With(new CuePlayer { Source = source });
        node.With(
            new ManageSoundGlassGame
            {
                audioSource = source,
                audioStartGame = Sounds.Whistle,
                audioPlayerGotShoot = Sounds.Splat,
                audioCollisionToGlass = Sounds.GlassStep,
                audioCollisionToFloor = Sounds.Land,
                audioBrokeGlass = Sounds.Groan,
                audioBrokeAllGlass = Sounds.Cheer,
            }
        );
    }
}
