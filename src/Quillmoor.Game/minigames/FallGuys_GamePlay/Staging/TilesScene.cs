/*
 * Assembles the falling-tiles round from the top down: sky, tile pools and tower, then the player,
 * the camera that follows it, and the game manager that ties them together. Order matters in
 * Build, because the boom, the podium, the crown and the event handlers all take the spawned
 * player. The manager receives the pads, the bot template and the HUD as ready-made parts.
 * AddFlourishes comes last and only subscribes to events, so sounds, shakes and messages stay out
 * of the rules of the round.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>Five sherbet floors among the clouds, and twelve cats on pads above them.</summary>
public static class TilesScene
{
    /// <summary>
    /// AddPad has exactly 5 + 4 + 3 = 12 seats. A thirteenth runner would get seat 3 in a front row
    /// that is centred for seats 0 to 2.
    /// </summary>
    const int Players = 12;
    /// <summary>
    /// The floor component, the hoop mesh and the rim triggers all take their size from this, so
    /// they change together.
    /// </summary>
    const float Radius = 14.5f;

    /// <summary>Just fills the disc in every shape. Bots then wear out the middle and leave the rim to the player.</summary>
    const int Grid = 20;

    /// <summary>Percent. With this the last bot is out after some 30 s, about when a beginner reaches the last floor.</summary>
    const int Wariness = 10;

    /// <summary>
    /// Moulded once and shared by the hoop of each floor.
    /// </summary>
    static readonly Mesh Hoop = FloorHoop.Mould(Radius);

    /// <summary>
    /// One storey of the tower. The map generator gets this template, and the FallGuys_Floor that
    /// it returns is also handed to the hoop.
    /// </summary>
    static readonly Template<FallGuys_Floor> Floor = new(
        "Floor",
        root =>
        {
            // Only around the rim. With the same under the holes, a wary bot outlasts most people.
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                // Eight triggers form an octagon whose centre line lies 2 beyond the disc and 0.6
                // below the floor's origin.
                var rim = root.Add(
                    "Rim",
                    at: Vector3.AtYaw(yaw) * (Radius + 2) + Vector3.Down * 0.6f,
                    turn: new(0, yaw, 0)
                );
                rim.Tag = FallGuys_Constant.VoidTag;
                // An octagon side at distance 16.5 is 2 * 16.5 * tan 22.5°, about 13.7, so a width
                // of 14.5 closes the ring along its centre line. A smaller width or fewer steps of
                // yaw would open gaps at the corners.
                rim.With(new BoxCollider { Size = new(Radius, 0.2f, 4), IsTrigger = true });
            }
            var floor = root.With(
                new FallGuys_Floor
                {
                    radius = Radius,
                    mapWidth = Grid,
                    mapHeight = Grid,
                }
            );
            root.Add("Hoop", at: Vector3.Up * (TileShape.Top - 0.45f))
                .With(new FloorHoop { Floor = floor, Mesh = Hoop });
            return floor;
        }
    );

    [Scene(nameof(Minigame.FallGuys_GamePlay))]
    static void Build(Scene scene)
    {
        Cloudscape.Build(scene);
        AddTower(scene);
        scene.Add("Steering").With(new FallGuys_TouchRotateSingle());
        // Spawned before the camera and the round, since both are built around it.
        var player = TilesCast.Player.Spawn();

        // The camera is a child of the boom. AddFlourishes shakes the child and leaves the boom's
        // own node alone.
        var camera = scene
            .Add("Boom")
            .With(
                new CameraBoom
                {
                    Player = player,
                    LineUp = Vector3.Up * (FallGuys_GameManager.initAttendeeHeight + 0.8f),
                }
            )
            .Node.Add("Camera");
        camera.With(
            new Camera
            {
                FieldOfView = CameraBoom.FieldOfView,
                Subject = player.Node,
                Near = 0.5f,
            }
        );
        camera.With(new FallGuys_CameraManager { decorObj = [Cloudscape.AddNearClouds(scene)] });

        var round = scene
            .Add("Round")
            .With(
                new FallGuys_GameManager
                {
                    Hud = new ArenaHud(
                        scene,
                        "Drag to run. Be the last to fall!",
                        Gesture.Drag,
                        new Joystick { Mode = JoystickMode.Floating },
                        timed: false
                    ),
                    bgmGame = scene.Add("Music").WithMusic(Music.FallingTiles),
                    numPlayers = Players,
                    baseStart = [.. Enumerable.Range(0, Players).Select(number => AddPad(scene, number))],
                    BotTemplate = TilesCast.Bot,
                    levelOfDifficulty = [0, Wariness],
                    rewardBlock = TilesCast.AddPodium(scene, player.Node),
                    crown = TilesCast.AddCrown(player.playerBase),
                    dieEff = TilesCast.CrownFlash,
                }
            );
        // Needs the finished round, because it subscribes to its events and adds a message to its
        // HUD.
        AddFlourishes(round, player, camera);
    }

    static void AddTower(Scene scene)
    {
        // The pools start empty: a round needs only one of the four shapes.
        scene
            .Add("Tiles")
            .With(
                new FallGuys_ObjectPooling
                {
                    pools =
                    [
                        .. TileShape.All.Select(shape => new FallGuys_ObjectPooling.Pool(shape.Tag, shape.Template, 0)),
                    ],
                }
            );
        scene.Add("Tower").With(new FallGuys_MapGenerator { mats = Cloudscape.Sherbets, FloorTemplate = Floor });
        var debris = scene.Add("Debris");
        debris.With(new TileDebris { Sound = debris.WithSounds(Sounds.Pop) });

        // The box is 4 high and centred 2 below the bed, so its top face lies exactly at
        // Cloudscape.Bed.
        var bottom = scene.Add("Bottom", at: Vector3.Up * (Cloudscape.Bed - 2));
        bottom.Tag = FallGuys_Constant.BottomTag;
        bottom.With(new BoxCollider { Size = new(200, 4, 200) });
    }

    /// <summary>
    /// Rows of five, four and three, back to front, staggered as in a class photo: from the camera every cat stands
    /// whole, and none stands right behind another.
    /// </summary>
    static FakeBrick AddPad(Scene scene, int number)
    {
        // Numbers fill the back row first. Number 6, for example, gets row 0, seat 1 of 4.
        var (row, seat, seats) = number switch
        {
            < 5 => (1, number, 5),
            < 9 => (0, number - 5, 4),
            _ => (-1, number - 9, 3),
        };
        // Centres each row on x = 0 and spaces it wider towards the front: gaps of 1.95 at the
        // back, 2.1 in the middle and 2.25 in front. Number 6 lands at (1 - 1.5) * 2.1 = -1.05.
        var place = new Vector3((seat - (seats - 1) / 2f) * (2.1f - 0.15f * row), 0, 3.1f * row);
        // Lowered by TileShape.Top, so that the face a cat stands on, not the pad's origin, is at
        // the starting height.
        var pad = scene
            .Add("Pad", at: place with { Y = FallGuys_GameManager.initAttendeeHeight - TileShape.Top })
            .Hidden();
        pad.With(new ConvexCollider { Points = TileShape.Hexagon.Hull });
        var look = pad.With(new TileLook { Mesh = TileShape.Hexagon.Mesh });
        look.Paint(Palette.Pink, luminace: 0.4f);
        return pad.With(new FakeBrick { anim = look });
    }

    static void AddFlourishes(FallGuys_GameManager round, FallGuys_PlayerController player, Node camera)
    {
        player.Node.Get<FallActing>()!.Landed += () =>
        {
            camera.Shake(new Vector3(0, 0.25f, 0), 0.25f);
            // Every landing shakes the camera, but only one that finds the player already out ends
            // in a puff.
            if (player.isDie)
                Effects.Poof.Fire(player.Node.Position);
        };
        round.BotLost += bot =>
        {
            SoundManager.Play(Sounds.CryEek);
            round.characterAmount.Node.Punch(0.25f, 0.3f);
            // The bot stays active for 1.2 s after it is lost, then vanishes in a puff at wherever
            // it has got to by then.
            bot.CallLater(
                () =>
                {
                    Effects.Poof.Fire(bot.Node.Position);
                    bot.Node.Active = false;
                },
                1.2f
            );
        };
        var message = round.Hud.Canvas.AddMessage("Last cat standing!");
        // Won shows the message and Crowned takes it away again, so it stays up just between the
        // two events.
        round.Won += () =>
        {
            message.Node.Active = true;
            SoundManager.Play(Sounds.Cheer);
        };
        round.Crowned += () =>
        {
            message.Node.Active = false;
            SoundManager.Play(Sounds.Sparkle);
        };
    }
}
