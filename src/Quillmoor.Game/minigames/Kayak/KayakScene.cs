/*
 * Builds the whole race in one pass: collision layers and scenery, then the HUD, traps, edges and
 * finish, then the boats, and last the manager that is handed them all. Node tags link the scenery
 * to the boats' contact code: "B" stuns, "out" bounces off the edge, "Bomb" explodes and "Victory"
 * finishes. Boat places a root and Fill equips it, and the revival template calls Fill directly,
 * so every boat is assembled by the same code.
 */
using Quillmoor.Game.Minigames.Arena;
using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>A river gorge: a rippling channel between cliffs, buoy flags, a floating bomb and a finish arch.</summary>
public static class KayakScene
{
    public const float FinishZ = 92;
    public const float HalfWidth = 8;

    /// <summary>Where the flags may stand; a few of them are shown in each race.</summary>
    public static readonly Vector3[] FlagPlaces =
    [
        new(-3, 0, 14),
        new(2.5f, 0, 20),
        new(-1, 0, 27),
        new(4, 0, 34),
        new(-4, 0, 50),
        new(2, 0, 56),
        new(-2.5f, 0, 72),
        new(3.5f, 0, 79),
        new(0, 0, 86),
    ];

    /// <summary>
    /// Each in a stretch of its own, 8 units clear of any flag each way, so that the bomb is passed on open water on
    /// either side rather than threaded between it and a flag.
    /// </summary>
    public static readonly Vector3[] BombPlaces = [new(-0.5f, 0, 42), new(0.5f, 0, 64)];

    /// <summary>
    /// The bots' start places, in x and in z: a staggered grid close beside the player, so that the camera behind the
    /// player's boat has the rivals in its frame.
    /// </summary>
    static readonly Vector2[] BotPlaces = [new(-3.4f, 4.5f), new(1.1f, 2.5f), new(3.2f, 6)];
    /// <summary>
    /// Lies between the bots at x −3.4 and 1.1, leaving gaps of 2.1 and 2.4 between boat centres.
    /// </summary>
    public const float PlayerLane = -1.3f;

    [Scene("Kayak"), Standalone("Kayak Race")]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Morning with { FogStart = 45, FogEnd = 150 };
        // FlickerObject moves a spun-out boat to the Ghost layer and later back to layer 0. These
        // two rules are what let it pass through layer 0 and other ghosts meanwhile.
        Physics.IgnoreLayers(FlickerObject.Ghost, 0);
        Physics.IgnoreLayers(FlickerObject.Ghost, FlickerObject.Ghost);
        KayakModel.Gorge(scene);

        var hud = new ArenaHud(scene, "Tap left or right to paddle on that side", Gesture.Tap, timed: false);
        hud.Survivors.Node.Active = false;
        hud.Level.Show($"KAYAK RACE");
        // The manager is looked up at the tap, not here, because it is added only at the end of
        // Build.
        var begin = hud.Canvas.AddTapArea("Begin", () => SailingGameManager.ins!.StartGame());
        begin.Node.SiblingIndex = 0;
        hud.AddStandaloneMatch();
        hud.StartPanel.Active = true;
        // The boat sits left of the middle, the camera being set to its right for the rivals.
        Shore.KeepHintOffBoat(hud.StartPanel, onTheLeft: false);

        var flags = FlagPlaces
            .Select(
                (place, i) =>
                {
                    var flag = scene.Add("Flag", Props.FlagBuoy(Palette.Festive[i % Palette.Festive.Count]), at: place);
                    flag.Tag = "B";
                    flag.With(
                        new CylinderCollider
                        {
                            Radius = 0.65f,
                            Height = 3,
                            Center = new(0, 0.5f, 0),
                        }
                    );
                    // Periods run from 1.8 s for the first flag to 2.6 s for the ninth, so
                    // neighbours drift out of step.
                    flag.With(new Bobbing { Height = 0.12f, Period = 1.8f + 0.1f * i });
                    // All flags start hidden; TrapManager receives the full array along with the
                    // number to use.
                    flag.Active = false;
                    return flag;
                }
            )
            .ToArray();
        var bomb = scene.Add("Bomb", Props.SeaMine(), at: BombPlaces[0]);
        bomb.Tag = "Bomb";
        bomb.With(new SphereCollider { Radius = 0.8f, Center = new(0, 0.6f, 0) });
        bomb.With(new Bobbing { Height = 0.15f, Period = 2.2f });
        bomb.Add("Warning", KayakModel.Warning, at: new(0, 2.4f, 0)).With(new LookAtCam());
        var log = scene.Add("Log", KayakModel.Log, at: new(5.5f, 0, 27), turn: new(0, 70, 0));
        // Shares the flags' tag, so hitting the log stuns and bounces a boat just as a flag does.
        log.Tag = "B";
        log.With(new BoxCollider { Size = new(0.8f, 1, 3.2f), Center = new(0, 0.2f, 0) });
        scene
            .Add("Traps")
            .With(
                new TrapManager
                {
                    flagTrap = flags,
                    numFlagTrap = 5,
                    fishTrap = log,
                    fishPos = BombPlaces,
                    bombTrap = bomb,
                }
            );

        // Each wall is 1 wide and centred half a unit outside HalfWidth, so its inner face stands
        // at x = ±8. Its 150 length about z = 45 covers −30 to 120, from behind the start to past
        // the finish.
        foreach (var side in new[] { -1, 1 })
            scene
                .Add("Edge", at: new(side * (HalfWidth + 0.5f), 0, 45))
                .With(new BoxCollider { Size = new(1, 4, 150) })
                .Node.Tag = "out";
        var line = scene.Add("Finish", at: new(0, 0, FinishZ));
        // Tall enough that its banner has left the top of the frame as the boat crosses under it.
        line.Add("Arch", Props.FinishArch(HalfWidth * 2 + 1, 9));
        line.Tag = "Victory";
        // A trigger, so boats pass through and get OnTriggerBegin rather than a bounce. It is 2
        // deep, so it begins at z = 91, one unit before the line.
        line.With(new BoxCollider { Size = new(HalfWidth * 2, 4, 2), IsTrigger = true });

        // Two skins for each of the three bots: bot i takes 2i and 2i + 1, so the last one has
        // entries 4 and 5. Another bot place needs two more skins here.
        var rivals = SkinRig.RivalSkins(6);
        var player = Boat(
            scene,
            new(PlayerLane, 0),
            [SkinRig.PlayerSkin, SkinRig.PlayerSkin],
            isPlayer: true,
            bomb,
            log
        );
        var bots = BotPlaces
            .Select(
                (place, i) =>
                    (SailingBot)Boat(scene, place, [rivals[2 * i], rivals[2 * i + 1]], isPlayer: false, bomb, log)
            )
            .ToArray();
        // Built with revived: true, so its controller accepts taps from creation instead of
        // waiting for its flags to be set.
        var prefab = new Template<KayakController>(
            "Player boat",
            root =>
                (KayakController)Fill(
                    root,
                    [SkinRig.PlayerSkin, SkinRig.PlayerSkin],
                    isPlayer: true,
                    bomb,
                    log,
                    revived: true
                )
        );

        // The player's node is fetched through ins on each call, so progress can follow a revived
        // boat. The bots' colours use the same first skin as Fill does, which keeps markers and
        // hulls matching.
        RaceProgress.AddTo(
            hud.Info,
            () => KayakController.ins?.Node,
            [.. bots.Select(bot => bot.Node)],
            [.. BotPlaces.Select((_, i) => Paint(rivals[2 * i], isPlayer: false))],
            FinishZ
        );

        // The condition is a function because the manager does not exist yet; while ins is null it
        // yields false.
        CameraFollow.AddTo(
            scene,
            player.Node,
            Follow,
            pitch: 21,
            far: 200,
            smoothing: 0.35f,
            () => SailingGameManager.ins?.firstInteract == true,
            fieldOfView: 58
        );

        scene
            .Add("Race")
            .With(
                new SailingGameManager
                {
                    startPanel = hud.StartPanel,
                    tapToStart = begin.Node,
                    gameplayPanel = hud.Info,
                    countDownTxt = hud.Countdown,
                    playerPrefab = prefab,
                    bots = bots,
                    player = (KayakController)player,
                    bomb = bomb,
                    music = scene.Add("Music").WithMusic(Music.WhaleChannel),
                }
            );
    }

    // Low behind the boat and a little to the right of it, looking well ahead: the boat sits in the lower third with
    // the rivals of the start beside it, and a flag is in view some 30 m off.
    static readonly Vector3 Follow = new(0.9f, 6.1f, -8.6f);

    /// <summary>
    /// Only rivals' colours depend on the skin, wrapping round the palette; the player is orange
    /// whatever the skin.
    /// </summary>
    static Color Paint(int skin, bool isPlayer) =>
        isPlayer ? Palette.Orange : Palette.Festive[(skin + 2) % Palette.Festive.Count];

    /// <summary>
    /// The second coordinate of place becomes z: (−3.4, 4.5) puts the root at (−3.4, 0.05, 4.5).
    /// </summary>
    static KayakBoat Boat(Scene scene, Vector2 place, int[] skins, bool isPlayer, Node bomb, Node log) =>
        Fill(
            scene.Add(isPlayer ? "Player" : "Bot", at: new(place.X, 0.05f, place.Y)),
            skins,
            isPlayer,
            bomb,
            log,
            revived: false
        );

    /// <summary>
    /// Expects exactly two skins: the first rower sits in front and serves as the left side, the
    /// second sits behind as the right. The controller or bot is added last because it needs the
    /// body, floaters, rowers and landings made before it.
    /// </summary>
    static KayakBoat Fill(Node root, int[] skins, bool isPlayer, Node bomb, Node log, bool revived)
    {
        var paint = Paint(skins[0], isPlayer);
        var hull = root.Add("Hull", Props.Kayak(paint));
        root.With(new BoxCollider { Size = new(1.1f, 0.6f, 3.4f), Center = new(0, 0.05f, 0) });
        // With rotation locked, knocks shift the boat without tipping it, and steering turns the
        // node directly. Explode lifts the lock so that the wreck can roll.
        var rb = root.With(
            new Body
            {
                Mass = 1,
                Drag = 1.5f,
                AngularDrag = 2,
                Locks = AxisLocks.Rotation,
            }
        );
        // Order matters: the first two are the stern's left and right, handed to the player's
        // controller below as floaterLeft and floaterRight.
        var floaters = new[] { (-0.45f, -1.4f), (0.45f, -1.4f), (-0.45f, 1.4f), (0.45f, 1.4f) }
            .Select(p => root.Add("Floater", at: new(p.Item1, -0.72f, p.Item2)))
            .ToArray();
        var floating = root.With(new FloatingObject { rb = rb, floaters = floaters });
        var rowers = skins
            .Select(
                (skin, i) =>
                {
                    var seat = root.Add("Rower", at: new(0, 0.25f, i == 0 ? 0.55f : -0.55f));
                    var wearer = seat.With(new SkinWearer());
                    wearer.Wear(skin, marked: false);
                    wearer.ChangeAnim("sitBoat");
                    var paddle = seat.Add(
                        "Paddle",
                        Props.Paddle(isPlayer ? Palette.Gold : Palette.Cream),
                        at: new(0, 0.85f, 0.45f)
                    );
                    paddle.With(new BoxCollider { Size = new(2, 0.1f, 0.25f), IsTrigger = true });
                    // Shrinks the paddle along with the cat, since it is a child of the seat.
                    seat.LocalScale = new Vector3(0.62f);
                    return seat.With(new PlayerDie { wearer = wearer, padle = paddle });
                }
            )
            .ToArray();
        // Even landings lie to the left and odd ones to the right, each farther out and farther
        // back. Explode gives left rowers landings from 0 and right rowers from 3, so here the two
        // cats land at x = −2.2 and x = 3.4.
        var jumps = Enumerable
            .Range(0, 6)
            .Select(i => root.Add("Landing", at: new((i % 2 == 0 ? -1 : 1) * (2.2f + 0.4f * i), 0, 1 - 0.6f * i)))
            .ToArray();
        Effects.SpeedTrail.AttachTo(root, at: new(0, 0, -1.8f), scale: 0.5f);
        Wake.AttachTo(root, stern: -1.6f, bowZ: 1.75f, height: 0.2f, fullSpeed: 5, width: 0.8f);
        // Bots leave here, without the arrow or the flicker that only the player's controller
        // requires.
        if (!isPlayer)
            return root.With(
                new SailingBot
                {
                    Name = Skins.All[skins[0]].Name,
                    floatingObject = floating,
                    rb = rb,
                    jumpPos = jumps,
                    left_players = [rowers[0]],
                    right_players = [rowers[1]],
                }
            );
        // Just over the cats' heads, so that it points at them rather than at the water ahead.
        var arrow = root.Add("Arrow", at: new(0, 1.45f, 0.3f));
        arrow.With(new PlayerMarker());
        // Moving the root alone changes layer, while the hull and both rowers fade. Hazards are
        // measured when the boat is set straight: at z = 40 with the bomb at 42, it is put back to
        // 35.
        var flicker = root.With(
            new FlickerObject
            {
                noInteractObjects = [root],
                flickeringObjs = [hull, .. rowers.Select(r => r.Node)],
                hazards = () => [bomb, log],
            }
        );
        return root.With(
            new KayakController
            {
                floatingObject = floating,
                rb = rb,
                jumpPos = jumps,
                left_players = [rowers[0]],
                right_players = [rowers[1]],
                flickerObject = flicker,
                arrow = arrow,
                floaterLeft = floaters[0],
                floaterRight = floaters[1],
                isRevived = revived,
            }
        );
    }
}
