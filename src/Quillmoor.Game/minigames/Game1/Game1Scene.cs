/*
 * Assembles the race: the meadow and its invisible walls, the player and camera, the dummies, the
 * HUD, the doll with her gaze, and last the manager with the bots. The HUD comes before the doll
 * because she drives its bar and label, and the doll before the manager, which takes her as a
 * part. During play the doll's Turned event passes each change of light to the HUD, to the bar's
 * colour and to her own eyes and animation. Layers do the sorting: the gaze sees only the
 * character layer, which a runner leaves when it dies or wins.
 */
namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>A meadow lane at noon: twenty cats at one end, the doll at the other.</summary>
public static class Game1Scene
{
    const float DollScale = 2.1f;
    /// <summary>
    /// Sideways distance between neighbouring bot tracks.
    /// </summary>
    const float RunnerGap = 0.9f;

    // Shoes and turf this grippy stop a runner in a sixth of a second, which is what makes the red light fair.
    const float Grip = 5;

    static readonly Vector3 DollPlace = new(0, 0, Meadow.Finish + 20);
    /// <summary>
    /// The dummies lie at different depths and off the centre line, so the player must steer to
    /// fetch one.
    /// </summary>
    static readonly Vector3[] DummyPlaces = [new(2.7f, 0, -62), new(-3.6f, 0, -14), new(4.5f, 0, 26)];
    static readonly Material Gaze = new()
    {
        Color = Color.Hex(0xFF3D78, 0.68f),
        Blend = Blend.Transparent,
        Glow = 1,
        TwoSided = true,
    };

    [Scene(Constant.SCENE_GAME1)]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Noon with { FogStart = 130, FogEnd = 460 };
        Meadow.Build(scene);
        FenceIn(scene);
        // Killed and finished runners move to LAYER_DIE. With both pairs ignored, those still
        // racing pass through them instead of tripping over a body.
        Physics.IgnoreLayers(Constant.LAYER_DIE, Constant.LAYER_DIE);
        Physics.IgnoreLayers(Constant.LAYER_DIE, Constant.LAYER_CHARACTER);

        scene.Add("Steering").With(new TouchRotateSingle());
        var player = AddPlayer(scene);
        var camera = scene.Add("Camera");
        camera.With(new Camera { Subject = player.Node, Far = 900 });
        camera.With(new RaceCamera { Runner = player });
        foreach (var place in DummyPlaces)
            AddDummy(scene, place);

        var hud = Game1Hud.Build(scene, out var lightBar, out var lightName);
        var doll = AddDoll(scene, lightBar, lightName);
        doll.Turned += hud.TurnOnOffLight;
        // The doll sets only how full the bar is, so its colour has to be changed here. True means
        // that she faces the field.
        doll.Turned += red => lightBar.Picture = WidgetArt.Filling(red ? Palette.Red : Palette.Green);

        scene
            .Add("Race")
            .With(
                new IngameManager
                {
                    lineFinish = scene.Add(
                        "Finish line",
                        Props.FinishLine(Meadow.Width, 2),
                        at: new(0, 0, Meadow.Finish)
                    ),
                    doll = doll,
                    listAllPlayer =
                    [
                        .. Enumerable.Range(1, Constant.totalPlayer - 1).Select(number => AddBot(scene, number)),
                    ],
                }
            );
    }

    static void FenceIn(Scene scene)
    {
        // Centred at -1 and 2 high, so the surface is at y = 0, where the runners are placed.
        scene.Add("Turf", at: Vector3.Down).With(new BoxCollider { Size = new(60, 2, 300), Friction = Grip });
        // Each box is 2 wide and centred 1 outside the lane, so its inner face lies on the lane's
        // edge. Without friction, a runner pressed against it slides along instead of sticking.
        foreach (var side in new[] { -1, 1 })
            scene
                .Add("Hedge", at: new(side * (Meadow.Width / 2 + 1), 2, 0))
                .With(new BoxCollider { Size = new(2, 4, 300), Friction = 0 });
    }

    static Player AddPlayer(Scene scene)
    {
        // Heavy, so that no bot can shove it over the doll's speed limit.
        var (node, body, back) = AddRunner(scene, "Player", new Vector3(0, 0, Meadow.Start - 4.2f), mass: 30);
        return node.With(
            new Player
            {
                rb = body,
                dummy_transParent = back,
                trailsSpeed = Effects.SpeedTrail.AttachTo(node).Node,
                SpeedSmoke = Effects.Smoke.AttachTo(node).Node,
                fxRevive = Effects.Revive.AttachTo(node).Node,
            }
        );
    }

    /// <summary>Bots never steer, so each gets a track of its own, to either side of the player's.</summary>
    static Bot AddBot(Scene scene, int number)
    {
        // Odd numbers go right and even ones left, in pairs: 1 and 2 share track 1, 3 and 4 share
        // track 2.
        var (track, side) = ((number + 1) / 2, number % 2 * 2 - 1);
        // The extra 0.15 widens the gap around the player's track in the middle. Bot 1 stands at x
        // = 1.05 and 3.4 behind the start, bot 2 at x = -1.05 and 2.1 behind it. The remainder by
        // 3 staggers the depths, and the deepest is still ahead of the player, at 4.2.
        var place = new Vector3(
            side * (track * RunnerGap + 0.15f),
            0,
            Meadow.Start - 0.8f - (track + number % 2) % 3 * 1.3f
        );
        var (node, body, back) = AddRunner(scene, "Bot", place, mass: 1);
        return node.With(new Bot { rb = body, dummy_transParent = back });
    }

    /// <summary>
    /// The parts that player and bots share. The layer makes a runner visible to the gaze, and the
    /// rotation locks keep shoves from tipping it over. The returned back node shrinks whatever
    /// rides on it to 0.6.
    /// </summary>
    static (Node Node, Body Body, Node Back) AddRunner(Scene scene, string name, Vector3 place, float mass)
    {
        var node = scene.Add(name, at: place);
        node.Layer = Constant.LAYER_CHARACTER;
        node.With(CatRig.Capsule(0.42f, friction: Grip));
        var body = node.With(new Body { Mass = mass, Locks = AxisLocks.Rotation });
        return (node, body, node.Add("Piggyback", at: new(0, 0.45f, -0.55f), scale: 0.6f));
    }

    static void AddDummy(Scene scene, Vector3 place)
    {
        var dummy = scene.Add("Dummy", Meadow.Dummy, place + Vector3.Up * 0.3f);
        // Character.OnTriggerBegin picks up only what has this tag, and then disables the trigger
        // so that nobody else can take it.
        dummy.Tag = Constant.TAG_DUMMY;
        dummy.With(
            new SphereCollider
            {
                Radius = 0.45f,
                Center = new(0, 0.6f, 0),
                IsTrigger = true,
            }
        );
        // Turns without end until a runner picks the dummy up, which stops the tween.
        dummy.SpinBy(new Vector3(0, 360, 0), 3).Linear().Repeat();
        Effects.Sparkle.AttachTo(dummy, at: new(0, 0.8f, 0), shown: true);
    }

    static Doll AddDoll(Scene scene, Image lightBar, Text lightName)
    {
        var model = DollModel.Template.Spawn(at: DollPlace);
        model.Node.LocalScale = new Vector3(DollScale);
        // The gaze is created first, as an argument, yet its OnStart hands its mesh node to
        // Doll.ins. The doll must therefore exist before the gaze starts.
        var doll = model.Node.With(
            new Doll
            {
                musicAudio = model.Node.With(new AudioSource { Clip = Music.DollSong }),
                twn_Head = model.Head,
                obj_coneDetector = AddGaze(scene),
                lazes = [.. model.Eyes.Select(AddLaser)],
                img_greenLight = lightBar,
                txt_greenLight = lightName,
            }
        );
        doll.Turned += watching =>
        {
            model.EyeColor = watching ? Palette.Red : Palette.Yellow;
            model.Animator.SetTrigger(watching ? "watch" : "sing");
        };
        return doll;
    }

    /// <summary>
    /// Both points are placeholders until Doll.FireAt sets them to the eye and the target and
    /// enables the line. CeaseFire disables it again.
    /// </summary>
    static Line AddLaser(Node eye) =>
        eye.With(
            new Line
            {
                Points = new Vector3[2],
                Width = 0.22f,
                Color = Palette.Red,
                Material = Material.Unlit,
                Enabled = false,
            }
        );

    // From far behind the doll the rays run almost parallel, so a few dozen leave no gap that a cat could slip through.
    static Node AddGaze(Scene scene)
    {
        const float setBack = 900;
        // Stands 900 behind the finish line and looks back down the lane. The mask lets the rays
        // pass the doll and the scenery, so only runners stop them.
        var gaze = scene.Add("Gaze", at: new(0, 0.9f, Meadow.Finish + setBack), turn: new(0, 180, 0));
        // The length reaches 16 past the start, well beyond the last runner. The angle makes the
        // fan as wide as the lane at the finish, where the drawn part also begins, and 72 sectors
        // put neighbouring rays there a 72nd of that width apart. The rays run at height 0.9,
        // which meets the runners' bodies, and the offset of -0.82 draws the fan at 0.08, just
        // above the turf. Whoever changes setBack or the height must keep these in step.
        gaze.With(
            new AIConeDetection
            {
                m_fConeLenght = setBack + Meadow.Finish - Meadow.Start + 16,
                m_vStartDistanceCone = setBack,
                m_fAngleOfView = MathF.Atan(Meadow.Width / 2 / setBack) * Maths.ToDegrees,
                m_iConeVisibilityPrecision = 72,
                m_matVisibilityCone = Gaze,
                m_MaskLayerToIgnore = Physics.Mask(Constant.LAYER_CHARACTER),
                m_PostionRedzone_Y = -0.82f,
            }
        );
        return gaze;
    }
}
