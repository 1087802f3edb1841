/*
 * Hops a cat from row to row without the ground test, hesitation count or walk mode of
 * ManagePlayerGlass. Triggers drive it: touching a panel moves nextGlass on to the following row,
 * a trigger panel also starts a fall, and the goal tag reports a win. OnStart must run before a
 * hop, as it supplies nextGlass and the animator.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A plainer player for the tap mode, which hops as the bots do. The scene uses <see cref="ManagePlayerGlass"/>.</summary>
public sealed class PlayerGlassNewMod : GlassSingleton<PlayerGlassNewMod>
{
    const int WaterSound = 3;

    Animator _animator = null!;

    /// <summary>A marker, moved to where the cat first stands.</summary>
    public required Node startPost { get; init; }
    public required float jumpStartVelocityY { get; init; }
    public required float jumpDuration { get; init; }

    public Node nextGlass { get; private set; } = null!;
    public bool canFX { get; private set; } = true;

    protected override void OnStart()
    {
        startPost.Position = Node.Position;
        nextGlass = GenGlass.Instance!.groundStart;
        _animator = Node.GetInChildren<Animator>()!;
        GlassGameHandle.OnGoal += OnPlayerGotGoal;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var touched = other.Node;
        Log.Info(touched.Name);
        if (touched.IsPanel)
        {
            nextGlass = touched.Row!.nextGround;
            // Both kinds of panel advance the row, but only a collider that is itself a trigger
            // lets the cat through. canFX keeps one fall from counting twice.
            if (other.IsTrigger && canFX)
                FallThrough(touched.Row!);
        }
        if (touched.Tag.Contains(GlassGameSetting.GoalTag))
            GlassGameHandle.Instance!.ReportGoal();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!contact.Other.Node.IsWater)
            return;
        _animator.SetTrigger("fallEnd");
        Node.Get<SoundObject>()?.PlayIfOn(WaterSound);
    }

    /// <summary>
    /// Makes no check of its own, so the caller decides when a hop is allowed; 1 picks the first
    /// panel, anything else the second.
    /// </summary>
    public void JumpToNextGlass(int num)
    {
        _animator.SetTrigger(Constant.ANIM_JUMP);
        Run(HopArc.Fly(Node, ManageGlassObj.LandingOn(nextGlass, first: num == 1), jumpStartVelocityY, jumpDuration));
    }

    public void Revive()
    {
        nextGlass = GenGlass.Instance!.groundStart;
        Node.Position = startPost.Position;
        canFX = true;
        _animator.Play("Idle");
        // The hub's listener re-arms ReportFall, so that a later fall is told again.
        GlassGameHandle.OnPlayerReviveComplete?.Invoke();
    }

    /// <summary>Gives away the next row only.</summary>
    public void ActiveHint()
    {
        ManageUIGlass.Instance!.canGlobalCD = true;
        nextGlass.Get<ManageGlassObj>()?.Hint();
    }

    void OnPlayerGotGoal()
    {
        UserData.CountCrossing();
        _animator.SetTrigger("goal");
    }

    void FallThrough(ManageGlassObj row)
    {
        GlassEffects.Show(GlassEffects.fxBrokeGlass, Node.Position, 3.5f, Node.Rotation);
        _animator.SetTrigger(Constant.ANIM_FALL);
        canFX = false;
        row.Break();
        GlassGameHandle.Instance!.ReportFall();
    }
}
