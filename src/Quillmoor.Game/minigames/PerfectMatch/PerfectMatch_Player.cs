/*
 * Watches the hips' height each frame and puts the player out on the first drop below the limit.
 * It notes the time left, has the match manager stop play, switches to the falling animation and
 * soon after slackens the ragdoll. Nothing resets `died`, so this runs once per instance.
 */
namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The player's ragdoll body. Below the board's depth it is out of the match.</summary>
public sealed class PerfectMatch_Player : Component
{
    public const float OutBelow = -5;
    const float GoLimpAfter = 0.6f;

    public static PerfectMatch_Player? ins
    {
        get => field.Live;
        private set;
    }

    public bool died { get; private set; }
    public SoundObject soundObject { get; private set; } = null!;
    public required PerfectMatch_PlayerControll Controll { get; init; }

    /// <summary>The body's joint copier.</summary>
    public PerfectMatch_CopyMotion cm => Controll.Motion;

    /// <summary>The root's body, which carries the ragdoll.</summary>
    public Body ri => Controll.Root;

    static PerfectMatch_GameManager Match => PerfectMatch_GameManager.ins!;

    protected override void OnCreate() => ins = this;

    protected override void OnStart() => soundObject = Controll.Sounds;

    protected override void OnFrame()
    {
        if (died || cm.HipHeight >= OutBelow)
            return;
        died = true;
        soundObject.UnPause();
        // The upper bound is exclusive, so entry 1, 2 or 3 sounds.
        soundObject.PlayIfOn(Chance.Range(1, 4));
        // The revive compares this with 32.4 - 10 * wave: in wave 0, outside the picture show, 35
        // raises all tiles and 30 does not.
        Match.thoiGianLucChet = Match.thoiGian36s;
        ri.IsKinematic = false;
        Match.PlayerFell();
        Controll.Marker.Active = false;
        var animator = Controll.skinManager.Animator();
        animator.SetBool("isRun", false);
        animator.SetBool("isFall", true);
        Run(OffAnim());
    }

    IEnumerator<Wait> OffAnim()
    {
        yield return Cache.GetWFS(GoLimpAfter);
        // Disabling zeroes the ragdoll's drive, unless the pose is frozen.
        cm.Enabled = false;
        GameManager.ins!.Vibrate(50, onIOS: 15);
    }
}
