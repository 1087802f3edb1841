/*
 * Builds the pieces that the physics tests share and records what those pieces report. The helpers
 * add nodes to whichever scene is current at the call, so a stage has to exist first, and pieces
 * made after a scene change land in the new scene. EachStep and EachFrame wrap an action in a
 * Script component, which the engine then calls with its other components. A Feeler put on a node
 * keeps its touches as short lines in the order they came.
 */
namespace Quillmoor.Tests;

/// <summary>Pieces that the physics tests build their scenes from.</summary>
static class Playground
{
    /// <summary>
    /// All tiles use this one array, so it must not be changed. With a height of 0.3, a tile
    /// centred at -0.15 has its top at 0.
    /// </summary>
    static readonly Vector3[] Hexagon = ConvexCollider.Prism(6, radius: 1, height: 0.3f);

    public static Node Add(string name, Vector3 at = default, Vector3 turn = default) =>
        Scene.Current.Add(name, at: at, turn: turn);

    public static BoxCollider Box(string name, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(name, at, turn).With(new BoxCollider { Size = size });

    /// <summary>Wide, with its top at height 0.</summary>
    public static BoxCollider Floor() => Box("Floor", new(0, -0.5f, 0), new(300, 1, 300));

    /// <summary>An upright capsule whose node is at its feet.</summary>
    public static Body Figure(Vector3 at = default, float friction = 0.6f)
    {
        var node = Add("Figure", at);
        node.With(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
                Friction = friction,
            }
        );
        // With rotation locked the figure can slide and fall but not tip over.
        return node.With(new Body { Locks = AxisLocks.Rotation });
    }

    public static CharacterController Walker(Vector3 at = default) =>
        Add("Walker", at)
            .With(
                new CharacterController
                {
                    Radius = 0.4f,
                    Height = 1.8f,
                    Center = new(0, 0.9f, 0),
                }
            );

    /// <summary>A honeycomb around the origin with its top at height 0.</summary>
    public static Node Tiles(int columns, int rows)
    {
        var floor = Add("Tiles");
        // The spacing is slightly more than a hexagon of radius 1 needs (√3 ≈ 1.732 and 1.5),
        // which leaves thin seams. Odd rows shift by half a tile, and row & 1 is 1 for negative
        // odd rows too, where row % 2 would give -1. An odd count loses one: 5 columns run from -2
        // to 1.
        for (var row = -rows / 2; row < rows / 2; row++)
        for (var column = -columns / 2; column < columns / 2; column++)
            floor
                .Add("Tile", at: new(column * 1.75f + (row & 1) * 0.875f, -0.15f, row * 1.52f))
                .With(new ConvexCollider { Points = Hexagon });
        return floor;
    }

    public static void EachStep(Action act) => Add("Script").With(new Script { Step = act });

    public static void EachFrame(Action act) => Add("Script").With(new Script { Frame = act });

    sealed class Script : Component
    {
        public Action? Step { get; init; }
        public Action? Frame { get; init; }

        protected override void OnStep() => Step?.Invoke();

        protected override void OnFrame() => Frame?.Invoke();
    }
}

/// <summary>Writes down the touches that it hears of.</summary>
sealed class Feeler : Component
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Contact First { get; private set; }
    public Action? Began { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        Heard.Add($"in {other.Node.Name}");
        Began?.Invoke();
    }

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerEnd(Collider other) => Heard.Add($"out {other.Node.Name}");

    protected override void OnContactBegin(Contact contact)
    {
        // Has to come before the line is added, since an empty list marks the first touch. If a
        // trigger was heard earlier, First keeps its default.
        First = Heard.Count == 0 ? contact : First;
        Heard.Add($"on {contact.Other.Node.Name}");
        // Called after the line is written, so the touch stays on record even if the action throws
        // or removes the node.
        Began?.Invoke();
    }

    protected override void OnContactStay(Contact contact) => Stays++;

    protected override void OnContactEnd(Contact contact) => Heard.Add($"off {contact.Other.Node.Name}");

    protected override void OnBump(Contact contact)
    {
        // Kept once per name, because a walker bumps into the same thing step after step.
        if (!Heard.Contains($"bump {contact.Node.Name}"))
            Heard.Add($"bump {contact.Node.Name}");
    }
}
