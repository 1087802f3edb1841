namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>A runner of the race. It never brakes: when it stops running it slides to a halt.</summary>
public abstract class Character : SkinWearer
{
    bool stopped;

    public required Body rb { get; init; }

    /// <summary>Where a picked-up dummy rides.</summary>
    public required Node dummy_transParent { get; init; }

    /// <summary>The carried dummy, which takes one shot in the runner's place.</summary>
    public Node? dummy { get; private set; }

    public bool isDie { get; protected set; }
    public bool isWin { get; private set; }

    /// <summary>A shot hit it less than half a second ago, so another does nothing.</summary>
    public bool justKilled { get; private set; }

    public Vector3 moveDirection { get; private set; }

    /// <summary>Seconds of running since it last stood.</summary>
    protected float timeMove { get; private set; }

    protected bool IsPastLine => Node.Position.Z > IngameManager.ins!.zMax;

    public override void ChangeAnim(string newAnim)
    {
        if (newAnim != currentAnim && newAnim == Constant.ANIM_RUN)
            (timeMove, stopped) = (0, false);
        base.ChangeAnim(newAnim);
    }

    /// <summary>Takes one shot.</summary>
    public virtual void Killed()
    {
        if (isDie || justKilled)
            return;
        justKilled = true;
        Timer.Schedule(this, 0.5f, () => justKilled = false);
        IngameManager.ins!.listWillKill.Remove(this);

        if (dummy is not null)
        {
            Effects.Crumbs.Fire(dummy.Position + Vector3.Up * 0.5f, Palette.Sand);
            dummy.Hidden().SetParent(null);
            dummy = null;
            return;
        }
        isDie = true;
        TurnOnOutline(isOn: false, isRed: false);
        ChangeAnim(Constant.ANIM_DIE);
        Node.Layer = Constant.LAYER_DIE;
        Effects.Splat.Fire(Node.Position);
    }

    public void TurnOnOutline(bool isOn, bool isRed)
    {
        _charSkin._outline.Enabled = isOn;
        _charSkin._outline.Color = isRed ? Color.Red : Color.Green;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (dummy is not null || other.Node.Tag != Constant.TAG_DUMMY || !other.Enabled)
            return;
        dummy = other.Node;
        // Otherwise the next runner to brush past would take it too.
        other.Enabled = false;
        dummy.StopTweens();
        dummy.SetParent(dummy_transParent);
        (dummy.LocalPosition, dummy.LocalAngles) = (Vector3.Zero, new Vector3(0, 180, 0));
        Effects.Sparkle.Fire(dummy.Position, seconds: 0.5f);
    }

    /// <summary>The speed at which it runs in this step.</summary>
    protected abstract float Pace { get; }

    protected void Move()
    {
        timeMove += Clock.Delta;
        moveDirection = tran_Rotate.Forward;
        rb.Velocity = (moveDirection * Pace) with { Y = rb.Velocity.Y };
    }

    protected void Stand()
    {
        if (stopped)
            return;
        stopped = true;
        ChangeAnim(Constant.ANIM_POSE + Chance.Range(0, _charSkin.numAnimPose));
    }

    protected void Finish()
    {
        Node.Layer = Constant.LAYER_DIE;
        isWin = true;
        ChangeAnim(Constant.ANIM_WIN);
        tran_Rotate.TurnTo(new Vector3(0, 180, 0), 0.3f);
    }
}
