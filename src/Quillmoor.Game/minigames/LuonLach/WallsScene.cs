using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Walls;

/// <summary>A court of painted tiles in an open book, whose pages are walls with holes that swing over it.</summary>
public static class WallsScene
{
    /// <summary>Where the bots start, spread over the court; the player starts in the middle of the fourth row.</summary>
    static readonly int[] BotCells = [0, 4, 6, 8, 10, 14, 16, 18, 11];

    const int PlayerCell = 17;

    /// <summary>How far the first wall stands up when the match begins: upright, a half-wall ahead of the second.</summary>
    const float FirstLift = 90;

    [Scene(nameof(LuonLach)), Standalone("Rotating Walls", LevelOf = Minigame.KeoCo)]
    static void LuonLach(Scene scene)
    {
        scene.Atmosphere = Skies.Morning;
        Court.Build(scene.Add("Court"));
        scene.Add("Floor", at: new(0, -1.05f, 0)).With(new BoxCollider { Size = new(60, 1, 60) });
        scene
            .Add("Walkable", at: Court.Middle)
            .With(
                new NavArea { Shape = NavShape.Rectangle(2 * Court.HalfWidth - 0.8f, Court.FarZ - Court.NearZ - 0.8f) }
            );
        WallLayers.Apply();

        var hud = new ArenaHud(
            scene,
            "Drag to stand where the wall has a hole",
            Gesture.Drag,
            new LuonLach_DynamicJoystick()
        );
        var match = hud.AddStandaloneMatch();
        // In view from the first frame, before the match has begun.
        hud.StartPanel.Active = true;

        var player = WallsCast.Player.Spawn(at: Court.CellAt(PlayerCell));
        player.joystick = hud.Joystick;
        var camera = player.Node.Add("Camera", at: LuonLach_GameManager.CameraSeat);
        camera.With(
            new Camera
            {
                FieldOfView = 66,
                Near = 0.5f,
                Subject = player.Node,
            }
        );
        camera.With(new CourtView());

        var skins = SkinRig.RivalSkins(BotCells.Length);
        var bots = BotCells
            .Select(
                (cell, i) =>
                    WallsCast.Bot(skins[i]).Spawn(at: Court.CellAt(cell), rotation: Quaternion.Euler(0, 180, 0))
            )
            .ToArray();

        var markers = Enumerable
            .Range(0, 25)
            .Select(cell => WallMarks.Marker.Spawn(at: Court.CellAt(cell) + Vector3.Up * 0.04f).With(new CellMarker()))
            .ToArray();

        scene.Add("Walls").With(new FallGuys_ObjectPooling { pools = [new(LuonLach_Trap.PoolTag, WallModel.Wall, 4)] });
        var first = WallModel.Wall.Spawn(at: LuonLach_GameManager.WallPlace);
        first.Place(FirstLift, WallModel.PaintOf(0));
        var second = WallModel.Wall.Spawn(at: LuonLach_GameManager.WallPlace);
        second.Place(0, WallModel.PaintOf(1));

        var root = scene.Add("Match");
        var sound = root.WithSounds(Sounds.Slam);
        root.With(
            new LuonLach_GameManager
            {
                Hud = hud,
                mainCamera = camera,
                bgmGame = scene.Add("Music").WithMusic(Music.Pages),
                tutPanel = hud.StartPanel,
                playerPrefab = WallsCast.Player,
                levels = WallLevels.All,
                locations = [.. Enumerable.Range(0, 25).Select(Court.CellAt)],
                locations_tut = markers,
                traps = [first, second, .. Enumerable.Repeat<LuonLach_Trap?>(null, 30)],
                bots = bots,
                sfxTrap = sound,
            }
        );
        _ = match;
    }
}
