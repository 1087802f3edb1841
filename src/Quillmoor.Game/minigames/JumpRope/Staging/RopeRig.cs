namespace Quillmoor.Game.Minigames.Skipping;

/// <summary>The rope as it is seen, as long as the level's bridge, and the two giant toys whose hands follow its ends.</summary>
public sealed class RopeRig : Component
{
    public const float Radius = 4;

    const float AxleHeight = Radius + 0.3f;
    const float CordRadius = 0.16f;
    const float DollScale = 0.9f;
    const float ArmLength = 2.5f;

    /// <summary>How far over each bank it runs on to the hand, and the radius of the hand's circle.</summary>
    const float Overhang = 3.5f,
        Crank = 0.45f;

    /// <summary>How far from where a cat stands on a bank the rope comes down low enough to trip it.</summary>
    const float SafeStretch = 1.8f;

    static readonly Dictionary<float, Mesh> Cords = Bridges
        .All.Select(plan => Bridges.EndOf(plan).Z)
        .ToDictionary(span => span, Cord);

    Node? cord;
    float span;

    public required Node Rope { get; init; }
    public required Node FarBank { get; init; }
    public required DollModel Near { get; init; }
    public required DollModel Far { get; init; }

    /// <summary>The trigger to fit to the rope's low stretch.</summary>
    public BoxCollider? Sweep { get; set; }

    public static RopeRig Build(Node land, Node farBank)
    {
        var near = DollModel.Template.Spawn(land, new Vector3(Bridges.Middle - 3.7f, 0, -Overhang - 0.3f));
        var far = DollModel.Twin.Spawn(
            farBank,
            new Vector3(Bridges.Middle + 1.2f, 0, Overhang + 2.1f),
            Quaternion.Euler(0, 180, 0)
        );
        near.Node.LocalScale = far.Node.LocalScale = new Vector3(DollScale);
        near.Head.LocalAngles = new Vector3(0, 125, 0);
        return land.With(
            new RopeRig
            {
                Rope = land.Add("Rope", at: new(Bridges.Middle, AxleHeight, 0)),
                FarBank = farBank,
                Near = near,
                Far = far,
            }
        );
    }

    protected override void OnLateFrame()
    {
        if (Rope.Active)
            Pose();
        else if (Far.Animator.State != "Sing")
        {
            LetGo(Near);
            LetGo(Far);
        }
    }

    public void Pose()
    {
        if (span != FarBank.LocalPosition.Z)
            Fit(FarBank.LocalPosition.Z);
        Reach(Near, Rope.ToWorld(new Vector3(0, -Crank, -Overhang)));
        Reach(Far, Rope.ToWorld(new Vector3(0, -Crank, span + Overhang)));
    }

    void Fit(float length)
    {
        span = length;
        cord?.Remove();
        cord = Rope.Add("Cord", Cords[span]);
        Sweep?.Center = new Vector3(0, 0, span / 2);
        // Thinner than it looks, so that a near miss is a miss.
        Sweep?.Size = new Vector3(CordRadius, CordRadius, span - 2 * SafeStretch);
    }

    static void Reach(DollModel doll, Vector3 grip)
    {
        var reach = doll.Arm.Parent!.ToLocal(grip);
        doll.Arm.LocalRotation = Quaternion.Between(Vector3.Down, reach);
        doll.Arm.LocalScale = new Vector3(1, reach.Length() / ArmLength, 1);
    }

    static void LetGo(DollModel doll)
    {
        doll.Animator.SetTrigger("sing");
        doll.Arm.TurnLocalTo(new Vector3(0, 0, 32), 0.3f);
        doll.Arm.ScaleTo(1, 0.3f);
    }

    static Mesh Cord(float span) =>
        Shape.Mesh(s =>
        {
            // It stays above the head of a cat on the bank, and is down by the first landing.
            Vector3[] end =
            [
                new(0, -Crank, -Overhang),
                new(0, -0.9f, -1.6f),
                new(0, -2, 0.2f),
                new(0, -3.4f, 1.4f),
                new(0, -3.93f, 2.6f),
                new(0, -Radius, 4),
            ];
            var middle = Enumerable.Range(1, 9).Select(i => new Vector3(0, -Radius, float.Lerp(4, span - 4, i / 10f)));
            var path = end.Concat(middle).Concat(end.Reverse().Select(point => point with { Z = span - point.Z }));
            var line = new Spline([.. path]);
            var bands = (int)(line.Length / 0.7f);
            s.Tube(
                [.. Enumerable.Range(0, bands + 1).Select(i => (Xyz)line.At((float)i / bands))],
                CordRadius,
                Coat.Bands(Palette.Red, Palette.White, bands),
                segments: 8
            );
        });
}
