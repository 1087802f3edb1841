namespace Quillmoor.Game.Minigames.GlassGame3;

// The walk mode: steering by drag or by stick, and jumping by the button or by a long swipe.
public sealed partial class ManagePlayerGlass
{
    const float minForceDistance = 0.03f;
    const float SwipeToJump = 0.3f;

    Vector2 StartTouchPos;
    Vector2 CurrentTouchPos;
    bool canJumpTest = true;

    public required Joystick joyControl { get; init; }
    public required Node buttonJump { get; init; }
    public required Image imgProgressJump { get; init; }
    public required SoundObject audioMove { get; init; }
    public required Camera _camera { get; init; }
    public required float moveSpeed { get; init; }
    public required float forceUp { get; init; }
    public required float ratioForceMove { get; init; }
    public required float ratioForceUp { get; init; }

    /// <summary>Steered by dragging, which also works in the air, rather than by the stick.</summary>
    public required bool isTestUnit { get; set; }

    /// <summary>No jump button: a long swipe jumps.</summary>
    public bool isNewControl { get; set; }

    public bool IsTouching { get; private set; }

    /// <summary>The length of the drag, as a share of the screen.</summary>
    public float dis { get; private set; }

    public Vector3 PotentialForceDirection { get; private set; }

    bool StickLeans => joyControl.Direction != Vector2.Zero;

    public void Jump()
    {
        if (!isOnGround || !canJump || isGoal)
            return;
        isOnGround = false;
        var ahead = StickLeans ? Node.Forward * ratioForceMove : Vector3.Zero;
        rig.AddForce((ahead + Vector3.Up * ratioForceUp) * forceUp * 1.3f);
        animator.SetTrigger(Constant.ANIM_JUMP);
        Voice.PlayIfOn(HopSound);
    }

    public void SwitchControl()
    {
        buttonJump.Active = isNewControl;
        isNewControl = !isNewControl;
    }

    public void ChangeControl() => isTestUnit = !isTestUnit;

    /// <summary>Does nothing: the footsteps are one loop, which runs while the cat walks.</summary>
    public void FootL() { }

    /// <inheritdoc cref="FootL"/>
    public void FootR() { }

    /// <param name="minD">Ignored: the dead zone is the same for every drag.</param>
    public void calculateForceFromUI(Vector2 start, Vector2 current, float minD) =>
        PotentialForceDirection = DirectControl(start, current);

    void Walk()
    {
        if (isTestUnit)
            WalkByDrag();
        else
            WalkByStick();
        if (isNewControl)
            JumpBySwipe();
    }

    void WalkByStick()
    {
        ShowPace(StickLeans ? 5 : 0);
        if (!StickLeans)
            return;
        if (isOnGround)
            Node.Position += Node.Forward * (moveSpeed * Clock.Delta * 0.8f);
        Node.Rotation = Quaternion.Look(new Vector3(joyControl.Horizontal, 0, joyControl.Vertical));
    }

    void WalkByDrag()
    {
        TrackTouch();
        if (!IsTouching || !canFX || isGoal)
        {
            ShowPace(0);
            return;
        }
        var heading = -DirectControl(StartTouchPos, CurrentTouchPos);
        ShowPace(heading == Vector3.Zero ? 0 : moveSpeed);
        Node.SetPose(Node.Position + heading * (moveSpeed * Clock.Delta * 1.15f), Quaternion.Look(heading));
    }

    // A press on the jump button steers as well, which is how one mouse does the work of two thumbs.
    void TrackTouch()
    {
        CurrentTouchPos = Pointer.Position;
        if (Pointer.Pressed)
        {
            IsTouching = UIRaycast.At(CurrentTouchPos)?.IsUnder(Hub.canvasControl) == true;
            StartTouchPos = CurrentTouchPos;
        }
        IsTouching &= Pointer.Held;
    }

    void JumpBySwipe()
    {
        imgProgressJump.Fill = StickLeans ? dis / SwipeToJump : 0;
        if (!StickLeans || !isTestUnit || dis <= SwipeToJump || !isOnGround || !canJumpTest)
            return;
        Jump();
        canJumpTest = false;
        StartTouchPos = CurrentTouchPos;
    }

    /// <summary>The level direction opposite to a drag as the camera sees it; zero for a very short one.</summary>
    Vector3 DirectControl(Vector2 start, Vector2 current)
    {
        var drag = current - start;
        var tallness = MathF.Floor(Screen.Size.Y / Screen.Size.X);
        dis = (new Vector2(drag.X, drag.Y * tallness) / Screen.Size).Length();
        if (dis <= minForceDistance)
            return Vector3.Zero;
        return -(drag.X * _camera.Node.Right + drag.Y * _camera.Node.Forward.Flat.Normalized).Normalized;
    }

    void ShowPace(float speed)
    {
        animator.SetFloat("speed", speed);
        if (speed > 0 && isOnGround && Clock.Delta > 0 && SoundManager.SoundIsOn)
            audioMove.Enable();
        else
            audioMove.Disable();
    }
}
