/*
 * Carries a utensil from throw to impact. OnMove fixes its direction and colour and starts the
 * timer, OnFrame moves and spins it, and OnTriggerBegin or autoDestroy removes it. The _isMove
 * flag joins them: flight and hits count only while it is set. Set playerWeapon before OnMove,
 * which picks the colour by it.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>A thrown weapon. It kills the first fighter it touches, and stops at anything else.</summary>
public sealed class Move_DamageEntity : Component
{
    public Node? Origin { get; private set; }
    public bool playerWeapon { get; set; }
    public bool enemyWeapon => !playerWeapon;
    public required float lifeTime { get; init; }
    public required float speed { get; init; }
    public required int speedRotate { get; init; }
    public required AudioSource Au { get; init; }

    /// <summary>Tells the player's throws from those to be dodged.</summary>
    public required Trail Streak { get; init; }
    public required Outline Rim { get; init; }

    /// <summary>Shorter than one on a slant, so slanting throws are slower.</summary>
    public Vector3 _dir { get; private set; }
    public bool _isMove { get; private set; }

    public void OnMove(Node attacker, Node target)
    {
        if (Move_GameManager.Ins!.listEnemy.Count <= 1)
            return;
        if (SoundManager.SoundIsOn)
            Au.Play();
        (Origin, _isMove) = (attacker, true);
        var way = (target.Position - attacker.Position).Flat;
        // Attacker and target at the same spot would leave nothing to divide by below.
        if (way == Vector3.Zero)
            way = attacker.Forward;
        // The divisor is |x| + |z|: (3, 0, 0) becomes length 1, but (3, 0, 3) becomes (0.5, 0,
        // 0.5), with length 0.71.
        _dir = way / (Math.Abs(way.X) + Math.Abs(way.Z));
        Node.Rotation = Quaternion.Look(way);
        Streak.Color = Rim.Color = playerWeapon ? Palette.Yellow : Palette.Red;
        Run(autoDestroy());
    }

    protected override void OnFrame()
    {
        if (!_isMove)
            return;
        Node.SetPose(
            Node.TruePosition + _dir * speed * Clock.Delta,
            Quaternion.Around(Vector3.Up, speedRotate * Clock.Delta) * Node.Rotation
        );
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // The player throws from a node beneath its own.
        if (!_isMove || Origin!.IsUnder(other.Node))
            return;
        var fighter = other.Node.Get<Move_Fighter>();
        // A bot's weapon has no such exception and can strike other bots.
        if (playerWeapon && fighter is Move_player)
            return;
        if (fighter is null)
            Effects.Sparks.Fire(Node.Position);
        else
        {
            Move_GameManager.Ins!.EfxBlood.Fire(Node.Position);
            fighter.Struck(Node);
        }
        // Loudness falls with distance from the player: full at 5, half at 11.5, none at 18.
        var nearness = Maths.InverseLerp(18, 5, Vector3.Distance(Node.Position, Move_player.Ins!.Node.Position));
        SoundManager.Play(fighter is null ? Sounds.Clang : Sounds.Splat, 0.7f * nearness);
        if (playerWeapon && fighter is not null)
            SoundManager.Play(Sounds.Correct);
        // Cleared before the removal, so that a second contact in the same step is ignored.
        _isMove = false;
        Node.Remove();
    }

    IEnumerator<Wait> autoDestroy()
    {
        yield return Cache.GetWFS(lifeTime);
        Effects.Dust.Fire(Node.Position, scale: 0.35f);
        Node.Remove();
    }
}
