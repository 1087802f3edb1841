namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>Where the spring pads lie before a gap.</summary>
public enum Pads
{
    Across,
    Sides,
    Middle,
}

/// <summary>Lays a course along +z, one stretch after another. Each stretch returns its middle, for traps to stand on.</summary>
public sealed class Causeway(Node root, Color lawn)
{
    public const int GroundLayer = 9;

    /// <summary>For triggers that bots pass through.</summary>
    public const int PlayerOnlyLayer = 10;

    public const float Width = 8;
    public const float Length = 12;
    public const float PadWidth = Width / 3;
    public const float PadDepth = 2.4f;
    public const float PlankWidth = 2.8f;

    // A pad carries the player 10.4 from its near edge, which leaves two to spare.
    const float Gap = 5.6f;
    const float Edge = Width / 2;

    float end = -1.5f * Length + 2;
    int stretches;

    public void Start()
    {
        Fenced();
        var line = Fenced();
        line.Add("Start", CausewayModels.StartLine, at: new(0, 0, 4.6f));
        line.Add("Back fence", Props.Fence(Width, Palette.Cream), at: new(0, 0, -8))
            .With(new BoxCollider { Size = new(Width, 4, 0.4f) });
        Fenced();
    }

    public Node Fenced()
    {
        var stretch = Open();
        stretch.Add("Verges", CausewayModels.Verges[stretches % CausewayModels.Verges.Length]).Unshadowed();
        foreach (var side in (int[])[-1, 1])
            stretch.With(new BoxCollider { Size = new(0.6f, 4, Length), Center = new(side * (Edge + 0.1f), 0, 0) });
        return stretch;
    }

    public Node Open()
    {
        var stretch = Next();
        stretch.Add("Cliff", CausewayModels.Cliff).Unshadowed();
        AddFloor(stretch, CausewayModels.Lawn, 0, Width).Tint = lawn;
        return stretch;
    }

    /// <summary>Two footbridges with a drop between them.</summary>
    public Node Planks()
    {
        var stretch = Next();
        foreach (var side in (int[])[-1, 1])
            AddFloor(stretch, CausewayModels.Footbridge, side * (Edge - PlankWidth / 2), PlankWidth);
        stretch.AddDetour(0, Edge - PlankWidth + 0.3f, z: -Length / 2);
        return stretch;
    }

    /// <summary>Pads at the end of a clear run-up, a gap, and safe ground to land on.</summary>
    public void Leap(Pads pads = Pads.Across)
    {
        var runUp = pads == Pads.Across ? Fenced() : Open();
        int[] lanes = pads switch
        {
            Pads.Across => [-1, 0, 1],
            Pads.Sides => [-1, 1],
            _ => [0],
        };
        foreach (var lane in lanes)
            AddPad(runUp, lane * PadWidth);
        end += Gap;
        Rest();
    }

    /// <summary>A checkpoint with nothing dangerous in reach.</summary>
    public void Rest()
    {
        var point = Fenced().Add("Checkpoint", CausewayModels.CheckpointLine);
        point.WithTrigger(RaceTags.Respawn, new BoxCollider { Size = new(Width + 2, 8, 1) });
        point.With(new Checkpoint { Flags = [AddFlag(point, -1), AddFlag(point, 1)] });
    }

    public void Finish()
    {
        var last = Fenced();
        var line = last.Add("Finish", CausewayModels.FinishGate, at: new(0, 0, 2));
        line.Layer = PlayerOnlyLayer;
        line.WithTrigger(RaceTags.Finish, new BoxCollider { Size = new(Width + 2, 8, 2), Center = new(0, 0, 2.4f) });

        // Bots stop dead at their finish, so theirs lies further on, where they stand behind the player's dance.
        var green = Fenced();
        green
            .Add("Winners' line", turn: new(0, 14, 0))
            .WithTrigger(RaceTags.Finish, new BoxCollider { Size = new(2 * Width, 8, 2) });
        Fairground.Build(root, at: new(0, 0, end));

        root.Add("Abyss", at: new(0, -12, end / 2))
            .WithTrigger(RaceTags.DieBox, new BoxCollider { Size = new(200, 10, end + 200) });
        root.With(new Craft_SoundMap { audioSources = [.. root.GetAllInChildren<AudioSource>()] });
    }

    Node Next()
    {
        var stretch = root.Add("Stretch", at: new(0, 0, end + Length / 2));
        end += Length;
        stretches++;
        stretch.Add("Sky", SkyScenery.Patch(stretches)).Unshadowed();
        stretch.AddKerbs();
        return stretch;
    }

    static Visual AddFloor(Node stretch, Mesh mesh, float x, float width)
    {
        var floor = stretch.Add("Floor", mesh, at: new(x, 0, 0)).Unshadowed();
        floor.Layer = GroundLayer;
        floor.With(new BoxCollider { Size = new(width, 2, Length), Center = Vector3.Down });
        return floor.Get<Visual>()!;
    }

    static void AddPad(Node stretch, float x)
    {
        var pad = stretch.Add("Pad", at: new(x, 0, (Length - PadDepth) / 2));
        pad.WithTrigger(RaceTags.JumpBox, new BoxCollider { Size = new(PadWidth, 0.6f, PadDepth) });
        pad.With(new SpringPad { Cushion = pad.Add("Cushion", CausewayModels.Pad).Unshadowed() });
    }

    static Visual AddFlag(Node point, int side)
    {
        var flag = point.Add(
            "Flag",
            CausewayModels.Flag,
            at: new(side * Edge, 1.9f, 0),
            turn: new(0, 90 + 90 * side, 0)
        );
        return flag.Get<Visual>()!;
    }
}
