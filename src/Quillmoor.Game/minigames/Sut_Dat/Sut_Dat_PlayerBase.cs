namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>What the floor-collapse player is made of: a body that runs, a heading that turns, sounds and a ragdoll.</summary>
public abstract class Sut_Dat_PlayerBase : Component
{
    string? playing;

    public int idChar { get; set; }
    public int idMaterial { get; set; }

    public bool isDie { get; set; }

    /// <summary>Last movement: 2 running, 9 standing.</summary>
    public int ani { get; protected set; }

    public required PlayerSkinManager Skins { get; init; }
    public Animator animator => Skins.curSkin!.animator;

    /// <summary>The object that the drag turns, whose forward axis the player runs along.</summary>
    public required Node tran_Rotate { get; init; }
    public required Body rigid { get; init; }
    public required CapsuleCollider myCollider { get; init; }
    public required SoundObject audio_Run { get; init; }
    public required SoundObject audio_Fall { get; init; }
    public required SoundObject audio_HitBySnowBall { get; init; }

    /// <summary>The cat's limp pieces, made when first asked for.</summary>
    public Ragdoll m_Ragdoll => CatRagdoll.Of(Skins.curSkin!.Node.Get<CharSkin>()!);

    /// <summary>Plays a state by name, unless it is the one last asked for.</summary>
    public void Play(string state)
    {
        if (state == playing)
            return;
        playing = state;
        animator.CrossFade(state, 0.12f);
    }

    protected override void OnCreate() => audio_Run.Disable();

    public virtual void Dead() { }

    /// <summary>Goes limp as if struck on the head from the front.</summary>
    public void Dead_Ragdoll()
    {
        var ragdoll = m_Ragdoll;
        var head = ragdoll.Colliders.FirstOrDefault(piece => piece.Node.Name == "Head");
        ragdoll.Start(head, new Vector3(0, 0, -5), ForceMode.Impulse);
    }
}
