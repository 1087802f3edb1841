namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The player, the bots and the monsters, ready to be put on the lawn.</summary>
public static class DodgeCast
{
    /// <summary>With a monster's own width this reaches just to the edges of its lane, so that the arrows tell the truth.</summary>
    const float CatRadius = 0.3f;

    // Green would be lost on the lawn, and coral on the arrows.
    static readonly int[] Felts = [0, 1, 4];

    static readonly Model Ring = new(
        Shape.Mesh(s =>
        {
            s.Ring(0.42f, 0.54f, 0, Palette.White);
            s.Ring(0.54f, 0.62f, 0, Palette.Blue);
        }),
        Material.Unlit
    );

    public static readonly Template<BongBauDuc_Player> Player = new(
        "Player",
        root =>
        {
            var body = AddBody(root, DodgeLayers.Player);
            root.With(new NavObstacle { Shape = NavShape.Disc(CatRadius), Carves = false });
            return root.With(
                new BongBauDuc_Player
                {
                    moveSpeed = BongBauDuc_GameManager.WalkSpeed,
                    Range = new(Lawn.HalfWidth - 0.45f, 0, Lawn.HalfDepth - 0.45f),
                    FootRing = root.Add("Ring", Ring, at: new(0, 0.09f, 0)),
                    collisionEff = Effects.Bonk,
                    playerRigidbody = body,
                    sfxGame = root.WithSounds(Sounds.CryOw, Sounds.CryEek),
                }
            );
        }
    );

    public static readonly Template<BongBauDuc_Bot> Bot = new(
        "Bot",
        root =>
            root.With(
                new BongBauDuc_Bot
                {
                    botRidig = AddBody(root, DodgeLayers.Bot),
                    agent = root.With(
                        new NavAgent
                        {
                            Speed = 4.5f,
                            Acceleration = 45,
                            TurnSpeed = 900,
                            Radius = 0.36f,
                        }
                    ),
                    collisionEff = Effects.Bonk,
                    dieEff = Effects.Poof,
                }
            )
    );

    /// <summary>Sized for a lane one unit wide. Its root lies on its back, so the beast is stood up again inside.</summary>
    public static readonly Template Monster = new(
        "Monster",
        root =>
        {
            (root.Tag, root.Layer) = (BongBauDuc_Fish.Tag, DodgeLayers.Monster);
            root.With(new BoxCollider { Size = new(0.71f, 0.6f, 1), Center = new(0, 0, 0.5f) });
            root.With(new Body { IsKinematic = true });
            var beast = MonsterModel
                .All[Felts[root.SiblingIndex % Felts.Length]]
                .Spawn(root, rotation: Quaternion.Euler(90, 0, 0));
            beast.Node.LocalScale = new Vector3(0.32f);
            root.With(
                new BongBauDuc_Fish
                {
                    dieEff = Effects.Poof,
                    Animator = beast.Animator,
                    Dust = Effects.Smoke.AttachTo(beast.Node, scale: 3).Node,
                }
            );
        }
    );

    static Body AddBody(Node cat, int layer)
    {
        cat.Layer = layer;
        cat.With(CatRig.Capsule(CatRadius));
        return cat.With(new Body { Locks = AxisLocks.Rotation });
    }
}
