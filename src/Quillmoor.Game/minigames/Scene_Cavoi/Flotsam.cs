/*
 * Builds the templates of the drifting boxes. Cubes and longer shapes alike go through Afloat,
 * which gives a root the collider, the body and the Cavoi_Trap, and hangs the look beneath a
 * rocking child. The root's origin is the box's middle, and Height tells the spawner how high to
 * float it.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The boxes and barrels that come down the channel, in warm paints that stand out on the water.</summary>
public static class Flotsam
{
    /// <summary>How much of a box's height is under water.</summary>
    const float Draught = 0.3f;

    static readonly Mesh Chest = Shape.Mesh(s =>
    {
        s.RoundedBox((2, 0.75f, 1.2f), 0.06f, Red, at: (0, -0.22f, 0));
        s.Cylinder(0.6f, 1.96f, Coral, at: (0, 0.1f, 0), turn: (0, 0, 90), scale: (0.85f, 1, 1));
        s.Mirrored(() =>
        {
            s.Cylinder(0.64f, 0.22f, Gold, at: (0.68f, 0.1f, 0), turn: (0, 0, 90), scale: (0.87f, 1, 1));
            s.Box((0.22f, 0.72f, 1.28f), Gold, at: (0.68f, -0.24f, 0));
        });
        s.RoundedBox((0.34f, 0.4f, 1.34f), 0.05f, Yellow, at: (0, 0.08f, 0));
    });

    /// <summary>
    /// The order counts: the spawner treats its last big template apart, and the chest, 2 wide
    /// against at most 1.3 for the others, stands last here.
    /// </summary>
    public static readonly Template<Cavoi_Trap>[] Big =
    [
        Cube("Crate", Props.Crate(Gold), 1.3f),
        Cube("Orange crate", Props.Crate(Orange), 1.3f),
        Cube("Block", Props.Block(Pink), 1.25f),
        Afloat("Chest", new(2, 1.2f, 1.2f), root => root.Add("Look", Chest)),
    ];

    public static readonly Template<Cavoi_Trap>[] Small =
    [
        Cube("Small block", Props.Block(Yellow, 1), 0.75f),
        Afloat(
            "Barrel",
            new(0.7f, 0.96f, 0.7f),
            root => root.Add("Look", Props.Barrel(), new(0, -0.48f, 0), scale: 0.8f)
        ),
    ];

    /// <summary>
    /// The model is scaled by side and lowered by half of it, so that a model standing on its
    /// origin ends up centred on the root.
    /// </summary>
    static Template<Cavoi_Trap> Cube(string name, Model model, float side) =>
        Afloat(name, new(side), root => root.Add("Look", model, Vector3.Down * side / 2, scale: side));

    static Template<Cavoi_Trap> Afloat(string name, Vector3 size, Func<Node, Node> addLook) =>
        new(
            name,
            root =>
            {
                root.Layer = Channel.BoxLayer;
                root.With(new BoxCollider { Size = size, Friction = 0 });
                // The bobbing sits on this child, so it does not rock the collider and the body on
                // the root.
                var rocker = root.Add("Rocker");
                rocker.With(
                    new Bobbing
                    {
                        Height = 0.06f,
                        Rock = 6,
                        Period = 1.3f,
                    }
                );
                addLook(rocker);
                // For a crate of 1.3 this is 0.12 + 1.3 * 0.2 = 0.38; its underside is then at
                // -0.27, which is 0.39, or 0.3 of its height, below the water.
                var height = Channel.WaterLevel + size.Y * (0.5f - Draught);
                Spray.Wash.AttachTo(root, Vector3.Up * (Channel.WaterLevel - height), scale: size.X, shown: true);
                // The locks leave just z free, so a box keeps its lane until Cavoi_Trap lifts them
                // on a hit.
                return root.With(
                    new Cavoi_Trap
                    {
                        Height = height,
                        soundObject = root.WithSounds(Sounds.Bump),
                        trap_rb = root.With(
                            new Body
                            {
                                Mass = 20,
                                UsesGravity = false,
                                AngularDrag = 8,
                                Locks = AxisLocks.Rotation | AxisLocks.PositionX | AxisLocks.PositionY,
                            }
                        ),
                    }
                );
            }
        );
}
