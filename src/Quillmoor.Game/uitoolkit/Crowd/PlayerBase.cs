namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>
/// A crowd character: switches animation by flags, dies into a ragdoll unless a carried shield takes the blow, hides
/// in buildings by changing layer, and can be knocked over by a push.
/// </summary>
public class PlayerBase : Component
{
    public int idChar,
        idMaterial;
    public Color color;
    public int idPose;
    public int[] list_IDPose = [];
    public bool isWillBeKill;
    public bool isWin;
    public int ani,
        ani_Apply;
    public Node? obj_Dummy;
    public int amountWeed;
    public bool isAniAttack,
        isPushing;
    public bool isCanControl;
    public Vector3 moveDirection;
    public float timeMove;
    public Animator animator = null!;
    public Node tran_Rotate = null!;
    public Body rigid = null!;
    public CapsuleCollider myCollider = null!;
    public Node? tran_Hip;
    public Node effectBlood = null!;
    public Node effectBlood_Glowing = null!;
    public SoundObject audio_Die = null!;
    public SoundObject audio_Run = null!;
    public Ragdoll m_Ragdoll = null!;
    public PlayerSkinManager? playerSkinManager;
    public IReadOnlyList<Collider> list_bodyColliderScript = [];
    public Node tran_Spine1 = null!;
    public ColliderAttack colliderAttack = null!;
    public MyPlayer? myPlayer;
    public AIPlayer? AIPlayer;

    /// <summary>
    /// Whether the animation moves the character; our clips pose the body about a fixed root, so this only records
    /// what the ragdoll's reports ask for.
    /// </summary>
    public bool appliesRootMotion = true;

    bool isDead;

    /// <summary>Dead, whether by <see cref="Dead"/> or by an applied death animation.</summary>
    public bool IsDead => isDead || ani_Apply == (int)Ani_State.Dead;

    protected override void OnStart()
    {
        m_Ragdoll.Hit += () => appliesRootMotion = false;
        m_Ragdoll.Recovered += () => appliesRootMotion = true;
    }

    // A push's delayed steps die with the character, so they must not leave it stuck half-way through one.
    protected override void OnDisable() => colliderAttack.Live?.EndPush();

    public void ReloadAnimation()
    {
        if (ani == ani_Apply)
            return;
        if (ani == (int)Ani_State.Run)
            audio_Run.Enable();
        else if (ani_Apply == (int)Ani_State.Run)
        {
            timeMove = 0;
            // Only if it has not set off again meanwhile, or the new run would go silent.
            Timer.Schedule(
                this,
                0.5f,
                () =>
                {
                    if (ani_Apply != (int)Ani_State.Run)
                        audio_Run.Disable();
                }
            );
        }
        if (ani_Apply == (int)Ani_State.Idle_InGame && ani == (int)Ani_State.Pose_InGame)
            ani = (int)Ani_State.Idle_InGame;

        ani_Apply = ani;
        foreach (var flag in (Ani_State[])[Ani_State.Idle, Ani_State.Run, Ani_State.Dead, Ani_State.Win])
            animator.SetBool(flag.ToString(), ani_Apply == (int)flag);
        if (ani_Apply == (int)Ani_State.Win)
        {
            colliderAttack.collider.Enabled = false;
            obj_Dummy.Live?.Active = false;
            obj_Dummy = null;
        }
        animator.SetBool(nameof(Ani_State.Idle_InGame), ani_Apply == (int)Ani_State.Idle_InGame);
        animator.SetFloat(nameof(Ani_State.Pose_InGame), ani_Apply == (int)Ani_State.Pose_InGame ? NextPose() : 0);
    }

    /// <summary>The pose number under the cursor, which then moves on; 0, no pose, for an empty list.</summary>
    int NextPose()
    {
        if (list_IDPose.Length == 0)
            return 0;
        idPose = Math.Clamp(idPose, 0, list_IDPose.Length - 1);
        var pose = list_IDPose[idPose];
        idPose = (idPose + 1) % list_IDPose.Length;
        return pose;
    }

    public void Dead()
    {
        if (obj_Dummy.Live is { } shield)
        {
            isWillBeKill = false;
            if (!shield.Active)
                return;
            // The shield takes the blow.
            shield.Active = false;
            Timer.Schedule(
                this,
                0.9f,
                () =>
                {
                    if (obj_Dummy == shield)
                        obj_Dummy = null;
                }
            );
            effectBlood.Position = shield.Position;
            effectBlood.Active = true;
            audio_Die.PlaySound(0);
            if (myPlayer is not null)
                Vibrate();
            return;
        }
        isDead = true;
        isWin = false;
        ani = (int)Ani_State.Dead;
        audio_Run.Disable();
        audio_Die.PlaySound(0);
        Dead_Ragdoll();
        rigid.IsKinematic = true;
        myCollider.Enabled = false;
        Node.Layer = CrowdLiterals.LayerCharacterNoPlay;
        if (myPlayer is null)
            return;
        isCanControl = false;
        Vibrate();
    }

    public void Dead_Ragdoll()
    {
        colliderAttack.collider.Enabled = false;
        var parts = list_bodyColliderScript;
        var part = parts.Count == 0 ? null : parts[(PoseUnderCursor() % parts.Count + parts.Count) % parts.Count];
        m_Ragdoll.Start(part, new Vector3(0, 0, -30));
        if (part is not null)
        {
            effectBlood.SetParent(part.Node, keepWorldPose: false);
            effectBlood.LocalPosition = Vector3.Zero;
        }
        effectBlood.Active = true;
        effectBlood_Glowing.Active = true;
    }

    int PoseUnderCursor() => list_IDPose.Length == 0 ? 0 : list_IDPose[Math.Clamp(idPose, 0, list_IDPose.Length - 1)];

    public void FallRagdoll()
    {
        colliderAttack.collider.Enabled = false;
        rigid.IsKinematic = true;
        myCollider.Enabled = false;
        m_Ragdoll.Start();
        isCanControl = false;
    }

    /// <summary>Brings a dead character back: only the player has a way to.</summary>
    protected void Revive()
    {
        isDead = false;
        isWillBeKill = false;
        isCanControl = true;
        effectBlood.Active = false;
        rigid.IsKinematic = false;
        Timer.Schedule(this, 0.02f, () => tran_Rotate.LocalPosition = Vector3.Zero);
        myCollider.Enabled = true;
        m_Ragdoll.BlendBack();
        colliderAttack.collider.Enabled = true;
        effectBlood_Glowing.Active = false;
        Node.Layer = CrowdLiterals.LayerCharacter;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag == CrowdLiterals.TagShield && obj_Dummy.Live is null)
        {
            obj_Dummy = other.Node;
            other.Node.SetParent(tran_Spine1, keepWorldPose: false);
            other.Node.LocalPosition = new(-0.015f, -0.696f, 0.1f);
            other.Node.LocalRotation = Quaternion.Euler(-15, 180, 0);
            other.Enabled = false;
        }
        else if (other.Node.Tag == CrowdLiterals.TagBuildings)
        {
            amountWeed++;
            Node.Layer = CrowdLiterals.LayerCharacterNoPlay;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Tag != CrowdLiterals.TagBuildings)
            return;
        amountWeed--;
        if (amountWeed <= 0 && !IsDead)
            Node.Layer = CrowdLiterals.LayerCharacter;
    }

    static void Vibrate() => GameManager.ins.Live?.Vibrate(50, onIOS: 15);
}
