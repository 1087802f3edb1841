namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The player's root: it runs by the joystick and shoves other cats out of its way.</summary>
public sealed class PerfectMatch_PlayerControll : Component
{
    public const int ShoveLayer = 24;
    public const float ShoveDistance = 2.2f;
    public const float SlideDistance = 0.7f;

    /// <summary>How hard the run leans the head back, against the way it goes.</summary>
    const float HeadLean = 1.2f;

    /// <summary>A shove lands once; the same cat is shoved again only after this, if the player still runs into it.</summary>
    const float ShoveAgainAfter = 0.5f;

    public static PerfectMatch_PlayerControll? ins
    {
        get => field.Live;
        private set;
    }

    readonly Dictionary<Node, float> lastShoved = [];

    public required SoundObject soundPush { get; init; }
    public required Template<Particles> explodeEffect { get; init; }
    public required Body Root { get; init; }
    public required Node BodyNode { get; init; }
    public required SoundObject Sounds { get; init; }

    /// <summary>The arrow overhead; hidden at the fall.</summary>
    public required Node Marker { get; init; }

    public PlayerSkinManager skinManager { get; private set; } = null!;
    public PerfectMatch_CopyMotion Motion { get; private set; } = null!;
    public float moveSpeed { get; set; }
    public Joystick? joystick { get; set; }
    public Vector3 huongQuayMat { get; private set; } = Vector3.Forward;
    public bool isRunning { get; private set; }

    /// <summary>Whether it stands on the board, rather than falling or fallen.</summary>
    public bool IsOnBoard => !PerfectMatch_Player.ins!.died && Root.Node.TruePosition.Y > -1;

    static PerfectMatch_GameManager Match => PerfectMatch_GameManager.ins!;

    protected override void OnCreate()
    {
        ins = this;
        (skinManager, Motion) = Dressing.Dress(BodyNode, Root, SkinRig.PlayerSkin, isUser: true);
    }

    // The level sets the pace of the player that starts with the scene; a revived one takes it from there.
    protected override void OnStart() =>
        moveSpeed = PerfectMatch_LevelManager.ins!.speed is > 0 and var pace ? pace : moveSpeed;

    protected override void OnStep()
    {
        if (Match.endGame)
            return;
        var direction = joystick is null
            ? Vector3.Zero
            : Node.Right * joystick.Horizontal + Node.Forward * joystick.Vertical;
        direction = direction.Length() < 1e-5f ? Vector3.Zero : direction.Normalized;
        var animator = skinManager.Animator();
        if (direction.LengthSquared() < 1e-10f)
        {
            animator.SetBool("isRun", false);
            isRunning = false;
            Root.Velocity = Root.Velocity with { X = 0, Z = 0 };
        }
        else
        {
            if (PerfectMatch_UIManager.ins!.demNguocBatDauGame)
                Match.FirstMove();
            Root.IsKinematic = false;
            // As a velocity, so that a tile that drops away takes the player's footing with it.
            Root.Velocity = direction * moveSpeed + Vector3.Up * Root.Velocity.Y;
            animator.SetBool("isRun", true);
            huongQuayMat = direction;
            isRunning = true;
            Motion.Head.AddForce(-direction * HeadLean);
        }
        BodyNode.Rotation = Quaternion.Look(huongQuayMat);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.GetInParents<PerfectMatch_Bot>() is not { } bot || bot.Node.Layer != ShoveLayer)
            return;
        if (isRunning)
            Shove(bot.Node);
        else
            SlideAwayFrom(bot.Node);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (isRunning && contact.Other.Node.GetInParents<PerfectMatch_Bot>() is { } bot && bot.Node.Layer == ShoveLayer)
            Shove(bot.Node);
    }

    public void Shove(Node other)
    {
        if (lastShoved.TryGetValue(other, out var at) && Clock.Time - at < ShoveAgainAfter)
            return;
        lastShoved[other] = Clock.Time;
        soundPush.PlayIfOn(0);
        var away = (other.TruePosition - Node.TruePosition).Flat.Normalized;
        if (away == Vector3.Zero)
            away = huongQuayMat;
        other.MoveTo(other.TruePosition + away * ShoveDistance, 0.2f);
        explodeEffect.Fire(other.TruePosition + Vector3.Up * 0.5f).Node.RemoveAfter(0.6f);
    }

    void SlideAwayFrom(Node other)
    {
        var away = (Node.TruePosition - other.TruePosition).Flat.Normalized;
        Node.MoveTo(Node.TruePosition + away * SlideDistance, 0.4f);
    }

    /// <summary>Celebrates in its animated pose, turned to the camera.</summary>
    public void Win()
    {
        Root.Velocity = Vector3.Zero;
        Root.IsKinematic = true;
        huongQuayMat = Vector3.Back;
        BodyNode.Rotation = Quaternion.Look(huongQuayMat);
        var animator = skinManager.Animator();
        animator.SetBool("isRun", false);
        animator.SetBool("isWin", true);
        Motion.Freeze();
        Marker.Active = false;
    }
}
