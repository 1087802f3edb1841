/*
 * Makes the templates that cats are spawned from: one fixed template for the player, and one per
 * call for a bot, since its skin varies. Both begin in AddBody, which sets the collision layer
 * that WallLayers sorts by and adds the capsule. The player then gets a kinematic body and a nav
 * obstacle, a bot a NavAgent. The player's joystick is not set here, so the scene must hand it
 * over after spawning.
 */
namespace Quillmoor.Game.Minigames.Walls;

/// <summary>The player and the bots, ready to be put on the court.</summary>
public static class WallsCast
{
    /// <summary>
    /// Shared by both capsules and the player's nav obstacle; the bots' agent keeps its own, wider
    /// radius of 0.36.
    /// </summary>
    const float CatRadius = 0.3f;

    static readonly Model Ring = new(
        Shape.Mesh(s =>
        {
            s.Ring(0.5f, 0.62f, 0, Palette.White);
            s.Ring(0.62f, 0.72f, 0, Palette.Blue);
        }),
        Material.Unlit
    );

    public static readonly Template<LuonLach_Player> Player = new(
        "Player",
        root =>
        {
            AddBody(root, WallLayers.Player);
            root.With(new Body { IsKinematic = true });
            root.With(new NavObstacle { Shape = NavShape.Disc(CatRadius), Carves = false });
            // The two quarter turns cancel out, so the paint lies as it was modelled while
            // circleMark itself stays turned by 90 degrees.
            var mark = root.Add("Ring", at: new(0, 0.06f, 0), turn: new(90, 0, 0));
            mark.Add("Paint", Ring, turn: new(-90, 0, 0));
            // A negative PlayerSkin is raised to 0, so -1 asks for skin 0.
            return root.With(
                new LuonLach_Player
                {
                    dieEffect = Effects.Bonk,
                    skinManager = root.AddSkinRig([Math.Max(SkinRig.PlayerSkin, 0)], isUser: true, outline: true),
                    sfxChar = root.WithSounds(
                        Sounds.CryOw,
                        Sounds.CryEek,
                        Sounds.CryOof,
                        Sounds.Footstep,
                        Sounds.Footstep,
                        Sounds.Footstep
                    ),
                    circleMark = mark,
                    Marker = root.Add("Marker", at: Vector3.Up * (CatRig.Height + 0.35f)).With(new PlayerMarker()).Node,
                }
            );
        }
    );

    public static Template<LuonLach_Bot> Bot(int skin) =>
        new(
            "Bot",
            root =>
            {
                AddBody(root, WallLayers.Bot);
                return root.With(
                    new LuonLach_Bot
                    {
                        agent = root.With(
                            new NavAgent
                            {
                                Speed = 5,
                                Acceleration = 40,
                                TurnSpeed = 900,
                                Radius = 0.36f,
                            }
                        ),
                        dieEffect = Effects.Bonk,
                        skinManager = root.AddSkinRig([skin], isUser: false),
                    }
                );
            }
        );

    static void AddBody(Node cat, int layer)
    {
        cat.Layer = layer;
        cat.With(CatRig.Capsule(CatRadius));
    }
}
