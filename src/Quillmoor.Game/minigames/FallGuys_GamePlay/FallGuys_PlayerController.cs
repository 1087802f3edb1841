/*
 * Moves the player's character through the round. OnStep turns it with the drag and walks it while
 * the finger is held; OnFrame starts a leap when a character that has run loses its ground, and
 * then tests for a fall. A leap clears canMove and sets isJumping until its callback reverses
 * both. Contacts sound a landing or lead to PlayerDie; the game manager reads isDie to end the
 * round and calls DanceWin after a win.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The player's cat: it runs the way of the drag while the finger is down, and leaps at every edge.</summary>
public sealed class FallGuys_PlayerController : ArenaPlayer
{
    public const float LeapSeconds = 0.7f;
    public const float jumpPower = 3;

    const int LandingSound = 0;
    const int DeathSound = 1;

    public static FallGuys_PlayerController? ins
    {
        get => field.Live;
        private set;
    }

    static readonly Vector3 AboutTurn = new(0, 180, 0);

    /// <summary>
    /// One flag for each floor, true until its landing has sounded; the length must match
    /// numberFloor.
    /// </summary>
    readonly bool[] IsLanding = [true, true, true, true, true];

    public required FallGuys_GroundCheck groundCheck { get; init; }
    public required Faller Faller { get; init; }
    public required Node playerBase { get; init; }
    public required SoundObject ActionSound { get; init; }
    public required Template Firework { get; init; }

    public float speed { get; set; } = 5;
    public Vector3 moveDirection { get; private set; }

    /// <summary>It has run on the ground, so losing the ground starts a leap.</summary>
    public bool canJump { get; private set; }
    public bool isJumping { get; private set; }
    public bool canMove { get; set; }
    public bool isRunning { get; private set; }
    public bool gameStarted { get; set; }
    public bool isDie { get; private set; }
    public bool isWin { get; set; }

    static FallGuys_GameManager gameManager => FallGuys_GameManager.ins!;
    /// <summary>
    /// Normalised, so the length of the drag does not change the push of a leap.
    /// </summary>
    static Vector3 Drag => FallGuys_TouchRotateSingle.eulerRotation.Normalized;

    protected override void OnCreate()
    {
        ins = this;
        base.OnCreate();
        // The win's show is big; made now, it costs nothing in the frame of the win.
        Firework.Prebuild();
        // Among eleven rivals in a crowd, and from high up in play.
        Marker.LocalScale = new Vector3(1.3f);
    }

    protected override void OnStart()
    {
        // SetupPlayer adds just the bots, so the player joins the count here.
        gameManager.characters.Add(Node);
        playerBase.Angles = AboutTurn;
    }

    protected override void OnStep()
    {
        if (!gameManager.isStartFromGamePlay || isWin || isDie)
            return;
        if (Drag != Vector3.Zero)
            tran_Rotate.LocalRotation = Quaternion.Look(Drag);
        // startGame goes up when the countdown begins and gameStarted when it ends, so during the
        // count the character can turn but not walk.
        if (!gameManager.startGame || gameManager.endGame && groundCheck.isGrounded || !gameStarted || isJumping)
            return;

        if (Pointer.Held && canMove)
        {
            isRunning = true;
            ChangeAnim(Constant.ANIM_RUN1);
            moveDirection = tran_Rotate.Forward;
            // Off the ground it steers at half speed: 4 becomes 2.
            Faller.Walk(moveDirection * (groundCheck.isGrounded ? speed : speed / 2));
            // Not cleared when the ground goes, because OnFrame needs it at that moment to start
            // the leap.
            canJump |= groundCheck.isGrounded;
        }
        else if (!Pointer.Held)
            ChangeAnim(Constant.ANIM_IDLE);
    }

    protected override void OnFrame()
    {
        if (!gameManager.isStartFromGamePlay || !gameManager.startGame || gameManager.endGame)
            return;
        if (!isDie && canJump && !groundCheck.isGrounded)
            Leap();
        FallingCondition();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag == FallGuys_Constant.BottomTag)
            PlayerDie();
        else if (contact.Other.Node.Tag == FallGuys_Constant.BrickTag)
            PlayLandingSound();
    }

    public override void ActiveSkin()
    {
        if (Wear(DataManager.ins!.playerData.idSkin))
            (tran_Rotate.LocalAngles, _charSkin._outline.Enabled) = (AboutTurn, true);
    }

    public void FallingCondition()
    {
        Faller.Slip();
        if (Faller.IsLost)
            PlayerDie();
    }

    public void PlayLandingSound()
    {
        for (var floor = 0; floor < IsLanding.Length; floor++)
        {
            // At height -29.6, floor 2 gives 30 - 29.6 = 0.4 and sounds, while floors 1 and 3 are
            // 14.6 and 15.4 away. Stepping on to the next tile finds the flag down and stays
            // silent.
            if (
                !IsLanding[floor]
                || MathF.Abs(FallGuys_MapGenerator.distanceBetweenFloor * floor + Node.Position.Y) >= 1
            )
                continue;
            IsLanding[floor] = false;
            ActionSound.PlayIfOn(LandingSound);
        }
    }

    public void PlayerDie()
    {
        // A winner may still be falling, and the podium will catch it.
        if (isDie || gameManager.endGame)
            return;
        gameManager.music.Pause();
        gameManager.characters.Remove(Node);
        (canMove, canJump, isDie) = (false, false, true);
        ChangeAnim(Constant.ANIM_DIE);
        ActionSound.PlayIfOn(DeathSound);
    }

    public void DanceWin()
    {
        var camera = FallGuys_CameraManager.ins!;
        // Worked out before CameraWin starts to move the camera; Flat keeps the character upright.
        tran_Rotate.Rotation = Quaternion.Look((camera.Node.Position - Node.Position).Flat);
        ChangeAnim(Constant.ANIM_WIN);
        // On the camera, or the podium's ride would leave the show floors below.
        Firework.Spawn(at: Node.Position).SetParent(camera.Node);
        playerBase.LocalAngles = AboutTurn;
        // A kinematic body is no longer moved by gravity or collisions, so it holds its place
        // during the show.
        Faller.Body.IsKinematic = true;
        camera.CameraWin();
    }

    void Leap()
    {
        (canMove, isRunning, canJump, isJumping) = (false, false, false, true);
        ChangeAnim(Constant.ANIM_JUMP);
        // The push follows the drag, not the facing, so a zero Drag adds none. The callback may
        // come after death and set canMove again; isDie still stops OnStep then.
        Faller.Leap(Drag * jumpPower, LeapSeconds).Then(() => (isJumping, canMove) = (false, true));
    }
}
