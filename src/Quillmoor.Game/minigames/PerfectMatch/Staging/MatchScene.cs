using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>A quiz show at night: a board of big picture tiles over a dark drop, and a giant TV beyond it.</summary>
public static class MatchScene
{
    public const float Pitch = 4.2f;
    public const float TileSize = 4;

    /// <summary>The player's starting place on either board: the middle row, a little forward.</summary>
    public static readonly Vector3 PlayerStart = new(0, 0, 4.57f);

    [Scene("PerfectMatch"), Standalone("Tile Match", LevelOf = Minigame.KeoCo)]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Night with { FogStart = 30, FogEnd = 120 };
        StageSet.Build(scene);

        var joystick = new PerfectMatch_DynamicJoystick { Mode = JoystickMode.Floating };
        var hud = new ArenaHud(scene, "Drag to run. Stand on the TV's picture!", Gesture.Drag, joystick);
        hud.Canvas.AddStandaloneMatch();
        // Until the clock drops in with its own, the home button is here.
        var home = hud.Top.AddHomeButton(StandaloneMatch.Home);

        var player = MatchCast.Player.Spawn(at: PlayerStart);
        player.joystick = joystick;
        var camera = player.Node.Add("Camera");
        camera.LocalPosition = PerfectMatch_GameManager.CameraOffset(0);
        camera.LocalAngles = PerfectMatch_GameManager.CameraAngles;
        camera.With(
            new Camera
            {
                FieldOfView = 52,
                Near = 0.5f,
                Far = 200,
                Subject = player.Node,
            }
        );

        var music = scene.Add("Music").WithMusic(ShowTune.Theme);
        var ui = scene
            .Add("Show")
            .With(
                new PerfectMatch_UIManager
                {
                    tutPanel = hud.StartPanel,
                    homeWhileWaiting = home.Node,
                    Screen = hud.Canvas,
                }
            );
        hud.StartPanel.Active = true;
        scene
            .Add("Levels")
            .With(
                new PerfectMatch_LevelManager
                {
                    botPrefab = MatchCast.Bot,
                    level3x3 = Board(3, hud, camera, music),
                    level4x4 = Board(4, hud, camera, music),
                    levelText = hud.Level,
                    numCharacterText = hud.Survivors,
                    miniGameInfo = hud.Info,
                    PlayerStart = PlayerStart,
                }
            );
        Flourishes.Add(scene, hud, ui);
    }

    /// <summary>Where the middle of a board of <paramref name="size"/> tiles a side lies.</summary>
    public static Vector3 Middle(int size) => new(0, 0, size == 3 ? 3.5f : 6);

    static Template<PerfectMatch_GameManager> Board(int size, ArenaHud hud, Node camera, BackgroundMusic music) =>
        new(
            $"Board {size}",
            root =>
            {
                var middle = Middle(size);
                List<Visual> planes = [];
                for (var row = 0; row < size; row++)
                for (var column = 0; column < size; column++)
                {
                    var at =
                        middle + new Vector3((column - (size - 1) / 2f) * Pitch, 0, (row - (size - 1) / 2f) * Pitch);
                    planes.Add(BoardSet.AddTile(root, at with { Y = PerfectMatch_GameManager.TileHeight }));
                }
                var far = middle.Z + size * Pitch / 2;
                var tv = BoardSet.AddTv(root, new Vector3(0, 0, far + 4.5f), size == 3 ? 1 : 1.2f);
                BoardSet.AddFrame(root, middle, size * Pitch);
                return root.With(
                    new PerfectMatch_GameManager
                    {
                        Hud = hud,
                        mainCamera = camera,
                        bgmGame = music,
                        dragToMove = PerfectMatch_PlayerControll.ins!.Marker.Find("Foot ring")!,
                        soundGame = root.WithSounds(Sounds.Whistle, Sounds.LastTenSeconds),
                        soundWave = root.WithSounds(Sounds.Crumble),
                        time48sAnim = tv.Siren,
                        defaultMaterial = Pictures.Blank,
                        playerPrefab = MatchCast.Player,
                        planes = [.. planes],
                        TVs = [tv.Target, tv.Screen],
                        im1 = [.. Pictures.im1],
                        im2 = [.. Pictures.im2],
                        im3 = [.. Pictures.im3],
                        im4 = [.. Pictures.im4],
                        countdownTextMesh = [tv.Question],
                    }
                );
            }
        );
}
