using static Quillmoor.Engine.Motion;

namespace Quillmoor.Game;

/// <summary>
/// The towering wind-up toy, 12 tall and facing +z, with its key toward -z.
/// Triggers: "idle" (the key ticks over), "sing" (it sways and conducts), "watch" (stock-still).
/// </summary>
public sealed class DollModel : Component
{
    const int Body = 0,
        Neck = 1,
        Key = 2,
        LeftShoulder = 3,
        RightShoulder = 4;

    static readonly StateMachine Moves = new StateMachine()
        .State("Idle", AnimationClip.Loop(4, TickOver), ["idle"], fade: 0.3f)
        .State("Sing", AnimationClip.Loop(2.26f, Sing), ["sing"], fade: 0.25f)
        .State("Watch", AnimationClip.Loop(0.3f, Watch), ["watch"], fade: 0.2f);

    public static readonly Template<DollModel> Template = Painted(new(Palette.Red, Palette.Teal, Palette.Purple));

    /// <summary>The same toy in other paints, for the far end of a rope.</summary>
    public static readonly Template<DollModel> Twin = Painted(new(Palette.Blue, Palette.Pink, Palette.Orange));

    public required Animator Animator { get; init; }

    /// <summary>Free to yaw: no clip touches it.</summary>
    public required Node Head { get; init; }

    public required Node[] Eyes { get; init; }

    /// <summary>The right arm, hanging along -y from its shoulder and free to turn. "idle" keeps the shoulder still.</summary>
    public required Node Arm { get; init; }

    /// <summary>At the end of <see cref="Arm"/>, 2.5 from the shoulder.</summary>
    public required Node Hand { get; init; }

    public Color EyeColor
    {
        get => Eyes[0].Get<Visual>()!.Tint;
        set
        {
            foreach (var eye in Eyes)
                eye.Get<Visual>()!.Tint = value;
        }
    }

    static Template<DollModel> Painted(DollMeshes tin) =>
        new(
            "Doll",
            root =>
            {
                var body = root.Add("Body", new(tin.Body, Clockwork.Enamel));
                var neck = body.Add("Neck", at: new(0, 6.55f, 0));
                var head = neck.Add("Head", new(tin.Head, Clockwork.Enamel));
                var key = body.Add("Key", new(Clockwork.Key, Clockwork.Enamel), at: new(0, 5.4f, -1.1f), scale: 3.4f);
                var left = body.Add("LeftShoulder", at: new(-1.55f, 6, 0));
                var right = body.Add("RightShoulder", at: new(1.55f, 6, 0));
                left.Add("LeftArm", new(tin.Arm, Clockwork.Enamel), turn: new(0, 0, -32));
                var arm = right.Add("Arm", new(tin.Arm, Clockwork.Enamel), turn: new(0, 0, 32));
                return root.With(
                    new DollModel
                    {
                        Animator = root.With(new Animator(Moves, body, neck, key, left, right)),
                        Head = head,
                        Eyes = [Eye(head, -1), Eye(head, 1)],
                        Arm = arm,
                        Hand = arm.Add("Hand", at: new(0, -2.5f, 0)),
                        EyeColor = Palette.Yellow,
                    }
                );
            }
        );

    static Node Eye(Node head, int side) =>
        head.Add(
            "Eye",
            new(DollMeshes.Lamp, Material.Unlit),
            DollMeshes.LampAt(side) + new Vector3(0, DollMeshes.HeadRise, 0),
            new(0, 20 * side, 0)
        );

    static void TickOver(Span<BonePose> doll, float t)
    {
        doll[Key].Turn.Z = 360 * t;
        doll[Neck].Turn.Z = 2.5f * Wave(t);
        doll[LeftShoulder].Turn.Z = 4 * Wave(2 * t);
    }

    static void Sing(Span<BonePose> doll, float t)
    {
        var sway = Wave(2 * t);
        doll[Key].Turn.Z = 720 * t;
        doll[Body].Turn.Z = 4 * sway;
        doll[Body].Move.Y = 0.1f * MathF.Abs(sway);
        doll[Neck].Turn.Z = 7 * Wave(2 * t - 0.12f);
        doll[LeftShoulder].Turn.Z = -48 + 30 * sway;
        doll[RightShoulder].Turn.Z = 48 + 30 * sway;
    }

    /// <summary>Only the key trembles, straining against its spring.</summary>
    static void Watch(Span<BonePose> doll, float t)
    {
        doll[Key].Turn.Z = 3 * Wave(t);
        doll[LeftShoulder].Turn.Z = -14;
        doll[RightShoulder].Turn.Z = 14;
    }
}
