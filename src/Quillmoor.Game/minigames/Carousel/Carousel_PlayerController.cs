/*
 * Turns a drag on the screen into running around the ring, and a touched seat into a ride. OnFrame
 * moves the cat while it has control, the match runs and it holds no seat; Reach claims a seat and
 * plays the jump. The gates are isCanControl, canMove and targetHorse. OnFrame clears canMove once
 * the cat is seated or play stops, so ResetForNextRound or RegainControl has to set it again
 * before the cat can run.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The player's cat: dragged around the ring, it sits on the first free seat it touches in the search.</summary>
public sealed class Carousel_PlayerController : Carousel_Character
{
    public const float WinnersHeight = 0.4f;

    /// <summary>
    /// A drag of 60 pixels gives a stick of 60 / 120 = 0.5. HandleMovement also ignores sticks up
    /// to 0.1, so running starts just past 12 pixels, not at 10.
    /// </summary>
    const float deadZonePixels = 10;
    const float maxRadiusPixels = 120;
    const float dragSensitivity = 1;

    bool isDragging;
    Vector2 dragStartScreenPos;
    Vector2 dragCurrentScreenPos;

    /// <summary>After a revive, a finger counts only once it has been lifted.</summary>
    bool ignoreInputUntilRelease;

    public required Node trailsSpeed { get; init; }
    public required Node SpeedSmoke { get; init; }
    public required Node fxRevive { get; init; }

    public Vector3 moveDirection { get; private set; }
    public bool isCanControl { get; set; }

    protected override void OnFrame()
    {
        if (!isCanControl)
            return;
        if (Match.isGamePlaying && targetHorse is null)
            HandleMovement();
        else
            canMove = false;
    }

    public void Init()
    {
        isCanControl = false;
        ActiveSkin();
        trailsSpeed.Active = SpeedSmoke.Active = fxRevive.Active = false;
    }

    public void ActiveSkin()
    {
        // When Wear returns false, state and animation stay as they were.
        if (!Wearer.Wear(DataManager.ins!.playerData.idSkin, marked: true))
            return;
        state = CharacterState.Idle;
        ChangeAnim(Constant.ANIM_IDLE);
    }

    public void Dead()
    {
        // Keeps a second call from repeating the soul effect and the delayed switch-off.
        if (IsDead)
            return;
        (IsDead, state) = (true, CharacterState.Dead);
        ChangeAnim(Constant.ANIM_DIE);
        _charSkin.obj_mark.Active = false;
        Effects.Soul.Fire(Node.Position);
        Tween.Call(this, 1.7f, () => Node.Active = false);
    }

    /// <summary>Stands it up where it fell, not yet under control.</summary>
    public void Revive()
    {
        (IsDead, state, ignoreInputUntilRelease) = (false, CharacterState.Idle, true);
        Node.Active = fxRevive.Active = _charSkin.obj_mark.Active = true;
        ChangeAnim(Constant.ANIM_IDLE);
        // Blocks movement until RegainControl, and drops the drag that was under way when the cat
        // fell.
        LoseControl();
    }

    public void LoseControl()
    {
        isCanControl = canMove = false;
        ForgetDrag();
    }

    public void RegainControl()
    {
        isCanControl = canMove = true;
        ForgetDrag();
    }

    public void AnimWin()
    {
        Node.SetParent(null);
        // This is the height of the deck's surface. The look direction is flattened, so the cat
        // turns to the camera without tilting.
        var place = Node.Position with { Y = WinnersHeight };
        Node.SetPose(place, Quaternion.Look((Camera.Main!.Node.Position - place).Flat));
        ChangeAnim(Constant.ANIM_WIN);
    }

    public void ResetForNextRound()
    {
        Dismount();
        canMove = true;
        ForgetDrag();
    }

    public void ResetToInitial(CircleRotator outerCircle)
    {
        (Node.Active, targetHorse, IsDead, canMove) = (true, null, false, false);
        Node.SetParent(outerCircle.Node);
        (Node.Position, Node.LocalRotation) = (Rounds.startPointPlayer.Position, Quaternion.Identity);
        ForgetDrag();
    }

    protected override void Reach(Horse horse)
    {
        // The test for a held seat goes first, since TryClaim marks the horse as taken at once.
        if (targetHorse is not null || !horse.TryClaim())
            return;
        (targetHorse, canMove) = (horse, false);
        Node.SetParent(null);
        ChangeAnim(Constant.ANIM_JUMP);
        SoundManager.Play(Sounds.Jump);

        // The seat is already claimed, so no other TryClaim succeeds during the 0.6 seconds of
        // flight. The path rises to 0.5 above the midpoint, then drops onto the seat.
        var seat = horse.seatPoint.Position;
        new Sequence(Node)
            .Add(Node.MoveTo((Node.Position + seat) / 2 + Vector3.Up * 0.5f, 0.3f))
            .Add(Node.MoveTo(seat, 0.3f).Eased(Ease.InQuad))
            .Then(() =>
            {
                Settle(Node, horse);
                Effects.Confetti.Fire(seat);
                SoundManager.Play(Sounds.Correct);
            });
    }

    void HandleMovement()
    {
        if (!canMove)
            return;
        var stick = GetDragAsJoystick();
        moveDirection = new(stick.X, 0, stick.Y);
        if (stick.Length() <= 0.1f)
        {
            ChangeAnim(Constant.ANIM_IDLE);
            return;
        }
        ChangeAnim("runkth");

        // The cat hangs on the floor, so the floor's own motion is taken off the velocity. At a
        // YawRate of 7 and an offset of 8 along z, that motion is 7 × π / 180 × 8, about 0.98
        // units a second along x.
        var floor = Rounds.OuberCircle;
        var offset = (Node.Position - floor.Node.Position).Flat;
        // Normalising drops the stick's length, so a short drag runs as fast as a full one.
        var velocity = moveDirection.Normalized * speed;
        // The floor carries a cat that stands, but one that runs goes exactly where the drag points.
        if (floor.isRotating)
            velocity -= floor.YawRate * Maths.ToRadians * new Vector3(offset.Z, 0, -offset.X);
        offset += velocity * Clock.Delta;
        // Clamping the distance from the centre, not the step, lets the cat slide along the ring's
        // edge when the drag points beyond it.
        Node.SetPose(
            floor.Node.Position + offset.Normalized * Math.Clamp(offset.Length(), innerRadius, outerRadius),
            Quaternion.Slerp(Node.Rotation, Quaternion.Look(moveDirection), Clock.Delta * 10)
        );
    }

    Vector2 GetDragAsJoystick()
    {
        if (ignoreInputUntilRelease && Pointer.TouchCount > 0)
            return Vector2.Zero;
        ignoreInputUntilRelease = false;

        // A finger that went down on the interface starts its drag once it has slid off, because
        // it is held with no drag under way.
        if (!Pointer.Held)
            isDragging = false;
        else if ((Pointer.Pressed || !isDragging) && !UIRaycast.IsPointerOverUI)
            (isDragging, dragStartScreenPos) = (true, Pointer.Position);
        if (!isDragging)
            return Vector2.Zero;

        dragCurrentScreenPos = Pointer.Position;
        var drag = dragCurrentScreenPos - dragStartScreenPos;
        return drag.Length() < deadZonePixels
            ? Vector2.Zero
            : (drag / maxRadiusPixels * dragSensitivity).NoLongerThan(1);
    }

    /// <summary>
    /// If the finger stays down, the next accepted reading starts a new drag where it is, so the
    /// stick begins again at zero.
    /// </summary>
    void ForgetDrag() =>
        (isDragging, dragStartScreenPos, dragCurrentScreenPos, moveDirection) = (false, default, default, default);
}
