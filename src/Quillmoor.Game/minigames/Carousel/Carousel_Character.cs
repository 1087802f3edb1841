namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>What the player and the bots share: a skin, the ring they keep to, and the ways on and off a seat.</summary>
public abstract class Carousel_Character : Carousel_BaseCharacter
{
    public const float innerRadius = 5;
    public const float outerRadius = 10;
    public const float FloorHeight = 0.27f;

    /// <summary>A part of its own, since the base class is taken by the pool.</summary>
    public required SkinWearer Wearer { get; init; }

    public float speed { get; set; }

    /// <summary>The seat it has chosen or sits on.</summary>
    public Horse? targetHorse { get; protected set; }

    public CharacterState state { get; set; }
    public bool IsDead { get; protected set; }
    public bool canMove { get; set; } = true;

    public CharSkin _charSkin => Wearer._charSkin;
    public string currentAnim => Wearer.currentAnim;
    public bool IsLeftStanding => Node.Active && targetHorse is null;

    protected static Carousel_GameManager Match => Carousel_GameManager.Ins!;
    protected static Carousel_LevelManager Rounds => Carousel_LevelManager.Ins!;

    public override void OnInit()
    {
        Wearer.WearRandom();
        (speed, IsDead, canMove) = (Chance.Range(5f, 7f), false, false);
        ChangeAnim(Constant.ANIM_IDLE);
    }

    public override void OnDespawn() { }

    public override void OnDeath() { }

    public override void OnMoveStop() { }

    public void ChangeAnim(string newAnim) => Wearer.ChangeAnim(newAnim);

    public void ResetAnim() => Wearer.ResetAnim();

    /// <summary>The guard's cork arrives.</summary>
    public void FallIfLeftStanding()
    {
        if (!IsLeftStanding)
            return;
        ChangeAnim(Constant.ANIM_DIE);
        Effects.Splat.Fire(Node.Position);
    }

    public void Dismount()
    {
        if (targetHorse is { } horse)
            JumpOff(
                horse,
                landed: () =>
                {
                    canMove = true;
                    ChangeAnim(Constant.ANIM_IDLE);
                }
            );
    }

    protected void JumpOff(Horse horse, Action landed)
    {
        ChangeAnim(Constant.ANIM_JUMP);
        HopDown(Node, horse)
            .Then(() =>
            {
                Node.SetParent(Rounds.startPointPlayer.Parent);
                targetHorse = null;
                Effects.Dust.Fire(Node.Position);
                landed();
            });
    }

    protected static Tween HopDown(Node jumper, Horse horse) =>
        jumper.JumpTo(horse.pointDown.Position with { Y = FloorHeight }, 0.5f, 0.5f).Eased(Ease.OutQuad);

    protected void Settle(Node rider, Horse horse)
    {
        rider.SetParent(horse.seatPoint);
        rider.SetPose(horse.seatPoint.Position, horse.RiderRotation);
        ChangeAnim(Constant.ANIM_RIDE);
    }

    protected override void OnTriggerBegin(Collider other) => Touch(other);

    // The seats' triggers are on while the ride turns, so whoever is already touching one as it stops never enters it.
    protected override void OnTriggerStay(Collider other) => Touch(other);

    /// <summary>It touches a seat during the search.</summary>
    protected abstract void Reach(Horse horse);

    void Touch(Collider other)
    {
        if (Match.IsState(Ca_GameState.FindHourse) && other.Node.Get<Horse>() is { } horse)
            Reach(horse);
    }
}
