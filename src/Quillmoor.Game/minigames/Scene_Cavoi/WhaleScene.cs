/*
 * Builds the playable scene and wires its parts to the match. Build lays out the harbour, storm,
 * channel and boxes, then the HUD, player, camera and whale, and last the game manager, which is
 * handed nodes from all of them and so has to come after. From then on the manager drives the
 * whale's joints, the wind and the storm's lights through those references. Two events come back
 * from it: Bit sets off the spray at the mouth, and Won stops the weather and runs Celebrate.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>A stormy channel, seen from upstream: the cats wade toward the camera, and the whale fills the far end.</summary>
public static class WhaleScene
{
    const cavoiBotIntelligence Easy = cavoiBotIntelligence.easy,
        Medium = cavoiBotIntelligence.medium,
        Hard = cavoiBotIntelligence.hard;

    /// <summary>A level plays the row of its number, so the first row comes up only by chance, after the last.</summary>
    static readonly Cavoi_level[] Levels =
    [
        new(3.5f, 4.5f, 0.6f, 0.9f, Easy) { hasPow = false },
        new(2.4f, 2.4f, 1.2f, 1.6f, Medium)
        {
            customPow = true,
            timeStartPow = 15,
            longPow = 4,
        },
        new(2.8f, 3.2f, 0.95f, 1.35f, Hard)
        {
            customPow = true,
            timeStartPow = 20,
            longPow = 6,
        },
        new(3, 3.6f, 0.8f, 1.2f, Hard),
        new(3.2f, 4, 0.65f, 1, Hard),
        new(3.4f, 4.6f, 0.5f, 0.8f, Hard),
    ];

    /// <summary>
    /// X and Z on the ground. Build spawns one bot for each row, so the length of this list is the
    /// number of bots. The Z values stay below 15, past which Wader shows fright.
    /// </summary>
    static readonly Vector2[] BotPlaces =
    [
        new(-2.7f, 8),
        new(2.7f, 8),
        new(-1.3f, 10),
        new(1.3f, 10),
        new(-3, 12),
        new(0, 12.5f),
        new(-1.7f, 14),
        new(1.7f, 14),
        new(3, 12),
    ];

    [Scene(nameof(Minigame.Scene_Cavoi))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Storm.Sky;
        // Harbour.Build returns the scrolling water, which the storm keeps as Current to set its
        // speed.
        var storm = AddStorm(scene, Harbour.Build(scene.Add("Harbour")));
        AddChannel(scene);
        AddBoxes(scene);

        var hud = new ArenaHud(scene, "Drag down and dodge the crates", Gesture.Drag, new Cavoi_DynamicJoystick());
        var player = WhaleCast.Player.Spawn(at: Channel.Start);
        player.joystick = hud.Joystick;
        var camera = scene.Add("Camera", at: new(0, 10, -7.6f), turn: new(23, 0, 0));
        camera.With(
            new Camera
            {
                FieldOfView = 60,
                Near = 1,
                Subject = player.Node,
            }
        );

        var whale = new WhaleModel(scene.Add("Deep"));
        // The model is built shut; this starts the upper jaw three tenths of the way to open.
        whale.UpperHinge.LocalAngles = Vector3.Lerp(Cavoi_GameManager.hamTrenNgoam, Cavoi_GameManager.hamTrenHa, 0.3f);
        // The bobbing goes on the Swell node because the match is given Root to move, and the two
        // would otherwise overwrite each other.
        whale.Root.Children[0].With(new Bobbing { Height = 0.1f, Rock = 0.6f });
        foreach (var eye in whale.Eyes)
            eye.Dinner = player.Node;
        Spray.Spout.AttachTo(whale.Blowhole, shown: true);
        Spray.Surf.AttachTo(whale.Root, new(0, 0, Channel.MouthZ + 0.6f), shown: true);
        // Attached without being shown, so nothing is seen until the Bit handler below activates
        // it.
        var biteSpray = Spray.Bite.AttachTo(whale.Root, new(0, 0, Channel.MouthZ));
        // The quarter turn points the effect's up along positive Z, toward the whale, so the
        // streaks fly into its mouth.
        var gale = Spray.Gale.AttachTo(scene.Add("Wind", at: new(0, 3, 0), turn: new(90, 0, 0)));
        // Placed in the turned space of the wind: local Y runs toward the whale and negative Z
        // runs upward. It ends up at height 3 + 1.5 = 4.5, one unit past MouthZ. As a child of the
        // gale it comes and goes with it.
        Spray.Vortex.AttachTo(gale.Node.Add("Jaws", at: new(0, Channel.MouthZ + 1, -1.5f)), shown: true);
        var weather = scene.Add("Weather", at: new(0, 0, 9));

        var root = scene.Add("Match");
        root.With(new Cavoi_setupGame { levels = Levels });
        var match = root.With(
            new Cavoi_GameManager
            {
                Hud = hud,
                mainCamera = camera,
                bgmGame = scene.Add("Music").WithMusic(Music.WhaleChannel),
                bots =
                [
                    .. BotPlaces.Select(place =>
                        WhaleCast.Bot.Spawn(at: place.OnGround, rotation: Quaternion.Look(Vector3.Back))
                    ),
                ],
                conCaVoi = whale.Root,
                hamTren = whale.UpperHinge,
                hamDuoi = whale.LowerHinge,
                duoiCavoi = whale.TailHinge,
                matCaVoi = whale.AngryEyes,
                soundWhale = whale.Root.WithSounds(Sounds.WhaleCall, Sounds.Chomp),
                soundVacuum = scene.Add("Suction").WithSounds(new Data_Sound { clip = Sounds.Suction, isLoop = true }),
                soundTunder = storm.Node.WithSounds(Sounds.Thunder),
                windVFXpowWhale = gale.Node,
                rainVFX = Effects.Rain.AttachTo(weather, shown: true).Node,
                panelPow = AddWarning(hud),
                directLight = storm.Lightning,
                light1 = storm.SunFill,
                light2 = storm.SkyFill,
                light3 = Effects.Sparkle.AttachTo(player.Node, Vector3.Up).Node,
            }
        );
        // Activation comes first because the spray starts out hidden; Play then gives a new burst
        // for each bite.
        match.Bit += () =>
        {
            biteSpray.Node.Active = true;
            biteSpray.Play();
        };
        match.Won += () =>
        {
            // Switches off the gale's parent and not the gale itself. The match holds the gale's
            // node, and setting that active again can't bring the wind back under an inactive
            // parent.
            weather.Active = gale.Node.Parent!.Active = false;
            Celebrate(scene, storm, camera, player.Node.Position);
        };
    }

    /// <summary>Lettering only, in the dark of the open mouth: a ribbon would hide the whale at its best.</summary>
    static Node AddWarning(ArenaHud hud)
    {
        var warning = hud.Info.AddHeadline("Hold on!", 104).At(Anchor.Top, 0, -610).Node.Hidden();
        warning.With(new AnimScaleLoop());
        return warning;
    }

    static Storm AddStorm(Scene scene, ScrollingUVs_Layers current)
    {
        var clouds = scene.AddClouds(22, radius: (85, 110), height: (17, 27), size: 2.6f);
        // The bolts stand at X -24 and 18, far behind the whale, and start hidden because Storm
        // decides when each one shows.
        var sky = scene.Add("Storm");
        return sky.With(
            new Storm
            {
                Current = current,
                Clouds = clouds.GetAllInChildren<Visual>(),
                Bolts =
                [
                    .. ((int[])[-1, 1]).Select(side =>
                        sky.Add("Bolt", Harbour.Bolt, new(side * 21 - 3, 0, 70)).Hidden()
                    ),
                ],
            }
        );
    }

    static void AddChannel(Scene scene)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The box is 2 wide and centred 1 beyond HalfWidth, which puts its inner face exactly
            // at HalfWidth.
            var wall = scene.Add("Wall", at: new(side * (Channel.HalfWidth + 1), 0, 12));
            wall.Layer = Channel.WallLayer;
            wall.With(new BoxCollider { Size = new(2, 8, 40), Friction = 0 });
        }
        // Narrower than the water by the player's radius on each side, so that agents don't plan
        // paths with their centres against a wall.
        scene
            .Add("Walkable", at: new(0, 0, 15))
            .With(new NavArea { Shape = NavShape.Rectangle(2 * (Channel.HalfWidth - Cavoi_Player.Radius), 20) });
        Spray.Rapids.AttachTo(scene.Add("Rapids", at: new(0, 0, Harbour.WeirZ)), shown: true);

        // Only boxes push cats about, and a box is launched too near a wall to mind it.
        Physics.IgnoreLayers(Channel.CatLayer, Channel.CatLayer);
        Physics.IgnoreLayers(Channel.BoxLayer, Channel.WallLayer);
    }

    static void AddBoxes(Scene scene)
    {
        // A pool's tag comes from its place in this joined list: the small kinds are numbered on
        // from the last big one. Reordering or adding kinds therefore shifts the tags.
        var kinds = Flotsam.Big.Concat(Flotsam.Small);
        scene
            .Add("Boxes")
            .With(
                new FallGuys_ObjectPooling
                {
                    pools =
                    [
                        .. kinds.Select(
                            (kind, number) => new FallGuys_ObjectPooling.Pool(Cavoi_TrapSpawner.TagOf(number), kind, 4)
                        ),
                    ],
                }
            );
        scene
            .Add("Spawner", at: new(0, 0, -3))
            .With(new Cavoi_TrapSpawner { trapPrefab = Flotsam.Big, smallTrapPrefab = Flotsam.Small });
    }

    /// <summary>The storm blows over, and the camera looks up to see the whale dive under a rainbow.</summary>
    static void Celebrate(Scene scene, Storm storm, Node camera, Vector3 winner)
    {
        // Splashes at each box still in the world, with its position flattened.
        foreach (var box in World.FindAll<Cavoi_Trap>())
            Effects.Splash.Fire(box.Node.Position.Flat);
        Effects.Confetti.Fire(winner);
        SoundManager.Play(Sounds.Hooray);
        // Storm reads Clearing in every late frame, so this one value fades sky, clouds and
        // current together over two seconds.
        Tween.Value(storm, 0, 1, 2, share => storm.Clearing = share);
        var rainbow = scene.Add("Rainbow", Harbour.Rainbow, new(0, -20, 58));
        rainbow.Get<Visual>()!.CastsShadow = false;
        // Rises from 20 below into place, starting while the sky is still clearing.
        rainbow.MoveTo(Axis.Y, 0, 2).Delayed(0.8f);
        // Waits until the sky has cleared, then eases the pitch to 12, flatter than the 23 that
        // Build sets, which brings the rainbow into view.
        Tween.Value(storm, camera.Angles.X, 12, 0.5f, pitch => camera.Angles = new Vector3(pitch, 0, 0)).Delayed(2);
    }
}
