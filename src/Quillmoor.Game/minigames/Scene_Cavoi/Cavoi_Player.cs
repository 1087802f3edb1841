/*
 * Moves the player's cat by two means at once: Walk carries it by the stick through Advance, while
 * the body's velocity carries it toward the whale. The first steer starts the match through the
 * manager. Past Channel.MouthZ the cat is swallowed, which ends its steps and asks the manager for
 * the ending; ComeBack brings it back when a revive is taken. Boxes call changeSpeed as they touch
 * and leave it.
 */
using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.Whale;

/// <summary>Wades against the current by the joystick, or is carried into the whale.</summary>
public sealed class Cavoi_Player : ArenaPlayer
{
    public const float Radius = 0.42f;

    public static Cavoi_Player? ins
    {
        get => field.Live;
        private set;
    }

    public required SoundObject soundObject { get; init; }
    public required Body player_rb { get; init; }
    public required PawSplash leftFootStep { get; init; }

    public bool isDie { get; private set; }
    public bool hasSlowedDown { get; private set; }

    static Cavoi_GameManager Match => Cavoi_GameManager.ins!;

    protected override void OnCreate()
    {
        ins = this;
        base.OnCreate();
    }

    protected override void OnStep()
    {
        if (!Match.isStartUIGamePlay || isDie || Match.isEndGame)
            return;
        if (Node.Position.Z > Channel.MouthZ)
        {
            GetSwallowed();
            return;
        }
        Walk();
        var way = StickDirection;
        // A stick at rest passes too, as 0 >= 0, so an idle cat drifts. Steered mostly sideways,
        // the body is given no new velocity here. Past NarrowsZ with the suction on, the drift is
        // 2.8 + 0.5 = 3.3.
        if (Match.isStart && MathF.Abs(way.Z) >= MathF.Abs(way.X))
            player_rb.Velocity =
                Vector3.Forward * (Match.powSpeedPlayer + (Node.Position.Z >= Channel.NarrowsZ ? 2.8f : 2.5f));
    }

    protected override void OnSteered()
    {
        if (Match.isStart)
            return;
        // Raised before StartGame, so that later steering does not start the match again.
        Match.isStart = true;
        Match.StartGame();
        Node.LocalAngles = Vector3.Zero;
    }

    // A stride is no push, so a wall's collider would not stop it.
    protected override void Advance(Vector3 stride)
    {
        // The cat's middle stays within 4.45 - 0.42 = 4.03 of the axis. Downstream z is left open,
        // or the cat could not reach the mouth.
        const float reach = Channel.HalfWidth - Radius;
        var place = Node.TruePosition + stride;
        Node.Position = new(Math.Clamp(place.X, -reach, reach), place.Y, MathF.Max(place.Z, Channel.RapidsZ));
    }

    protected override void OnAnimationEvent(string name) => Event_footStep();

    public void Event_footStep() => leftFootStep.Show();

    public override void ActiveSkin()
    {
        base.ActiveSkin();
        ChangeAnim(Constant.ANIM_IDLE);
        skin.Rotation = Quaternion.Look(Vector3.Back);
        (_charSkin._outline.Color, _charSkin._outline.Enabled) = (Palette.White, true);
    }

    public void changeSpeed(bool slowDown)
    {
        // Guards the factor: a second box touched while slowed would otherwise cut a speed of 4 to
        // 0.44 instead of 1.33.
        if (slowDown == hasSlowedDown)
            return;
        hasSlowedDown = slowDown;
        moveSpeed = slowDown ? moveSpeed / 3 : moveSpeed * 3;
    }

    /// <summary>Lets the cat go limp.</summary>
    public void PlayerDie()
    {
        CatRagdoll.Of(_charSkin).IsLimp = true;
        player_rb.Locks = AxisLocks.None;
    }

    public void ComeBack()
    {
        (Node.Position, player_rb.Velocity) = (Channel.Start, Vector3.Zero);
        (isDie, anim.Enabled, Marker.Active) = (false, true, true);
        ChangeAnim(Constant.ANIM_IDLE);
        Gulp.Undo(this);
    }

    public void StandAndFaceCamera()
    {
        // Nothing else would ever stop a body without friction.
        (player_rb.Velocity, player_rb.Locks) = (Vector3.Zero, AxisLocks.All);
        Node.LocalAngles = new Vector3(0, 180, 0);
        skin.LocalAngles = skin.Children[0].LocalAngles = Vector3.Zero;
        ChangeAnim(Constant.ANIM_IDLE);
        Marker.Active = _charSkin._outline.Enabled = false;
        ShowBoost(false);
    }

    void GetSwallowed()
    {
        soundObject.PlayIfOn(Chance.Range(0, 3));
        (isDie, anim.Enabled, Marker.Active) = (true, false, false);
        ChangeAnim(Constant.ANIM_DIE);
        Gulp.Play(this);
        // Comes after isDie is set, as Show_EndGame reads it to tell a death from a win.
        Match.Run(Match.Show_EndGame());
    }
}
