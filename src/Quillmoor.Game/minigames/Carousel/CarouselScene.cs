/*
 * Wires the roundabout match together. Build makes the ride first, because the player, the roof
 * switch and the rounds hang on its nodes, then the player, the camera, the rounds, the HUD and
 * the match, each needing something made before it. BuildBot and BuildHorse are not called from
 * Build: they are resources that describe one pooled bot and one pooled horse. Player and bots
 * share MakeCat, so that they have the same size and collider.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>A striped roundabout at dusk: eight horses, fifteen cats, and a tin owl on the hub.</summary>
public static class CarouselScene
{
    const float CatScale = 1.2f;
    /// <summary>
    /// Used both for the camera's start and for the roof switch's target, which must agree on the
    /// height.
    /// </summary>
    const float CameraHeight = 14.8f;
    const float Floor = Carousel_Character.FloorHeight;

    /// <summary>
    /// Shared by the camera's follow offset and the roof switch; changing it moves the point where
    /// the roof is judged too.
    /// </summary>
    static readonly Vector3 PlayOffset = new(0, 0, -14.2f);

    [Scene(nameof(Minigame.Carousel))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = FairSquare.Evening;
        FairSquare.Build(scene);
        var ride = RoundaboutModel.Add(scene.Add("Roundabout"));
        // A little short of the ring's outer limit, so that no bot is forever being pulled back inside it.
        scene
            .Add("Walkway", at: Vector3.Up * Floor)
            .With(new NavArea { Shape = NavShape.Ring(Carousel_Character.innerRadius, 9.9f) });

        // A child of the walkway, so the walkway's turning carries the player along even when it
        // stands still.
        var player = AddPlayer(ride.Walkway);
        AddCamera(scene, player, ride.Roof);
        scene.AddCorkShooter([ride.Guard.Muzzle], corks: 16);

        // The start point also hangs under the walkway and turns with it; it lies 8 from the hub,
        // at first on the camera's side.
        var rounds = scene
            .Add("Rounds")
            .With(
                new Carousel_LevelManager
                {
                    innerCircle = ride.Deck.With(new CircleRotator { clockwise = false }),
                    OuberCircle = ride.Walkway.With(new CircleRotator()),
                    pool = scene.Add("Bots"),
                    player = player,
                    startPointPlayer = ride.Walkway.Add("Start point", at: new(0, 0, -8)),
                }
            );
        // Comes before the match, which is given the HUD's search panel, countdown and hint.
        var hud = CarouselHud.Build(scene);
        scene
            .Add("Match")
            .With(
                new Carousel_GameManager
                {
                    UIFindCountdown = hud.Search,
                    UIFindCountdownText = hud.Countdown,
                    TutorialTxt = hud.Hint,
                    fireworkPrefabs = Effects.WinFirework,
                }
            );
        var show = scene.Add("Show").With(new CarouselShow { Ride = ride });
        rounds.Aiming += show.AimAt;
    }

    static Carousel_PlayerController AddPlayer(Node walkway)
    {
        var node = walkway.Add("Player", turn: new(0, 180, 0));
        // Kinematic, so it is moved by code and not by forces.
        node.With(new Body { IsKinematic = true });
        return node.With(
            new Carousel_PlayerController
            {
                Wearer = MakeCat(node),
                poolType = PoolType.None,
                speed = 7,
                trailsSpeed = Effects.SpeedTrail.AttachTo(node).Node,
                SpeedSmoke = Effects.Smoke.AttachTo(node).Node,
                fxRevive = Effects.Revive.AttachTo(node).Node,
            }
        );
    }

    /// <summary>
    /// Differs from the player in having a NavAgent to steer it, which can walk only where the
    /// Walkway's NavArea allows.
    /// </summary>
    [Resource("Pools/Carousel bot")]
    static void BuildBot(Node root) =>
        root.With(
            new Carousel_BotControl
            {
                Wearer = MakeCat(root),
                poolType = PoolType.Minion_3,
                ID = IngameType.ENEMY,
                agent = root.With(new NavAgent { Radius = 0.5f, Acceleration = 16 }),
            }
        );

    // The horse stands a step inside the point that is touched, so that cats run past it and not through it.
    [Resource("Pools/Carousel horse")]
    static void BuildHorse(Node root)
    {
        // A trigger reports touches without blocking, so a cat can run through the spot.
        root.With(
            new SphereCollider
            {
                Radius = 0.7f,
                Center = new(0, 0.8f, 0),
                IsTrigger = true,
            }
        );
        // The body's origin is 1.05 from the root, beyond the trigger's radius of 0.7. The seat
        // hangs under the body and moves with it, while the landing point hangs under the root, 2
        // out on the opposite side.
        var body = root.Add("HorseHolder", at: new(-1.05f, 0.1f, 0)).Add("Hourse");
        var horse = root.With(
            new Horse
            {
                poolType = PoolType.Minion_1,
                seatPoint = body.Add("Seat", at: HorseModel.Saddle),
                pointDown = root.Add("Landing", at: new(2, 0, 0)),
            }
        );
        // Comes last, since it needs both the finished Horse and its body.
        root.With(HorseLook.Dress(horse, body));
    }

    /// <summary>
    /// Sets scale and collider on the node itself and returns the wearer, which the caller must
    /// hand to its controller.
    /// </summary>
    static SkinWearer MakeCat(Node node)
    {
        node.LocalScale = new(CatScale);
        node.With(CatRig.Capsule(0.35f, trigger: true));
        return node.With(new SkinWearer());
    }

    static void AddCamera(Scene scene, Carousel_PlayerController player, Node roof)
    {
        var node = scene.Add("Camera", at: new(0, CameraHeight, -30));
        var camera = node.With(new Camera { Subject = player.Node, Far = 600 });
        // The camera follows a focus node, not the player: CameraFocus moves that node from the
        // player's position and also eases this camera's lens, so it needs both.
        node.With(
            new Carousel_CameraFollow
            {
                target = scene.Add("Focus").With(new CameraFocus { Player = player, Camera = camera }).Node,
                mainMenuOffset = new(0, 0, -29),
                mainMenuquaternion = Quaternion.Euler(25.5f, 0, 0),
                gamePlayOffset = PlayOffset,
                gamePlayQuaternion = Quaternion.Euler(38.5f, 0, 0),
            }
        );
        // The roof is for the opening view only: from anywhere the camera goes in play it would hide the far seats.
        scene
            .Add("Roof switch")
            .With(
                new TransObjectCenter
                {
                    go = roof,
                    targetPos = PlayOffset with { Y = CameraHeight },
                    threshold = 12.5f,
                }
            );
    }
}
