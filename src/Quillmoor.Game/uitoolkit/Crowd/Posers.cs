namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>A character of the home screen that strikes its pose when it wakes.</summary>
public sealed class AIPlayer_Home : Component
{
    public int idChar,
        idPose,
        idMaterial;
    public Color color;
    public int ani,
        ani_Apply;
    public Animator animator = null!;
    public PlayerSkinManager? playerSkinManager;

    protected override void OnCreate()
    {
        idChar = 1;
        ReloadAnimation();
    }

    public void ReloadAnimation()
    {
        if (ani == ani_Apply)
            return;
        ani_Apply = ani;
        animator.SetFloat(nameof(Ani_State.Pose_InHome), idPose);
    }
}

/// <summary>The player's figure on the home screen; it only takes its id.</summary>
public sealed class MyPlayer_Home : Component
{
    public int idChar,
        idMaterial;
    public Color color;
    public int idPose;
    public int[] list_IDPose = [];
    public int ani;
    public int curSkin;
    public PlayerSkinManager? playerSkinManager;

    protected override void OnStart() => idChar = 0;

    public void ReloadAnimation() { }
}

/// <summary>A soldier extra: stands, or fires a pistol or a rifle.</summary>
public sealed class Army : Component
{
    public Animator animator = null!;
    public int ani,
        ani_Apply;

    protected override void OnEnable()
    {
        if (ani == ani_Apply)
            return;
        ani_Apply = ani;
        animator.SetBool(nameof(Ani_State.Idle_Army), ani == (int)Ani_State.Idle_Army);
        animator.SetBool(nameof(Ani_State.Attack_Army_Pistol), ani == (int)Ani_State.Attack_Army_Pistol);
        animator.SetBool(nameof(Ani_State.Attack_Army_AK), ani == (int)Ani_State.Attack_Army_AK);
    }
}
