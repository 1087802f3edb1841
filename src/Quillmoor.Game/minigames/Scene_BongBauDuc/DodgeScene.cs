using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>A chequered lawn at noon, with five gates on each of three sides.</summary>
public static class DodgeScene
{
    /// <summary>From the lawn's edge to a gate, and to where its monster waits.</summary>
    const float GateSetBack = 0.3f,
        StartSetBack = 0.7f;

    static readonly int[] BotCells = [1, 3, 5, 7, 9, 15, 19, 21, 23];

    [Scene(nameof(Minigame.Scene_BongBauDuc))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Noon;
        Lawn.Build(scene.Add("Lawn"));
        var crowd = Crowd.InStand(scene, 15, rows: 2, at: Lawn.Terrace, paint: Palette.Lilac);
        // The stand fills the top of a tall screen, so its fans are paler than the cats on the lawn.
        foreach (var fan in crowd.Node.GetAllInChildren<Visual>().FindAll(fan => fan.Node.Name == "Spectator"))
            fan.Tint = Palette.Tint(fan.Tint, 0.4f);
        scene.Add("Turf", at: Vector3.Down).With(new BoxCollider { Size = new(60, 2, 60) });
        scene
            .Add("Walkable")
            .With(new NavArea { Shape = NavShape.Rectangle(2 * Lawn.HalfWidth - 0.9f, 2 * Lawn.HalfDepth - 0.9f) });
        DodgeLayers.Apply();

        var hud = new ArenaHud(scene, "Drag to get off the red arrows", Gesture.Drag, new BongBauDuc_DynamicJoystick());
        DodgeCast.Player.Spawn().joystick = hud.Joystick;
        var camera = scene.Add("Camera", at: new(0, 23.2f, -19.6f), turn: new(48, 0, 0));
        var lens = camera.With(
            new Camera
            {
                FieldOfView = 37,
                Near = 1,
                Subject = scene.Add("Middle"),
            }
        );

        scene
            .Add("Monsters")
            .With(new FallGuys_ObjectPooling { pools = [new(BongBauDuc_Fish.PoolTag, DodgeCast.Monster, 13)] });
        var far = AddLanes(scene, yaw: 180, GateModel.Far, lane => Lawn.CellAt(lane) with { Z = Lawn.HalfDepth });
        var left = AddLanes(scene, yaw: 90, GateModel.Side, lane => Lawn.CellAt(5 * lane) with { X = -Lawn.HalfWidth });
        var right = AddLanes(
            scene,
            yaw: -90,
            GateModel.Side,
            lane => Lawn.CellAt(5 * lane) with { X = Lawn.HalfWidth }
        );

        var root = scene.Add("Match");
        root.With(
            new BongBauDuc_BotIntell
            {
                levelIntells =
                [
                    new("2", BongBauDuc_BotThongMinh.easy),
                    new("3", BongBauDuc_BotThongMinh.easy),
                    new("4", BongBauDuc_BotThongMinh.normal),
                ],
            }
        );
        // The waves as the designers keep them; the match plays those of its levels.
        root.With(new BongBauDuc_ReadFile { textAsset = [Waves.Table] });
        var match = root.With(
            new BongBauDuc_GameManager
            {
                Hud = hud,
                mainCamera = camera,
                bgmGame = scene.Add("Music").WithMusic(Music.DodgeLawn),
                sfxGame = root.WithSounds(Sounds.Alarm, Sounds.Bonk, Sounds.Hit, Sounds.Growl),
                // Inside the joystick, so that a press which turns into a drag steers.
                startGamePanel = hud.Joystick!.Node.AddTapArea("Begin", null),
                onOffButton = hud
                    .Info.AddRoundButton(
                        "Play on alone",
                        Icons.CatHead,
                        () => BongBauDuc_GameManager.ins!.OnOffButton()
                    )
                    .At(Anchor.TopLeft, 240, -100),
                playerPrefab = DodgeCast.Player,
                bots =
                [
                    .. BotCells.Select(cell =>
                        DodgeCast.Bot.Spawn(at: Lawn.CellAt(cell), rotation: Quaternion.Euler(0, 180, 0))
                    ),
                ],
                locations = [.. Enumerable.Range(0, 25).Select(Lawn.CellAt)],
                up_Points = far.Points,
                up_gates = far.Gates,
                left_Points = left.Points,
                left_gates = left.Gates,
                right_Points = right.Points,
                right_gates = right.Gates,
                // Every level plays the same waves; the count says how many get the long warning.
                levels = [Waves.Match, Waves.Match, Waves.Match],
                timeDelayFish = 0.4f,
                fishSpeed = 1.8f,
            }
        );
        match.Won += () =>
        {
            crowd.Excitement = 3;
            SoundManager.Play(Sounds.Cheer);
            Effects.Confetti.Fire(BongBauDuc_Player.ins!.Node.Position);
            // The lens opens as the camera swoops down, to take in the gates and the cheering stand.
            Tween.Value(lens, lens.FieldOfView, 62, 0.8f, angle => lens.FieldOfView = angle).Delayed(1);
        };
    }

    /// <param name="mouthOf">Where a lane meets the lawn's edge.</param>
    static (Node[] Points, BongBauDuc_lightAndGate[] Gates) AddLanes(
        Scene scene,
        float yaw,
        GateModel model,
        Func<int, Vector3> mouthOf
    )
    {
        var lanes = Enumerable
            .Range(0, 5)
            .Select(lane => scene.Add("Lane", at: mouthOf(lane), turn: new(0, yaw, 0)))
            .ToArray();
        return (
            [.. lanes.Select(lane => lane.Add("Start", at: Vector3.Back * StartSetBack, scale: model.Width))],
            [.. lanes.Select(lane => AddGate(lane, model))]
        );
    }

    static BongBauDuc_lightAndGate AddGate(Node lane, GateModel model)
    {
        var arch = lane.Add("Arch", model.Arch, at: Vector3.Back * GateSetBack);
        var rays = arch.Add("Rays", GateModel.Rays, model.LampPlace).Hidden();
        rays.With(new Spinning { DegreesPerSecond = new(0, 240, 0) });
        var gate = arch.Add("Gate")
            .With(
                new BongBauDuc_lightAndGate
                {
                    gateLight = arch.Add("Lamp", GateModel.LitLamp, model.LampPlace).Hidden(),
                    lightDanger = rays,
                }
            );

        arch.With(
            new BoxCollider
            {
                Size = new(0.5f, 1, 0.9f),
                Center = new(0, 0.5f, 0.2f),
                IsTrigger = true,
            }
        );
        arch.With(new GateFlap { Door = gate.Node.Add("Door", model.Door) });

        // Columns lie a little above rows, or their arrows would flicker where they cross.
        var isColumn = model == GateModel.Far;
        var warning = lane.Add("Warning", at: new(0, isColumn ? 0.05f : 0.02f, -StartSetBack))
            .With(
                new LaneWarning
                {
                    Cell = new(model.Width, isColumn ? Lawn.CellDepth : Lawn.CellWidth),
                    SetBack = StartSetBack,
                }
            );
        gate.Opened += warning.Show;
        return gate;
    }
}
