/*
 * Puts the whole crossing together in one pass: valley and colliders, player and bots, rope,
 * camera, bridges, HUD and managers. Build runs in this order because later steps take what
 * earlier ones return: the far bank carries the finish trigger, the winners' places and the rope's
 * far end, and the camera needs the player. The course runs along +z from z = 0, the spot on the
 * near bank where jumping starts. Things on the far bank are its children, so they move along when
 * it is placed at a bridge's end.
 */
namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>A bridge along +z over a flower valley, with a giant toy at each end turning the rope.</summary>
public static class JumpRopeScene
{
    /// <summary>
    /// The bots' lane mirrors this one about the bridge's middle: 2 * -0.9 + 0.25 = -1.55. Both lie
    /// 0.65 from the middle, so a cat of radius 0.4 stays inside the 1.4 of bridge on either side.
    /// </summary>
    const float PlayerLane = -0.25f;

    // Beyond the player as the camera sees it, so that no bot hides it.
    const float BotLane = 2 * Bridges.Middle - PlayerLane;
    const float QueueLine = -3.2f;
    /// <summary>
    /// Sizes the capsule and also sets how far the line triggers stand ahead of their stopping
    /// places, so the two stay in step.
    /// </summary>
    const float CatRadius = 0.4f;
    const float WalkSeconds = 3;

    // A jump of 0.96 s: long enough to forgive, short enough to need timing and to fit twice into a turn.
    const float JumpHeight = 2.2f;
    /// <summary>
    /// Rising 2.2 takes sqrt(2 * 2.2 / 19.1) = 0.48 s and falling as long, which makes 48 steps of
    /// 0.02 s. A new height or gravity changes that count, and the 48 / 47 below has to follow.
    /// </summary>
    const float Gravity = -19.1f;

    // Stepped gravity ends a jump of 48 steps one early, which would add up over a long bridge.
    const float JumpDistance = Bridges.Hop * 48 / 47;

    static readonly Vector3 PlayerPlace = new(PlayerLane, 0, -11);
    static readonly Vector3 OpeningView = new(4.6f, 7.2f, -23.5f);
    /// <summary>
    /// The index here is the bot's slot. The bots and their places are both made from this list, so
    /// they agree in length and order.
    /// </summary>
    static readonly Vector3[] BotPlaces =
    [
        new(0.95f, 0, -9.2f),
        new(2, 0, -10.6f),
        new(3.05f, 0, -9.4f),
        new(4.1f, 0, -10.2f),
        new(5.15f, 0, -9.6f),
    ];
    /// <summary>
    /// Local to the far bank, so they hold for a bridge of any length.
    /// </summary>
    static readonly Vector3[] WinPlaces =
    [
        new(-4.4f, 0, 1.2f),
        new(-3.8f, 0, 2.8f),
        new(-3, 0, 1.4f),
        new(-2.4f, 0, 2.8f),
        new(-1.5f, 0, 1.9f),
        new(-0.2f, 0, 2.1f),
        new(1, 0, 1.8f),
        new(1.9f, 0, 0.9f),
    ];

    [Scene(nameof(Minigame.JumpRope))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Valley.Sky;
        // Player and bots share this layer, so cats pass through one another instead of pushing a
        // neighbour off its lane.
        Physics.IgnoreLayers(Constant.LAYER_CHARACTER, Constant.LAYER_CHARACTER);
        var land = scene.Add("Valley");
        var farBank = Valley.Build(land);
        scene.AddClouds(radius: (150, 230), height: (18, 70), size: 5);
        AddFloors(land, farBank);

        var player = AddPlayer(scene);
        AddRope(land, farBank);
        AddCamera(scene, player);
        var bridges = scene.Add("Bridges").With(new JR_GenMapByLevel()).Node;
        scene
            .Add("Course")
            .With(
                new JR_LevelManager
                {
                    player = player,
                    listBot = [.. BotPlaces.Select((_, slot) => AddBot(scene, slot))],
                    TfPlayerActive = scene.Add("Player's place", at: PlayerPlace),
                    TfBotActive = [.. BotPlaces.Select(place => scene.Add("Bot's place", at: place))],
                    startPoint = AddLine(land, RopeTags.BotLine, QueueLine, width: 14),
                    startPointPlayer = AddLine(land, RopeTags.JumpLine, 0, width: 3),
                    startJump = scene.Add("Jump point", at: new(BotLane, 0, 0)),
                    ListPosRandomWin = [.. WinPlaces.Select(place => farBank.Add("Winner's place", at: place))],
                    rightObject = farBank,
                    Maps =
                    [
                        .. Bridges.All.Select(plan => (Bridges.Build(bridges, plan).Hidden(), Bridges.EndOf(plan))),
                    ],
                }
            );

        // Comes before the cue and the match, which are handed its shout, curtain, timer and
        // clock.
        var hud = RopeHud.Build(scene);
        scene.Add("Cue").With(new RopeCue { Hoop = scene.Add("Hoop").With(RopeCue.NewHoop()), Shout = hud.Shout });
        scene
            .Add("Match")
            .With(
                new JR_GameManager
                {
                    transparent = hud.Curtain,
                    time = hud.Timer,
                    txtTime = hud.Seconds,
                    clock = hud.FlyingClock,
                    Firework = Effects.WinFirework,
                }
            );
    }

    static void AddFloors(Node land, Node farBank)
    {
        // The box is centred on its place, so a length of 30 at 1.2 - 15 runs from -28.8 to 1.2
        // and ends at the brink. The far floor mirrors this.
        Bridges.AddFloor(land, new Vector3(0, 0, Valley.Brink - 15), 30, 30);
        Bridges.AddFloor(farBank, new Vector3(0, 0, 15 - Valley.Brink), 30, 30);
        Bridges.AddFloor(land, new Vector3(0, Valley.Floor, 0), 200, 200);
        // Reaches from -13 to -9, so a falling cat meets it 2 above the valley floor.
        AddTrigger(land, RopeTags.DieBox, new Vector3(0, Valley.Floor, 0), new Vector3(200, 4, 200));
        // Begins 0.1 past the point where the last jump lands, so a cat of radius 0.4 touches it
        // on landing there.
        AddTrigger(farBank, RopeTags.Finish, new Vector3(Bridges.Middle, 0.5f, 0.6f), new Vector3(3, 1, 1));
    }

    /// <summary>A place to walk to, with a trigger that a cat touches just before it gets there.</summary>
    static Node AddLine(Node land, string tag, float depth, float width)
    {
        // The near face lies at depth + 0.3, so a cat of radius 0.4 walking along +z touches it
        // 0.1 before the line.
        AddTrigger(land, tag, new Vector3(0, 1, depth + CatRadius), new Vector3(width, 2, 0.2f));
        return land.Add("Start line", at: new(0, 0, depth));
    }

    static void AddTrigger(Node parent, string tag, Vector3 place, Vector3 size) =>
        parent.Add(tag, at: place).With(new BoxCollider { Size = size, IsTrigger = true }).Node.Tag = tag;

    static void AddRope(Node land, Node farBank)
    {
        var rope = RopeRig.Build(land, farBank);
        rope.Rope.With(new JR_Rope());
        // Tilted, so that it throws a cat up and clear of the planks.
        var sweep = rope.Rope.Add("Sweep", at: new(0, -RopeRig.Radius, 0), turn: new(0, 0, -66));
        // The rig sets this collider's centre and size when it fits the cord, and does so again
        // only when the bridge's length changes, so the collider has to be handed over before the
        // first pose.
        rope.Sweep = sweep.With(new BoxCollider { IsTrigger = true });
        sweep.With(new JR_CheckPlayer());
    }

    /// <summary>
    /// The win offsets follow the order of Bridges.All, as the level manager's maps do; reordering
    /// one list alone would pair a bridge with another's view.
    /// </summary>
    static void AddCamera(Scene scene, JR_Player player)
    {
        var camera = scene.Add("Camera", at: OpeningView);
        camera.With(new Camera { Subject = player.Node, Far = 700 });
        camera.With(
            new JR_Camera
            {
                target = player.Node,
                mainMenuOffset = OpeningView,
                mainMenuquaternion = Quaternion.Euler(19, -14, 0),
                gamePlayOffset = new(2.4f, 5.6f, -11),
                gamePlayQuaternion = Quaternion.Euler(16, -10, 0),
                // Outside the rope's circle, on the side from which it comes.
                gamePlay2Offset = new(4.9f, 8.2f, -12),
                gamePlayQuaternion2 = Quaternion.Euler(22, -19, 0),
                WinOffSets = [.. Bridges.All.Select(plan => Bridges.EndOf(plan) + new Vector3(5.4f, 4.4f, -9.5f))],
                WinGameQuaternion = Quaternion.Euler(6, -25, 0),
            }
        );
    }

    static JR_Player AddPlayer(Scene scene)
    {
        // The node has to exist first, because the shield and revive effects are attached to it
        // while the component is being filled in.
        var node = AddCat(scene, RopeTags.Player, PlayerPlace);
        return node.With(
            new JR_Player
            {
                jumpHeight = JumpHeight,
                jumpDistance = JumpDistance,
                gravity = Gravity,
                speed = WalkSeconds,
                groundLayers = Physics.Mask(RopeTags.GroundLayer),
                part_Protect = Effects.Shield.AttachTo(node),
                fxRevive = Effects.Revive.AttachTo(node),
            }
        );
    }

    /// <summary>
    /// Takes the same jump figures as the player, so that one spacing of landings suits both.
    /// </summary>
    static JR_Bot AddBot(Scene scene, int slot)
    {
        return AddCat(scene, RopeTags.Bot, BotPlaces[slot])
            .With(
                new JR_Bot
                {
                    slot = slot,
                    jumpHeight = JumpHeight,
                    jumpDistance = JumpDistance,
                    gravity = Gravity,
                    speed = WalkSeconds,
                    groundLayers = Physics.Mask(RopeTags.GroundLayer),
                }
            );
    }

    static Node AddCat(Scene scene, string tag, Vector3 place)
    {
        var cat = scene.Add(tag, at: place);
        (cat.Tag, cat.Layer) = (tag, Constant.LAYER_CHARACTER);
        cat.With(CatRig.Capsule(CatRadius, friction: 1));
        // The body's own gravity is off because player and bots are given a gravity figure of
        // their own, to which the jump's length is tuned. The locked rotation keeps the capsule
        // upright when something strikes it.
        cat.With(
            new Body
            {
                Mass = 2,
                UsesGravity = false,
                Locks = AxisLocks.Rotation,
            }
        );
        return cat;
    }
}
