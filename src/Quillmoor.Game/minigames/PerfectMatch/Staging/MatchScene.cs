using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>A quiz show at night: a board of big picture tiles over a dark drop, and a giant TV beyond it, framed whole.</summary>
public static class MatchScene
{
    public const float Pitch = 4.2f;
    public const float TileSize = 4;

    /// <summary>The player's starting place on either board: the middle row, a little forward.</summary>
    /// <summary>Where the player is made; the level moves it to the middle of its board.</summary>
    public static readonly Vector3 PlayerStart = Middle(3);

    [Scene("PerfectMatch"), Standalone("Tile Match", LevelOf = Minigame.KeoCo)]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Studio;
        StageSet.Build(scene);

        var joystick = new PerfectMatch_DynamicJoystick { Mode = JoystickMode.Floating };
        var hud = new ArenaHud(scene, "Drag to run. Stand on the TV's picture!", Gesture.Drag, joystick);
        hud.Canvas.AddStandaloneMatch();
        // Until the clock drops in with its own, the home button is here.
        var home = hud.Top.AddHomeButton(StandaloneMatch.Home);

        var player = MatchCast.Player.Spawn(at: PlayerStart);
        player.joystick = joystick;
        var camera = player.Node.Add("Camera");
        camera.LocalAngles = PerfectMatch_GameManager.CameraAngles;
        var lens = camera
            .Add("Lens")
            .With(
                new Camera
                {
                    FieldOfView = 46,
                    Near = 0.5f,
                    Far = 200,
                    Subject = player.Node,
                }
            );
        // Clear of the TV above and of the board's far row: under the board, on the floor in front of it.
        hud.Countdown.At(0, -680);

        camera.With(new ShowCamera { Lens = lens });

        var music = scene.Add("Music").WithMusic(ShowTune.Theme);
        var ui = scene
            .Add("Show")
            .With(new PerfectMatch_UIManager { tutPanel = hud.StartPanel, homeWhileWaiting = home.Node });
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
                    PlayerStarts = (Middle(3), Middle(4) + new Vector3(Pitch / 2, 0, -Pitch / 2)),
                }
            );
        Flourishes.Add(scene, hud, ui);
    }

    /// <summary>Where the middle of a board of <paramref name="size"/> tiles a side lies.</summary>
    public static Vector3 Middle(int size) => new(0, 0, size == 3 ? 3.5f : 6);

    /// <summary>
    /// How each board is shot on a tall screen: the camera, the share of the player's moves it follows, and the TV's
    /// picture, which stands beyond the far row leant back to face the camera, between the clock and the board.
    /// </summary>
    public static (Vector3 Camera, Vector2 Follow, Vector3 Tv, float TvScale) Framing(int size) =>
        size == 3
            ? (new(0, 26.4f, -24.3f), new(0.15f, 0), new(0, 3.8f, 14), 1)
            : (new(0, 33.3f, -29.5f), new(0.08f, 0), new(0, 4.6f, 19), 1.25f);

    /// <summary>How far back the TV leans, to face the camera.</summary>
    const float TvLean = 30;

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
                    planes.Add(
                        BoardSet.AddTile(root, at with { Y = PerfectMatch_GameManager.TileHeight }, row + column)
                    );
                }
                var framing = Framing(size);
                var tv = BoardSet.AddTv(root, framing.Tv, framing.TvScale, TvLean);
                BoardSet.AddFrame(root, middle, size * Pitch);
                BoardSet.AddStage(root, middle, size * Pitch);
                camera.Get<ShowCamera>()!.Frame(middle, framing.Camera, framing.Follow);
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
