/*
 * Turns the stick into play mostly by moving the world: its sideways part turns the match's
 * controller beneath the player, and its forward part moves the player between the ring's two
 * rims. Each frame checks the footing first, then the stick, then the pointer's release for a
 * jump. A saw or a fall leads to PlayerDie, which hands over to the match. After a revive a new
 * instance takes over ins, and the match calls beforeRevive on it to shield it for a while.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>Runs on the spot while the ring turns beneath it, and jumps whenever the pointer is let go.</summary>
public sealed class BurnStile_Player : ArenaPlayer
{
    const float OuterZ = -8.7f;
    const float InnerZ = -3.42f;
    const float DegreesPerStride = 15;
    const float ShieldSeconds = 3;

    public static BurnStile_Player? ins
    {
        get => field.Live;
        private set;
    }

    public required SoundObject sfxChar { get; init; }
    public required Node firework1 { get; init; }
    public required Node firework2 { get; init; }
    public required Node Sensor { get; init; }
    public BurnStile_Spinner? spinner { get; set; }
    public bool isJumping { get; private set; }

    public Node BodyPoint { get; private set; } = null!;

    static BurnStile_GameManager Match => BurnStile_GameManager.ins!;

    protected override void OnCreate()
    {
        ins = this;
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (Match is not { isStartFromUI: true, playerAlive: true, isEndGame: false })
            return;
        if (!Footing.IsUnder(Node.Position))
        {
            // Cleared before PlayerDie starts, so that the check at the top keeps later frames
            // from starting it again.
            Match.playerAlive = false;
            Run(PlayerDie());
            return;
        }

        var direction = StickDirection;
        // The stick has no effect during a jump, since only RunRound applies it.
        if (direction == Vector3.Zero || isJumping)
            Stand();
        else
            RunRound(direction);
        if (Pointer.Released)
            Onclick_JumpButton();
        if (Match.isStartGame && huongQuayMat != Vector3.Zero)
            skin.LocalRotation = Quaternion.Look(huongQuayMat);
    }

    public override void ActiveSkin()
    {
        base.ActiveSkin();
        BodyPoint = Tumble.BodyPointOf(this);
        (_charSkin._outline.Color, _charSkin._outline.Enabled) = (Palette.White, true);
    }

    public void Onclick_JumpButton()
    {
        if (!isJumping)
            Run(Jump());
    }

    /// <param name="sweep">The way the saw was going; zero for a fall.</param>
    public IEnumerator<Wait> PlayerDie(Vector3 sweep = default)
    {
        HideSigns();
        Tumble.Begin(this, sweep);
        Match.mainCamera.Shake(0.3f, 0.4f);
        yield return Cache.GetWFS(0.05f);
        Tumble.Cry(sfxChar);
        ChangeAnim(Constant.ANIM_DIE);
        joystick?.Node.Active = Match.playerAlive = false;
        yield return Cache.GetWFS(1.2f);
        // The match hears of the death 1.25 s after it; until then isEndGame stays unset by it,
        // and the bots and the clock play on.
        Match.EndGamePlayerDie();
    }

    public void PlayerWin()
    {
        ChangeAnim(Constant.ANIM_WIN);
        Node.LocalAngles = new Vector3(0, 180, 0);
        skin.LocalAngles = Vector3.Zero;
        HideSigns();
    }

    public void beforeRevive()
    {
        if (Match.isMap2)
            Match.map2.OffColliderSaw(true);
        else
            spinner?.Node.Children[2].Layer = SpinnerLayers.SparingArm;
        BurnStile_Spinner2.ins?.Node.Children[1].Layer = SpinnerLayers.SparingArm;
        Run(Shield());
    }

    void Stand()
    {
        LeanCamera(0);
        // Stand also runs during a jump, whose animation the idle one would replace.
        if (!isJumping)
            ChangeAnim(Constant.ANIM_IDLE);
    }

    void RunRound(Vector3 direction)
    {
        if (!Match.isStartGame)
        {
            Match.Onclick_startGame();
            Match.tut.Active = false;
            Node.LocalRotation = Quaternion.Identity;
        }
        var stride = moveSpeed * Clock.Delta;
        // Only the way out of the band is barred: at Z = -8.8 a stick pointing outward (Z < 0)
        // moves nothing, while one pointing inward still does.
        var isAtEdge = direction.Z < 0 ? Node.Position.Z < OuterZ : Node.Position.Z > InnerZ;
        // At a moveSpeed of 2.5, a stick held fully sideways gives 2.5 * 15 = 37.5 degrees a
        // second, at whatever distance from the middle.
        Match.controller.Turn(new Vector3(0, direction.X * DegreesPerStride * stride, 0));
        if (!isAtEdge)
            Node.Position += Node.Forward * (direction.Z * stride);
        ChangeAnim(Constant.ANIM_RUN1);
        huongQuayMat = direction;
        // A run straight in or out has X = 0 and leans to the -1 side.
        LeanCamera(direction.X > 0 ? 1 : -1);
    }

    /// <summary>Swings the camera to look to one side, by the first frame of a two-second move that starts ever anew.</summary>
    static void LeanCamera(int side)
    {
        // OutQuad is 1 - (1 - t)^2, so a frame of 0.02 s has t = 0.01 and covers about 2% of what
        // is left.
        var (camera, share) = (Match.mainCamera, Ease.OutQuad.At(Clock.Delta / 2));
        camera.Position = camera.Position with { X = float.Lerp(camera.Position.X, -2.58f * side, share) };
        camera.Rotation = Quaternion.Slerp(camera.Rotation, Quaternion.Euler(40, 9.05f * side, 0), share);
    }

    IEnumerator<Wait> Jump()
    {
        isJumping = true;
        Footing.Jump(this);
        SoundManager.Play(Sounds.Jump);
        // A fixed time, not a check for landing, bars the next jump and running.
        yield return Cache.GetWFS(0.8f);
        isJumping = false;
    }

    // On game time, so the countdown after the revive uses none of it up.
    IEnumerator<Wait> Shield()
    {
        (Sensor.Layer, fxSecurity.Active) = (SpinnerLayers.Shielded, true);
        yield return Cache.GetWFS(ShieldSeconds);
        (Sensor.Layer, fxSecurity.Active) = (SpinnerLayers.Cat, false);
    }

    void HideSigns()
    {
        Marker.Active = fxSecurity.Active = false;
        ShowBoost(false);
    }
}
