/*
 * Assembles a monster of each colour and animates it with seven nodes. Sewn makes a template from
 * one set of meshes, and its recipe hangs the body and feet on a ground node, then the mouth and
 * arms on the body. The Animator plays the clips in Moves, which write poses as offsets from that
 * rest position, with t running from 0 to 1 over a clip. Arms is shared by all the clips to pose
 * both arms as a mirrored pair.
 */
using static Quillmoor.Engine.Motion;

namespace Quillmoor.Game;

/// <summary>
/// A round, shaggy felt beast, 3.3 tall and facing +z. Triggers: "idle", "run", "attack" (it bites 0.5 s in);
/// states: "Walk", "Sitdown", "attack"; flag: "isIdle".
/// </summary>
public sealed class MonsterModel : Component
{
    /// <summary>
    /// Follows the order of the nodes given to the Animator in Sewn, where Root is the "Ground"
    /// node. Keep the two in step.
    /// </summary>
    const int Root = 0,
        Body = 1,
        Mouth = 2,
        LeftArm = 3,
        RightArm = 4,
        LeftFoot = 5,
        RightFoot = 6;

    /// <summary>
    /// Walk and Run share Waddle and differ in haste and length. Sitdown plays once and leads into
    /// Munch, which repeats the seated pose. The isIdle flag names only Walk and Run as states to
    /// leave, so it does not cut short a bite or a meal.
    /// </summary>
    static readonly StateMachine Moves = new StateMachine()
        .State("Idle", AnimationClip.Loop(2.2f, Idle), ["idle"], fade: 0.2f)
        .State("Walk", AnimationClip.Loop(0.9f, (beast, t) => Waddle(beast, t, 1)))
        .State("Run", AnimationClip.Loop(0.5f, (beast, t) => Waddle(beast, t, 1.7f)), ["run"])
        .State("attack", AnimationClip.Once(1.1f, Pounce), ["attack"], then: "Idle", fade: 0.06f)
        .State("Sitdown", AnimationClip.Once(0.35f, Sit), then: "Munch")
        .State("Munch", AnimationClip.Loop(0.9f, Munch))
        .Parameters("isIdle")
        .When(a => a.GetBool("isIdle"), "Idle", "Walk", "Run");

    /// <summary>One template for each colour.</summary>
    public static readonly IReadOnlyList<Template<MonsterModel>> All =
    [
        Sewn(new(Palette.Purple, Palette.Yellow)),
        Sewn(new(Palette.Teal, Palette.Orange)),
        Sewn(new(Palette.Coral, Palette.Mint)),
        Sewn(new(Palette.Grass, Palette.Pink)),
        Sewn(new(Palette.Gold, Palette.Sky)),
    ];

    public required Animator Animator { get; init; }

    static Template<MonsterModel> Sewn(MonsterMeshes felt) =>
        new(
            "Monster",
            root =>
            {
                // Sits at floor level, so that scaling it squashes the beast against the floor and
                // not about its middle. The feet hang here and not on the body, which lets the
                // body rock without dragging them.
                var ground = root.Add("Ground");
                var body = ground.Add("Body", felt.Body, at: new(0, 1.5f, 0));
                var animator = new Animator(
                    Moves,
                    ground,
                    body,
                    body.Add("Mouth", MonsterMeshes.Mouth, at: new(0, -0.06f, 0.93f), turn: new(8, 0, 0)),
                    body.Add("LeftArm", felt.Arm, at: new(-1.2f, 0, 0.35f)),
                    body.Add("RightArm", felt.Arm, at: new(1.2f, 0, 0.35f)),
                    ground.Add("LeftFoot", felt.Foot, at: new(-0.6f, 0.6f, 0.1f)),
                    ground.Add("RightFoot", felt.Foot, at: new(0.6f, 0.6f, 0.1f))
                );
                return root.With(new MonsterModel { Animator = root.With(animator) });
            }
        );

    /// <summary>
    /// Swing is added to one arm and taken from the other. Walking at the top of the wave, forward
    /// is 11 and swing 28, so the left arm turns to -39 and the right to 17. A negative outward
    /// brings the hands together.
    /// </summary>
    static void Arms(Span<BonePose> beast, float forward, float outward, float swing = 0)
    {
        beast[LeftArm].Turn = new(-forward - swing, 0, -outward);
        beast[RightArm].Turn = new(-forward + swing, 0, outward);
    }

    static void Idle(Span<BonePose> beast, float t)
    {
        beast[Root].Scale = Stretch(0.035f * Wave(t));
        beast[Body].Turn.Z = 3 * Wave(t + 0.2f);
        beast[Mouth].Scale.Y = 1.1f + 0.2f * Wave(t);
        Arms(beast, 15, 38 + 6 * Wave(t - 0.1f));
    }

    static void Waddle(Span<BonePose> beast, float t, float haste)
    {
        beast[Root].Move.Y = 0.16f * haste * Hop(2 * t);
        // Taking 0.6 from the hop makes the beast squash on landing and stretch in the air.
        beast[Root].Scale = Stretch(0.07f * haste * (Hop(2 * t) - 0.6f));
        beast[Body].Turn = new(5 * haste, 8 * Wave(t), 8 * Wave(t + 0.25f));
        beast[Mouth].Scale.Y = 0.7f + 0.5f * haste + 0.2f * Wave(2 * t);
        beast[LeftFoot].Turn.X = 30 * haste * Wave(t);
        beast[RightFoot].Turn.X = -30 * haste * Wave(t);
        Arms(beast, 110 * (haste - 0.9f), 35, 28 * Wave(t));
    }

    static void Pounce(Span<BonePose> beast, float t)
    {
        var lunge = Through(t, 0, 0, 0.25f, -0.3f, 0.45f, 1, 0.65f, 1, 1, 0);
        beast[Root].Move = new(0, 0.8f * Pulse(t, 0.2f, 0.52f), 1.2f * lunge);
        beast[Root].Scale = Stretch(Through(t, 0, 0, 0.18f, -0.18f, 0.33f, 0.22f, 0.52f, -0.22f, 0.7f, 0.05f, 1, 0));
        beast[Body].Turn.X = Through(t, 0, 0, 0.33f, -26, 0.48f, 22, 1, 0);
        // The jaw gapes at 0.36 and shuts at 0.47, which is 0.52 s into the 1.1 s clip. Changing
        // the length or this key moves the moment of the bite.
        beast[Mouth].Scale.Y = Through(t, 0, 1, 0.36f, 2.2f, 0.47f, 0.3f, 0.7f, 0.3f, 1, 1);
        Arms(beast, Through(t, 0, 15, 0.33f, 20, 0.48f, 85, 1, 15), Through(t, 0, 38, 0.33f, 140, 0.48f, 0, 1, 38));
    }

    static void Sit(Span<BonePose> beast, float t)
    {
        // Down is complete at 0.6 of the clip, while the squash runs from 0.4 to 1 and so eases
        // the landing.
        var down = Rise(t, 0, 0.6f);
        beast[Body].Move.Y = -0.35f * down;
        beast[Root].Scale = Stretch(-0.18f * Pulse(t, 0.4f, 1));
        foreach (var foot in (ReadOnlySpan<int>)[LeftFoot, RightFoot])
        {
            beast[foot].Move = new Vector3(0, -0.3f, 0.65f) * down;
            beast[foot].Turn.X = -65 * down;
        }
        Arms(beast, 60 * down, 30);
    }

    static void Munch(Span<BonePose> beast, float t)
    {
        // Lays down the finished seated pose first. The lines below replace its scale and arms,
        // but the lowered body and the stretched-out feet remain from it.
        Sit(beast, 1);
        beast[Root].Scale = Stretch(0.05f * Wave(2 * t));
        beast[Body].Turn = new(-6 * Wave(2 * t), 0, 4 * Wave(t));
        beast[Mouth].Scale.Y = 1.05f + 0.75f * Wave(2 * t);
        Arms(beast, 70, -18, 32 * Wave(t));
    }
}
