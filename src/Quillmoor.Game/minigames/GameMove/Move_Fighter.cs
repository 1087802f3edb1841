namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>What the player and the bots share: a weapon in the paw, a throw, and death at one touch.</summary>
public abstract class Move_Fighter : SkinWearer, Move_IHealth
{
    /// <summary>The tag of whatever kills at a touch.</summary>
    public const string DieBox = "DieBox";

    /// <summary>Larger than elsewhere, because the camera stands back to show the whole range.</summary>
    public const float Stature = 1.25f;

    /// <summary>The paw. It is hidden for a moment after each throw, and no attack begins without it.</summary>
    public Node transWeapon => _charSkin.weaponTrans;

    /// <summary>What it throws.</summary>
    public Template<Move_DamageEntity>? knife { get; protected set; }
    public Template? _weapon { get; protected set; }
    public Node _curWeapon { get; protected set; } = null!;
    public Move_Fighter? victim { get; protected set; }
    public bool isPlayingAttackAnim { get; protected set; }
    public bool _isDead { get; protected set; }
    public Move_Ani_State ani { get; set; }

    protected static Move_GameManager Match => Move_GameManager.Ins!;

    public abstract void SetDied();

    public void Kill()
    {
        if (!_isDead)
            SetDied();
    }

    /// <summary>One hit kills, so there are no wounds to take.</summary>
    public void GetDam() => throw new NotImplementedException();

    /// <summary>Touched by a blade or a thrown weapon.</summary>
    public void Struck(Node by)
    {
        if (_isDead)
            return;
        if (this is Move_player)
            Log.Info($"Struck by {by.Name}");
        SpawnSplashBood(Node.Position + Vector3.Up);
        SetDied();
    }

    public void SpawnSplashBood(Vector3 at) => Match.EfxBloodSplash.Spawn(at: at).Node.RemoveAfter(2);

    public float DistanceTo(Move_Fighter other) => Vector3.Distance(Node.Position, other.Node.Position);

    protected override void OnTriggerBegin(Collider other)
    {
        // A thrown weapon knows who threw it, so it settles its own hits.
        if (other.Node.Tag == DieBox && !other.Node.IsUnder(Node) && other.Node.Get<Move_DamageEntity>() is null)
            Struck(other.Node);
    }

    protected void Act(Move_Ani_State state, string trigger)
    {
        ani = state;
        ChangeAnim(trigger);
    }

    protected void Face(Move_Fighter other) =>
        tran_Rotate.Rotation = Quaternion.Look((other.Node.Position - Node.Position).Flat);

    /// <summary>Makes a held weapon where the skin wants it, with its blade put away.</summary>
    protected Node Hold(Template weapon, float scale)
    {
        var grip = _charSkin.knife;
        var held = weapon.Spawn(transWeapon, grip.LocalPosition, grip.LocalRotation);
        held.LocalScale = grip.LocalScale * scale;
        held.Children[0].Active = false;
        return held;
    }

    protected void SpawnBullet(Move_Fighter target, Node from, float scale)
    {
        if (knife?.Spawn(at: transWeapon.Position, rotation: Quaternion.Euler(0, 0, 90)) is not { } thrown)
            return;
        thrown.Node.LocalScale = new Vector3(scale);
        thrown.playerWeapon = this is Move_player;
        thrown.OnMove(from, target.Node);
        // One that was not launched would hang in the air for good.
        if (!thrown._isMove)
            thrown.Node.Remove();
        transWeapon.Active = false;
        Run(EnableWeapon());
    }

    IEnumerator<Wait> EnableWeapon()
    {
        yield return Cache.GetWFS(0.4f);
        transWeapon.Active = true;
    }
}
