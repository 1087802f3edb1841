/*
 * Builds the pieces of the match: each template is a function that fills an empty root node with
 * visuals, colliders, tags and scripts. Most are ready-made fields, while Player and Bots make
 * theirs on demand, because one needs the scene's camera and the other a queue of skins. Both
 * kinds of cat get their capsule and body from AddBody, and small helpers serve the bursts and the
 * obstacles. FloeScene spawns the player and hands bricks, bots and pooled things to the scripts
 * that use them.
 */
namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>The cats, the bricks, the snowballs with their shadows and bursts, and the obstacles.</summary>
public static class FloeCast
{
    public const float PlayerSpeed = 5.2f;

    /// <summary>The cats' layer: they pass through each other, so that a wandering bot never shoves the player into a hole.</summary>
    public const int CatLayer = 8;

    public static readonly Template<Sut_Dat_Brick> Brick = new(
        "Brick",
        root =>
        {
            root.Tag = Tags.WholeBrick;
            // The hull runs from 0.28 above the origin down to 0.28 - 0.5 = -0.22, the same span
            // as the slabs of the mesh. Change the two together, or cats will stand above or below
            // the ice that is drawn.
            var solid = root.With(new ConvexCollider { Points = FloeModels.BrickHull(0.28f) });
            var look = root.Add("Ice", FloeModels.Brick);
            return root.With(new Sut_Dat_Brick { graphicBrick = look, Solid = solid });
        }
    );

    public static readonly Template<Sut_Dat_SnowBall> SnowBall = new(
        "Snowball",
        root =>
        {
            root.With(new Body { IsKinematic = true });
            var look = root.Add("Look", FloeModels.Ball, at: Vector3.Up * 0.35f);
            root.With(new ClearsTheView { Look = look.Get<Visual>()! });
            var hazard = root.Add("Hazard");
            hazard.Tag = Tags.Hazard;
            // Smaller than the ball that is drawn, 0.55 against 0.95, and centred on the root, not
            // on the raised look, so the edge of the snow can brush a cat without a hit.
            var sphere = hazard.With(new SphereCollider { Radius = 0.55f, IsTrigger = true });
            return root.With(
                new Sut_Dat_SnowBall
                {
                    Audio_SnowBallHitTheGround = root.WithSounds(Sounds.Crumble).HeardWithin(45),
                    Hazard = sphere,
                    Look = look,
                }
            );
        }
    );

    public static readonly Template Shadow = new(
        "Shadow",
        root =>
        {
            root.With(new Sut_Dat_Shadow());
            var sprite = root.Add("Sprite", at: Vector3.Up * 0.02f);
            sprite.With(
                new Visual
                {
                    Mesh = FloeModels.ShadowDisc,
                    Material = FloeModels.Sheer,
                    Tint = Color.White with { A = 0.6f },
                    CastsShadow = false,
                }
            );
            // Second, after the sprite that the fall fades in: it marks the shadow's full reach from the start.
            var ring = root.Add("Ring");
            var look = ring.With(
                new Visual
                {
                    Mesh = FloeModels.LandingRing,
                    Material = FloeModels.Sheer,
                    Tint = Color.White with { A = 0 },
                    CastsShadow = false,
                }
            );
            // The size comes to 0.12 * 13.5 = 1.62. LandingRing divides it by the shadow's current
            // scale, so at a scale of 2 the ring gets 0.81 and still reaches 1.62 from its centre.
            ring.With(
                new LandingRing
                {
                    Look = look,
                    Size = FloeModels.ShadowReach,
                    Alpha = 0.55f,
                }
            );
        }
    );

    /// <summary>Snow bursting where a ball lands, played each time the pool hands it out.</summary>
    public static readonly Template Burst = new("Burst", root => Pooled(root, Effects.Poof, FloeModels.Snow, 0.8f));

    /// <summary>A puff of ice where a ball grazes an obstacle.</summary>
    public static readonly Template ObstacleBurst = new(
        "Obstacle burst",
        root => Pooled(root, Effects.Crumbs, FloeModels.DeepIce, 0.7f)
    );

    public static readonly IReadOnlyList<Template> Obstacles =
    [
        Obstacle("Ice pillar", FloeModels.Pillar, 0.75f, 1.4f),
        Obstacle("Snowman", FloeModels.Snowman, 0.85f, 1.8f),
        Obstacle("Pine post", FloeModels.PinePost, 0.7f, 2.2f),
    ];

    /// <summary>
    /// Spawning this also changes the camera: the follow script goes on the node passed in, not on
    /// the player. A second spawn with the same camera would give it a second follow script.
    /// </summary>
    public static Template<Sut_Dat_MyPlayer> Player(Node camera) =>
        new(
            "Player",
            root =>
            {
                root.Tag = "Player";
                var (body, shape) = AddBody(root, kinematic: false);
                var skins = root.AddSkinRig([SkinRig.PlayerSkin], isUser: true, outline: true);
                skins.ReloadOutline(true, 0);
                var player = root.With(
                    new Sut_Dat_MyPlayer
                    {
                        Skins = skins,
                        tran_Rotate = root,
                        rigid = body,
                        myCollider = shape,
                        audio_Run = root.Add("Steps").WithSoundLoop(Sounds.FootstepsLoop),
                        audio_Fall = root.Add("Fall cry").WithSounds(Sounds.Scream),
                        audio_HitBySnowBall = root.Add("Hit cry").WithSounds(Sounds.Splat),
                        speed = PlayerSpeed,
                    }
                );
                var follow = camera.With(new Sut_Dat_SmoothCameraFollow { offset = new(0, -12, 11), player = root });
                root.With(new Sut_Dat_PlayerController { myPlayer = player, SMF = follow });
                return player;
            }
        );

    /// <summary>
    /// Each spawn takes the next skin off the queue, and an empty queue gives skin 1: with two
    /// skins queued, the third bot gets 1. The template uses the queue up, so a new match needs a
    /// fresh one.
    /// </summary>
    public static Template<Sut_Dat_BotBehaviour> Bots(Queue<int> skins) =>
        new(
            "Bot",
            root =>
            {
                root.Tag = "Bot";
                root.Rotation = Quaternion.Euler(0, Chance.Range(0f, 360f), 0);
                var (body, shape) = AddBody(root, kinematic: true);
                var rig = root.AddSkinRig([skins.Count > 0 ? skins.Dequeue() : 1], isUser: false);
                return root.With(
                    new Sut_Dat_BotBehaviour
                    {
                        speed = Chance.Range(2.2f, 3.4f),
                        Skins = rig,
                        Body = body,
                        Shape = shape,
                        Audio_Run = root.Add("Steps").WithSoundLoop(Sounds.FootstepsLoop),
                        Audio_Fall = root.Add("Fall cry").WithSounds(Sounds.CryEek).HeardWithin(40),
                        Audio_HitBySnowBall = root.Add("Hit cry").WithSounds(Sounds.CryOof).HeardWithin(40),
                    }
                );
            }
        );

    /// <summary>
    /// The capsule is 1.7 high and centred at 0.85, so the cat's origin lies at its feet. Rotation
    /// is locked so that contacts cannot tip a cat over; turning it is left to scripts.
    /// </summary>
    static (Body, CapsuleCollider) AddBody(Node cat, bool kinematic)
    {
        // The layer alone changes nothing: cats pass through each other only because FloeScene has
        // the physics ignore this layer against itself.
        cat.Layer = CatLayer;
        // Slim enough to drop through one hole.
        var shape = cat.With(
            new CapsuleCollider
            {
                Radius = 0.32f,
                Height = 1.7f,
                Center = new(0, 0.85f, 0),
            }
        );
        var body = cat.With(new Body { Locks = AxisLocks.Rotation, IsKinematic = kinematic });
        return (body, shape);
    }

    static void Pooled(Node root, Template<Particles> effect, Color tint, float scale)
    {
        var particles = effect.AttachTo(root, tint: tint, scale: scale, shown: true);
        // A child that is itself inactive stays hidden when its parent is switched on, so the
        // particles' node is left active and the root decides.
        particles.Node.Active = true;
    }

    /// <summary>
    /// The height is that of the top above the origin, and the cylinder reaches 3 below the origin
    /// whatever the height. The pillar's 1.4 gives a cylinder 4.4 high centred at -0.8, from -3 to
    /// 1.4, so its side stays solid below the level of the bricks.
    /// </summary>
    static Template Obstacle(string name, Mesh mesh, float radius, float height) =>
        new(
            name,
            root =>
            {
                root.Add("Look", mesh);
                var surface = root.Add("Surface");
                surface.Tag = Tags.Obstacle;
                surface.With(
                    new CylinderCollider
                    {
                        Radius = radius,
                        Height = height + 3,
                        Center = new(0, (height - 3) / 2, 0),
                    }
                );
            }
        );
}
