namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>Hears a thrower's throw: the ball into the paw, out of it, and the end of the swing.</summary>
public sealed class NemBong_AnimEventPlayer : Component
{
    public const string BallTag = "Ball";

    public required NemBong_Player nem_bong_player { get; init; }
    public required Node rightHandFollowObject { get; init; }
    public NemBong_Ball? currentBall { get; private set; }

    protected override void OnCreate() => nem_bong_player.anim.Event += Heard;

    void Heard(string name)
    {
        switch (name)
        {
            case nameof(OnStartThrow):
                OnStartThrow();
                break;
            case nameof(OnThrow):
                OnThrow();
                break;
            case nameof(OnEndThrow):
                OnEndThrow();
                break;
            case nameof(OnDie):
                OnDie();
                break;
        }
    }

    public void OnStartThrow()
    {
        Log.Info("Start Throw");
        var ball = Sut_Dat_ObjectPooler
            .instance?.SpawnFromPool(BallTag, rightHandFollowObject.Position, Quaternion.Identity)
            ?.Get<NemBong_Ball>();
        currentBall = ball;
        if (ball is null)
            return;
        ball.InitBall((int)nem_bong_player.id);
        ball.handThrowFollow = rightHandFollowObject;
        ball.pl = nem_bong_player;
        ball.FollowHand();
    }

    public void OnThrow()
    {
        Log.Info("On throw");
        // The pool may have handed this ball to someone else since it came into the paw.
        if (currentBall is not { } ball || ball.pl != nem_bong_player || !ball.IsInHand)
            return;
        ball.target_Box = nem_bong_player.target;
        ball.ThrowBall();
    }

    public void OnEndThrow()
    {
        Log.Info("end Throw");
        if (nem_bong_player.isDead)
            return;
        nem_bong_player.PlayAnim(Anim.idle);
        // The game's end takes throwing away for good.
        if (NemBong_GameManager.instance!.isStartGame)
            nem_bong_player.isThrowAvailable = true;
    }

    /// <summary>The end of the death: the player alone gets up again, once a game.</summary>
    public void OnDie()
    {
        var boxes = NemBong_GameManager.instance!;
        if (!nem_bong_player.isPlayer || boxes.isRevive)
            return;
        nem_bong_player.PlayAnim(Anim.idle);
        nem_bong_player.isDead = false;
        boxes.isRevive = true;
    }
}
