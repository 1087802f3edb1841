/*
 * Puts together what stays the same from level to level: collision rules, player, camera, bots,
 * HUD and manager. Build makes the player first because the camera follows it, and the HUD before
 * the manager because the manager is given its parts. The course itself is only passed on as a
 * list of templates, along with an empty Map node. Player and bots share AddController, but their
 * nodes have different origins, the feet for the player and the waist for a bot.
 */
namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>The runners on the start line, the camera and the HUD. The manager adds the level's course.</summary>
public static class CraftRunnerScene
{
    /// <summary>
    /// Half a runner's height, and so the distance from a bot's origin down to its feet.
    /// </summary>
    const float Waist = 0.8f;
    /// <summary>
    /// Fewer than the grid's 14 places: these fill its first two rows, of four and five.
    /// </summary>
    const int Bots = 9;

    static readonly Mesh FootRing = Shape.Mesh(s => s.Ring(0.62f, 0.8f, 0, Palette.White, at: (0, 0.06f, 0)));
    static readonly Template Bot = new("Bot", BuildBot);

    // Fired at a runner's chest, while its blot belongs on the ground.
    static readonly Template<Particles> ChestSplat = new(
        "Chest splat",
        root =>
        {
            // Spawned one unit below the chest. The empty Particles on the next line is there
            // because a Template<Particles> has to return one.
            Effects.Splat.Spawn(root, Vector3.Down);
            return root.With(new Particles { Style = ParticleStyle.Nothing });
        }
    );

    [Scene(nameof(Minigame.CraftRunner))]
    static void Build(Scene scene)
    {
        // Nobody likes to lose a race to a bot's elbow.
        Physics.IgnoreLayers(Craft_Character.Layer, Constant.LAYER_CHARACTER);
        // Craft_Character.Layer holds the bots and LAYER_CHARACTER the player. This pair lets bots
        // run through the player's finish trigger without setting it off.
        Physics.IgnoreLayers(Craft_Character.Layer, Causeway.PlayerOnlyLayer);
        // With both kinds of runner ignored, the signs can be found by a ray but not bumped into.
        Physics.IgnoreLayers(BotSigns.Layer, Craft_Character.Layer);
        Physics.IgnoreLayers(BotSigns.Layer, Constant.LAYER_CHARACTER);
        scene.Add("Steering").With(new Move_TouchRotateSingle());
        scene.Add("Sounds").With(new Move_SoundController());

        var player = AddPlayer(scene);
        // The boom follows the player while Craft_Camera sits on a child node, so the two do not
        // write to the same transform.
        var boom = scene.Add("Boom").With(new CameraBoom { Runner = player });
        var camera = boom.Node.Add("Camera");
        camera.With(new Camera { Subject = player, Far = 260 });
        camera.With(new Craft_Camera { rotStart = new(21, 0, 0), rotPlay = new(2, 0, 0) });

        var grid = AddStartingGrid(scene);
        foreach (var place in grid.Children.Take(Bots))
            Bot.Spawn(at: place.Position);

        var hud = new CraftRunnerHud(scene);
        var race = scene.Add("Race");
        var manager = race.With(
            new Craft_GameManager
            {
                fallCheck = scene.Add("Fall check", at: new(0, -1.5f, 0)),
                EfxBlood = ChestSplat,
                TimeObj = hud.Clock,
                txtTime = hud.Time,
                timeValue = 45,
                transSpawn = grid,
                botPrefab = Bot,
                transMap = scene.Add("Map"),
                lstMaps = Courses.All,
                TutorialTxt = hud.Hint,
                fireworkPrefabs = Effects.WinFirework,
            }
        );
        // Subscribed after the manager joins the scene, so the event has to be raised later than
        // that for the buttons to appear.
        manager.Started += hud.ShowRace;
    }

    static Node AddPlayer(Scene scene)
    {
        var node = scene.Add("Player");
        node.Layer = Constant.LAYER_CHARACTER;
        // The initialiser's values are worked out before With is called, so the controller, audio
        // sources and effects are on the node by the time the player's control joins them.
        node.With(
            new Craft_PlayerController
            {
                speed = 9,
                Hp = 1,
                isCanMove = true,
                controller = AddController(node, Waist),
                au_StepFoot = node.With(new AudioSource()),
                au_Shoot = node.With(new AudioSource { Clip = Sounds.Shot }),
                TargetObj = node.Add("Ring", new Model(FootRing, Material.Unlit)).Unshadowed(),
                trailsSpeed = Effects.SpeedTrail.AttachTo(node).Node,
                SpeedSmoke = Effects.Smoke.AttachTo(node).Node,
                fxRevive = Effects.Revive.AttachTo(node),
            }
        );
        return node;
    }

    // The bots are the faster, so they start in front and never run through the player.
    static Node AddStartingGrid(Scene scene)
    {
        var grid = scene.Add("Starting grid");
        // Fills rows of 4, 5, 4 and 1; the inner test on placed cuts the last row short.
        for (var (row, placed) = (0, 0); placed < 14; row++)
        {
            // Even rows have four places 1.9 apart, at x = -2.85 to 2.85, and odd rows five places
            // 1.45 apart, at -2.9 to 2.9. The rows are thus about equally wide, and the bots
            // behind look through the gaps in front.
            var abreast = 4 + row % 2;
            for (var i = 0; i < abreast && placed < 14; i++, placed++)
                grid.Add(
                    "Place",
                    at: new((i - (abreast - 1) / 2f) * (row % 2 == 0 ? 1.9f : 1.45f), Waist, 2.6f + row * 2.2f)
                );
        }
        return grid;
    }

    /// <summary>
    /// The origin is at the waist, so the controller's centre is 0, the feet hang Waist below, and
    /// the starting places are raised by Waist. Change one and the bot sinks or floats.
    /// </summary>
    static void BuildBot(Node node)
    {
        node.Layer = Craft_Character.Layer;
        node.With(
            new Craft_BotControl
            {
                controller = AddController(node, 0),
                groundCheck = node.Add("Feet", at: Vector3.Down * Waist),
                groundMask = Physics.Mask(Causeway.GroundLayer),
                au_StepFoot = Voice(null, 0.3f),
                au_Shoot = Voice(Sounds.Shot, 0.5f),
                au_Die = Voice(Chance.Pick(Sounds.Cries), 0.8f),
                au_Fall = Voice(Sounds.Fall, 0.6f),
            }
        );

        // Adds another AudioSource to the same node at each call, so one sound does not cut off
        // another.
        AudioSource Voice(AudioClip? clip, float volume) =>
            node.With(
                new AudioSource
                {
                    Clip = clip,
                    Volume = volume,
                    Range = 55,
                }
            );
    }

    // Slimmer than the cat, so that what looks like a near miss is one.
    static CharacterController AddController(Node node, float middle) =>
        node.With(
            new CharacterController
            {
                Radius = 0.35f,
                Height = 2 * Waist,
                Center = new(0, middle, 0),
            }
        );
}
