using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>A basalt ring over lava, swept by saws.</summary>
public static class SpinnerScene
{
    /// <summary>Yaw and radius, none of them just ahead of a saw.</summary>
    static readonly (float Yaw, float Radius)[] BotPlaces =
    [
        (85, 6.5f),
        (115, 5),
        (138, 7.2f),
        (157, 5.6f),
        (170, 7.7f),
        (262, 5.2f),
        (290, 7),
        (320, 5.5f),
        (350, 7.2f),
    ];

    /// <summary>A layout's row is named for its number plus one.</summary>
    static readonly BurnStile_speedSetup.levelBT[] Speeds =
    [
        new("2", 1, 1.1f, Burnstile_BotIntell.easy),
        new("3", 1, 1.5f, Burnstile_BotIntell.easy),
        new("4", 1, 1.3f, Burnstile_BotIntell.normal),
        new("5", 1.1f, 1.35f, Burnstile_BotIntell.normal),
        new("6", 1, 1.2f, Burnstile_BotIntell.hard),
        new("7", 1, 1.7f, Burnstile_BotIntell.normal),
        new("8", 1.4f, 2, Burnstile_BotIntell.hard),
        new("9", 1.15f, 1.35f, Burnstile_BotIntell.hard),
    ];

    [Scene(nameof(Minigame.Scene_burnstile))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Crater.Sky;
        SpinnerLayers.Apply();
        // The scenery turns with the ring, so that it is the player who seems to go round.
        var controller = scene.Add("Controller");
        Crater.Build(controller);
        var crowd = Crater.AddCrowd(controller);
        var map = Sawmill.Build(controller.Add("Map"));

        var hud = new ArenaHud(
            scene,
            "Drag to run. Tap to jump!",
            Gesture.DragSideways,
            new BurnStile_DynamicJoystick()
        );
        // Letting go is a jump, so stopping without one needs a middle that is easy to find.
        hud.Joystick!.DeadZone = 0.25f;
        hud.Joystick.SnapX = hud.Joystick.SnapY = true;
        var player = SpinnerCast.Player.Spawn(
            at: BurnStile_GameManager.RevivePoint,
            rotation: Quaternion.Euler(0, 180, 0)
        );
        player.joystick = hud.Joystick;
        AddJumpCue(scene, map, hud);

        var camera = scene.Add("Camera", turn: new(40, 0, 0));
        camera.With(
            new Camera
            {
                FieldOfView = 56,
                Near = 0.5f,
                Subject = scene.Add("Focus", at: new(0, 0, -3)),
            }
        );
        // Off in this scene, where the intro, the player and the win move the camera in turn.
        camera.With(new BurnStile_Camera { Enabled = false });

        var root = scene.Add("Match");
        root.With(new BurnStile_speedSetup { levelSpeeds = Speeds });
        var match = root.With(
            new BurnStile_GameManager
            {
                Hud = hud,
                mainCamera = camera,
                controller = controller,
                map2 = map,
                dangerMaterial = BasaltRing.Hot,
                lavaDustPS = Effects.Embers.AttachTo(controller, at: new(0, Crater.LavaLevel, 0)),
                bgmGame = scene.Add("Music").WithMusic(Music.LavaRing),
                sfxGame = root.WithSounds(Sounds.Rumble, Sounds.Crumble, Sounds.Whistle, Sounds.Firework),
                playerPrefab = SpinnerCast.Player,
                bots =
                [
                    .. BotPlaces.Select(place =>
                        SpinnerCast.Bot.Spawn(
                            controller,
                            Vector3.AtYaw(place.Yaw) * place.Radius,
                            Quaternion.Euler(0, 180, 0)
                        )
                    ),
                ],
            }
        );
        AddHum(scene.Add("Hum"));

        match.PartWarned += BasaltRing.ShowWarning;
        match.PartDropped += BasaltRing.ShowDrop;
        match.PartDropped += _ => camera.Shake(0.15f, 0.5f);
        match.Won += () =>
        {
            crowd.Excitement = 3;
            SoundManager.Play(Sounds.Cheer);
            Effects.Confetti.Fire(BurnStile_Player.ins!.Node.Position);
        };
    }

    static void AddJumpCue(Scene scene, BurnStile_Map map, ArenaHud hud)
    {
        // Above the player's head rather than low down, where the thumb on the stick would hide it.
        var shout = hud.Canvas.AddLabel("Jump!", 130).At(Anchor.Bottom, 0, 1390).Hidden();
        shout.Node.With(new PopOnChange { Text = shout, From = 0.5f });
        scene
            .Add("Jump cue")
            .With(new JumpCue { Saws = map.Node.GetAllInChildren<Saw>(includeInactive: true), Shout = shout });
    }

    static void AddHum(Node node) =>
        node.With(
            new SawHum
            {
                Source = node.With(
                    new AudioSource
                    {
                        Clip = Sounds.SawLoop,
                        Loop = true,
                        PlayOnEnable = true,
                        Volume = 0,
                    }
                ),
            }
        );
}
