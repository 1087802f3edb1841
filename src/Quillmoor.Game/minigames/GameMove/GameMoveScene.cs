/*
 * Assembles the arena: scenery and bounds, the map of starting places, the player with its camera,
 * the HUD, and last the match. Order matters where one step needs the result of another: the
 * camera hangs on the player's node, and the manager takes nodes from the HUD. Bots are not placed
 * here; BuildBot is wrapped in a template, which the manager receives along with the tempers and
 * weapons. The builders share the constants at the top, so that marks, bodies and starting places
 * agree.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Sixteen cats and a drawer of cutlery on a moonlit kitchen table.</summary>
public static class GameMoveScene
{
    /// <summary>
    /// Sets the player's reach, the size of the ring drawn round it and how far off bots must
    /// start, so the three change together.
    /// </summary>
    const float PlayerRange = 5.2f;
    const float BodyRadius = 0.45f;

    static readonly Vector3 Showplace = new(0, 0, 15);
    /// <summary>
    /// An offset from the player, since the camera is its child. InCloseView works from the same
    /// value, so moving the view also moves the strip kept free of bots.
    /// </summary>
    static readonly Vector3 CloseView = new(0, 5, -10.5f);
    static readonly Vector3[] PlayerStarts = [new(0, 0, -3), new(1.5f, 0, -1.5f), new(-1, 0, -4)];

    // A brawler who comes close, an all-rounder, and one who outranges the player but is slow to throw.
    static readonly Move_AI_Config[] Tempers =
    [
        Temper(reach: 4.8f, atBots: 20, atPlayer: 90, hunt: (0.2f, 0.5f), warning: (0.7f, 1)),
        Temper(reach: 5.5f, atBots: 14, atPlayer: 95, hunt: (0.2f, 0.5f), warning: (0.8f, 1.1f)),
        Temper(reach: 6.2f, atBots: 8, atPlayer: 95, hunt: (0.4f, 0.7f), warning: (0.9f, 1.2f)),
    ];

    static readonly Template<Move_EnemyController> Bot = new("Bot", BuildBot);

    // Placed at the fighter's middle, whereas the splat is made to stand at the feet.
    static readonly Template<Particles> Splash = new(
        "Splash",
        root =>
        {
            Effects.Splat.AttachTo(root, at: Vector3.Down, shown: true);
            return root.With(new Particles { Style = ParticleStyle.Nothing });
        }
    );

    [Scene(Constant.SCENE_GameMove)]
    static void Build(Scene scene)
    {
        scene.Atmosphere = KitchenLight.Moonlight;
        Kitchen.AddScenery(scene.Add("Kitchen"));
        Kitchen.AddBounds(scene);
        Physics.IgnoreLayers(Constant.LAYER_CHARACTER, Constant.LAYER_CHARACTER);
        // A bot that dies is moved to LAYER_DIE, and from then on its body neither blocks the
        // living nor meets anything on layer 0.
        Physics.IgnoreLayers(Constant.LAYER_DIE, Constant.LAYER_CHARACTER);
        Physics.IgnoreLayers(Constant.LAYER_DIE, 0);

        AddMap(scene);
        scene.Add("Steering").With(new Move_TouchRotateSingle());
        AddCamera(AddPlayer(scene));
        var sights = scene.Add("Target");
        sights.With(new PlayerCues { Sights = sights.AddMark("Sights", FighterMarks.Sights) });

        var hud = GameMoveHud.Build(scene);
        var match = scene.Add("Match");
        // The three weapon arrays are drawn from one list in one order, so an index means the same
        // utensil in each.
        match.With(
            new Move_GameManager
            {
                bg_audio = match.WithMusic(Music.KnifeArena),
                obj_time = hud.Meters,
                EnemyObj = Bot,
                EfxBlood = Effects.Bonk,
                EfxBloodSplash = Splash,
                Canvas = hud.Canvas,
                AILevel = Tempers,
                Weapon = [.. Cutlery.All.Select(utensil => utensil.Held)],
                WeaponThrow = [.. Cutlery.All.Select(utensil => utensil.Thrown)],
                weaponIcon = [.. Cutlery.All.Select(utensil => utensil.Icon)],
                TutObj = hud.Overlay,
                txtTime = hud.Clock,
                maxTime = 60,
                posStart = scene.Add("Showplace", at: Showplace),
            }
        );
    }

    static void AddMap(Scene scene)
    {
        var map = scene.Add("Map");
        // A 7 by 7 grid, 14.4 to either side and 18 to either end, less the places too near cover.
        // The teapot at (-7, 10.5) has radius 1.9, so (-4.8, 12), 2.7 away, is dropped for being
        // within 2.9. It is made a list because both the waypoints and the starts read it.
        var clear = (
            from across in Enumerable.Range(-3, 7)
            from along in Enumerable.Range(-3, 7)
            let place = new Vector3(across * 4.8f, 0, along * 6)
            where Kitchen.Cover.All(cover => Vector3.Distance(cover.Place, place) > cover.Radius + 1)
            select place
        ).ToList();
        // Nobody starts within the player's range, between the opening view and the player, or under the lens of the
        // close view, where a cat would loom over the bottom of the screen.
        var starts = clear.Where(place =>
            PlayerStarts.All(start => Vector3.Distance(start, place) > PlayerRange + 1.5f && !InCloseView(start, place))
            && !(Math.Abs(place.X) < 2 && place.Z > 0)
        );
        map.With(
            new Move_MapConfig
            {
                Node_Start = AddPlaces("Bot starts", starts),
                Node_AI = AddPlaces("Waypoints", clear),
                Node_Player = AddPlaces("Player starts", PlayerStarts),
            }
        );

        Node AddPlaces(string name, IEnumerable<Vector3> places)
        {
            var parent = map.Add(name);
            foreach (var place in places)
                parent.Add("Place", at: place);
            return parent;
        }
    }

    /// <summary>
    /// Whether a cat here would stand between the lens and the player as the camera comes down to the close view. The
    /// lens passes a little behind the close view on its way from the opening one.
    /// </summary>
    static bool InCloseView(Vector3 start, Vector3 place)
    {
        // How far the place lies in front of the lens, which hangs 10.5 behind the start; at 10.5
        // it is level with the player.
        var depth = place.Z - (start.Z + CloseView.Z);
        // The strip widens with depth. For the start at (0, -3) the lens is at z -13.5, so a cat
        // at (-4.8, -6) has depth 7.5 and a half-width of 2 + 0.4 * 7.5 = 5, and is in view.
        return depth > -1 && depth < -CloseView.Z && Math.Abs(place.X - start.X) < 2 + 0.4f * Math.Max(depth, 0);
    }

    static Node AddPlayer(Scene scene)
    {
        var node = scene.Add("Player", at: Showplace);
        node.Layer = Constant.LAYER_CHARACTER;
        // The inner calls run first, so the collider and the ring exist by the time Move_player is
        // attached. The capsule's centre is at half its height, which puts the node at the feet.
        node.With(
            new Move_player
            {
                controller = node.With(
                    new CharacterController
                    {
                        Radius = BodyRadius,
                        Height = CatRig.Height,
                        Center = new(0, CatRig.Height / 2, 0),
                    }
                ),
                Cycle = node.AddMark("Range", FighterMarks.Range, PlayerRange / FighterMarks.RingRadius),
                range = PlayerRange,
                speed = 6.5f,
            }
        );
        return node;
    }

    static void AddCamera(Node player)
    {
        // Serves as both the starting pose and the third view. Move_CameraFollow begins with state
        // equal to oldState, so the camera stays here until another state is set.
        var (opening, openingAngles) = (new Vector3(0, 2.9f, -10), new Vector3(18.5f, 0, 0));
        var camera = player.Add("Camera", at: opening, turn: openingAngles);
        camera.With(new Camera { FieldOfView = 60, Subject = player });
        camera.With(
            new Move_CameraFollow
            {
                Pos1 = CloseView,
                Rot1 = new(15, 0, 0),
                Pos2 = new(0, 11.4f, -14.6f),
                Rot2 = new(30.5f, 0, 0),
                Pos3 = opening,
                Rot3 = openingAngles,
            }
        );
    }

    static Move_EnemyController BuildBot(Node root)
    {
        root.Layer = Constant.LAYER_CHARACTER;
        root.With(CatRig.Capsule(BodyRadius));
        // One parent for footing, alarm and aim: it is the bot's obj_circle, so SetDied hides them
        // together by switching it off.
        var marks = root.Add("Marks");
        marks.AddMark("Footing", FighterMarks.Footing);
        var bot = root.With(
            new Move_EnemyController
            {
                obj_circle = marks,
                transParentSkin = root.Add("Skin", scale: Move_Fighter.Stature),
                thisAgent = root.With(new NavAgent { Speed = 2.6f, Radius = BodyRadius }),
                Voice = root.WithSounds(Sounds.CryOw, Sounds.CryEek, Sounds.CryOof).HeardWithin(45),
            }
        );
        marks.With(
            new ThreatSign
            {
                Bot = bot,
                Alarm = marks.AddWorldLabel("!", new Vector3(0, 3.5f, 0), 1.5f, Palette.Red).Node.Hidden(),
                Aim = marks.AddMark("Aim", FighterMarks.Aim).Hidden(),
            }
        );
        return bot;
    }

    static Move_AI_Config Temper(float reach, int atBots, int atPlayer, Interval hunt, Interval warning) =>
        new()
        {
            Ranger = reach,
            rate_MoveToEnemy = atBots,
            rate_MoveToPlayer = atPlayer,
            time_MoveToEnemy_Min = hunt.Min,
            time_MoveToEnemy_Max = hunt.Max,
            time_DelayAttack_Min = warning.Min,
            time_DelayAttack_Max = warning.Max,
        };
}
