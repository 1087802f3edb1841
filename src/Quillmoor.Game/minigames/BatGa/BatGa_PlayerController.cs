/*
 * Turns stick and key input into the player's moves each frame, once the match has started and
 * while the cat is not dead. Steering comes first, then the attack button's visibility, then the
 * inherited jump, catch and attack steps.
 */
namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>The player's cat, steered by the stick: pushing up walks away from the camera.</summary>
public sealed class BatGa_PlayerController : BatGa_CharacterMain
{
    public static BatGa_PlayerController? ins
    {
        get => field.Live;
        private set;
    }

    public Joystick? _joystick { get; set; }
    public float MoveSpeed { get; set; } = 7;

    protected override void OnCreate() => ins = this;

    protected override void OnFrame()
    {
        if (IsDead || !Started)
            return;
        if (currentState != CharacterAnimState.Jump && !IsKicking && !IsHopping)
            PlayerMove();
        if (Match.attack_Btn is { } button)
            button.Active = holdingChicken is null && Match.showAttackButton;
        Jump();
        TryCatch();
        if (Keys.Pressed(Key.A))
            UltiAttack();
    }

    public void PlayerMove()
    {
        var (h, v) = _joystick is { } stick ? (stick.Horizontal, stick.Vertical) : (0f, 0f);
        if (h != 0 || v != 0)
        {
            if (currentState != CharacterAnimState.Jump)
                currentState = CharacterAnimState.Run;
            // The camera sits on the +Z side, so both axes are negated: stick (0, 1) strides
            // toward -Z. Clock.Delta keeps the pace independent of frame rate.
            var stride = new Vector3(-h, 0, -v) * (Clock.Delta * MoveSpeed);
            Step(stride);
            TurnToward(stride, 480);
            MoveAnim(Carrying(CharacterAnimState.HoldAndRun, CharacterAnimState.Run));
        }
        else
        {
            // Only Run is cleared, so any other state survives a released stick.
            if (currentState == CharacterAnimState.Run)
                currentState = CharacterAnimState.None;
            MoveAnim(Carrying(CharacterAnimState.IdleAndHold, CharacterAnimState.Idle));
        }
    }
}
