using Quillmoor.Game.Minigames.Arena;
using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>A blue bay: buoy flags and bombs on the course, little sailboats, and a finish arch far ahead.</summary>
public static class SailScene
{
    public const float FinishZ = 150;
    public const float HalfWidth = 13;
    public const float PlayerLane = 0;

    /// <summary>Turns a little quicker than a boat's own default, so that a buoy seen ahead can still be rounded.</summary>
    public const float Turn = 14;

    /// <summary>
    /// The start grid, in x and in z: close enough that the rivals are in the frame beside the player, the outer two a
    /// boat's length ahead so that the four do not hide each other.
    /// </summary>
    static readonly Vector2[] EnemyPlaces = [new(-4.3f, 3.5f), new(-2.2f, 0.5f), new(2.2f, 0.5f), new(4.3f, 3.5f)];

    public static readonly Vector3[] Buoys =
    [
        // Clear of the line straight ahead, so that the first stretch can be learned with both sails up.
        new(-5.5f, 0, 30),
        new(6, 0, 36),
        new(-7, 0, 48),
        new(1.5f, 0, 60),
        new(9, 0, 70),
        new(-4, 0, 82),
        new(4, 0, 96),
        new(-9, 0, 106),
        new(0, 0, 118),
        new(7, 0, 130),
    ];

    public static readonly Vector3[] Bombs = [new(-5, 0, 66), new(5.5f, 0, 110)];

    [Scene("Sail"), Standalone("Sailing Race")]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Noon with { FogStart = 60, FogEnd = 220 };
        SailModel.Bay(scene);

        var hud = new ArenaHud(
            scene,
            "Tap left and right in turn, fast, to keep both sails up",
            Gesture.Tap,
            timed: false
        );
        hud.Survivors.Node.Active = false;
        hud.Level.Show($"SAILING RACE");
        var begin = hud.Canvas.AddTapArea("Begin", () => Sail_GameManager.Ins!.StartGame());
        begin.Node.SiblingIndex = 0;
        var win = hud.Canvas.AddMessage("Finish!", Palette.Green);
        var coach = hud.Canvas.AddMessage("Tap faster to keep the sails up!", Palette.Blue);
        hud.AddStandaloneMatch();
        hud.StartPanel.Active = true;
        Shore.KeepHintOffBoat(hud.StartPanel);

        var obstacles = new List<Node>();
        foreach (var (place, i) in Buoys.Select((place, i) => (place, i)))
        {
            var buoy = scene.Add("Buoy", at: place);
            var float_ = buoy.Add("Float", Props.FlagBuoy(Palette.Festive[i % Palette.Festive.Count]), scale: 1.2f);
            float_.With(new Bobbing { Height = 0.15f, Period = 2 + 0.1f * i });
            buoy.Tag = "B";
            obstacles.Add(buoy);
            buoy.With(
                new CylinderCollider
                {
                    Radius = 0.8f,
                    Height = 3,
                    Center = new(0, 0.5f, 0),
                }
            );
            if (i % 3 == 1)
                buoy.With(
                    new MoveElement
                    {
                        speed = 1.2f,
                        left = place.X - 2.5f,
                        right = place.X + 2.5f,
                    }
                );
        }
        foreach (var place in Bombs)
        {
            var bomb = scene.Add("Bomb", Props.SeaMine(), at: place);
            bomb.Tag = "Bomb";
            obstacles.Add(bomb);
            bomb.With(new SphereCollider { Radius = 0.9f, Center = new(0, 0.6f, 0) });
            bomb.With(new Bobbing { Height = 0.15f, Period = 2.4f });
            // The camera never turns, so the plate, turned round once, faces it for good.
            bomb.Add("Warning", Props.WarningSign(), at: new(0, 2.5f, 0), turn: new(0, 180, 0), scale: 1.3f);
        }
        foreach (var side in new[] { -1, 1 })
            scene
                .Add("Edge", at: new(side * (HalfWidth + 0.5f), 0, FinishZ / 2))
                .With(new BoxCollider { Size = new(1, 4, FinishZ + 40) });
        var line = scene.Add("Finish", at: new(0, 0, FinishZ));
        // Tall enough that its banner has left the top of the frame as the boat crosses under it.
        line.Add("Arch", Props.FinishArch(HalfWidth * 2 + 1, 10.5f, Palette.Blue));
        line.Tag = "Victory";
        line.With(new BoxCollider { Size = new(HalfWidth * 2, 4, 2), IsTrigger = true });

        var rivals = SkinRig.RivalSkins(EnemyPlaces.Length);
        var player = Boat(scene, new(PlayerLane, 0), SkinRig.PlayerSkin, isPlayer: true);
        var enemies = EnemyPlaces.Select((place, i) => Boat(scene, place, rivals[i], isPlayer: false)).ToArray();

        var tender = scene.Add("Tender", at: new(-3, 0, -9));
        tender.Add("Hull", Props.Kayak(Palette.Yellow), scale: 0.8f);
        tender.With(new BoxCollider { Size = new(1, 0.5f, 2.8f) });
        tender.With(new BoatController { body = tender.With(new Body { IsKinematic = true }), speed = 0.05f });

        RaceProgress.AddTo(
            hud.Info,
            () => player.Node,
            [.. enemies.Select(enemy => enemy.Node)],
            [.. rivals.Select(skin => Paint(skin, isPlayer: false))],
            FinishZ
        );

        CameraFollow.AddTo(
            scene,
            player.Node,
            // Behind the boat and looking well ahead: the boat sits in the lower third with the rivals beside it, and
            // the next buoys above.
            new Vector3(0, 8.6f, -12.2f),
            pitch: 23,
            far: 220,
            smoothing: 0.3f,
            () => Sail_GameManager.Ins?.isPause == false,
            fieldOfView: 60
        );

        scene.Add("Coach").With(new SailCoach { boat = player, line = coach.Node });

        scene
            .Add("Race")
            .With(
                new Sail_GameManager
                {
                    Panel_Win = win.Node,
                    Panel_Start = hud.StartPanel,
                    tapToStart = begin.Node,
                    gameplayPanel = hud.Info,
                    player = player,
                    enemies = enemies,
                    obstacles = [.. obstacles],
                    music = scene.Add("Music").WithMusic(Music.Boardwalk),
                }
            );
    }

    static Color Paint(int skin, bool isPlayer) =>
        isPlayer ? Palette.Orange : Palette.Festive[(skin + 3) % Palette.Festive.Count];

    static PlayerController Boat(Scene scene, Vector2 place, int skin, bool isPlayer)
    {
        var paint = Paint(skin, isPlayer);
        var root = scene.Add(isPlayer ? "Player" : "Enemy", at: new(place.X, 0, place.Y));
        var bob = root.Add("Bob");
        bob.With(new Bobbing { Height = 0.12f, Period = 1.7f + 0.05f * skin });
        bob.Add("Hull", Props.SailboatHull(paint));
        root.With(new BoxCollider { Size = new(1.4f, 1, 3.2f), Center = new(0, 0.3f, 0) });
        var body = root.With(new Body { IsKinematic = true, ReportsAllContacts = true });
        var seat = bob.Add("Sailor", at: new(0, 0.42f, -0.75f), scale: 0.82f);
        var wearer = seat.With(new SkinWearer());
        wearer.Wear(skin, marked: false);
        wearer.ChangeAnim("sitBoat");
        var cloth = isPlayer ? Palette.Orange : paint;
        Sail MakeSail(bool left)
        {
            var mast = bob.Add(left ? "Left sail" : "Right sail", at: new(left ? -0.05f : 0.05f, 0, 0.5f));
            mast.Add("Cloth", Props.Sail(cloth, left));
            return mast.With(new Sail { isLeft = left });
        }
        var (l, r) = (MakeSail(true), MakeSail(false));
        Wake.AttachTo(root, stern: -1.5f, bowZ: 1.65f, height: 0.12f, fullSpeed: 7);
        var boat = root.With(
            new PlayerController
            {
                isPlayer = isPlayer,
                anim_sL = l,
                anim_sR = r,
                rig = body,
                anim = wearer,
                speed = isPlayer ? 4 : 3.8f,
                speedRotate = Turn,
                dodgeWidth = 3,
                courseHalfWidth = HalfWidth - 0.8f,
                Name = Skins.All[skin].Name,
            }
        );
        l.player = r.player = boat;
        if (isPlayer)
            root.Add("Arrow", at: new(0, 3.9f, -0.5f)).With(new PlayerMarker());
        return boat;
    }
}
