namespace Quillmoor.Game.Minigames.Walls;

/// <summary>Walks the court by the joystick; a wall piece that comes down on it knocks it out.</summary>
public sealed class LuonLach_Player : Component
{
    const float BlinkSeconds = 3;

    public static LuonLach_Player? ins
    {
        get => field.Live;
        private set;
    }

    public required Template<Particles> dieEffect { get; init; }
    public required PlayerSkinManager skinManager { get; init; }
    public float moveSpeed { get; set; } = 6;
    public Joystick? joystick { get; set; }

    /// <summary>The way it last walked, which the model keeps facing.</summary>
    public Vector3 huongQuayMat { get; private set; }

    public Node skin => skinManager.curSkin!.Node;
    public required SoundObject sfxChar { get; init; }
    public required Node circleMark { get; init; }
    public required Node Marker { get; init; }

    /// <summary>What blinks after a revive; found then.</summary>
    public IReadOnlyList<Visual> than { get; private set; } = [];
    public Node? bonds { get; private set; }
    public Vector3 collid_Pos { get; private set; }

    /// <summary>The ragdoll's pieces, which touch nothing and follow the animation until a knock-out.</summary>
    public IReadOnlyList<Collider> colliders => CatRagdoll.Of(Skin).Colliders;

    public IReadOnlyList<Body> rigidbodies => CatRagdoll.Of(Skin).Bodies;

    public bool IsBlinking { get; private set; }

    Ragdoll Ragdoll => CatRagdoll.Of(Skin);
    CharSkin Skin => skin.Get<CharSkin>()!;
    Animator Anim => skinManager.curSkin!.animator;

    static LuonLach_GameManager Match => LuonLach_GameManager.ins!;

    protected override void OnCreate() => ins = this;

    protected override void OnStart()
    {
        skinManager.ReloadOutline(true, 0);
        // Built now, limp never until a knock-out: its pieces follow the animation and touch nothing.
        _ = Ragdoll;
        bonds = skin.Find("Hips");
        Anim.Event += name =>
        {
            if (name is "FootL" or "FootR")
                Event_Footstep();
        };
    }

    protected override void OnStep()
    {
        if (Match.isEndGame || !Match.playerAlive)
            return;
        var (x, y) = (joystick?.Horizontal ?? 0, joystick?.Vertical ?? 0);
        var dir = Node.Right * x + Node.Forward * y;
        dir = dir.Length() > 0.00001f ? dir.Normalized : Vector3.Zero;
        if (dir.LengthSquared() < 1e-10f)
            Anim.SetBool("isRun", false);
        else
        {
            if (!Match.isStartGame)
                Match.RunRun();
            huongQuayMat = dir;
            var at = Node.TruePosition;
            if (at.Z < Court.NearZ && dir.Z < 0 || at.Z > Court.FarZ - 0.1f && dir.Z > 0)
                dir.Z = 0;
            if (at.X < -Bound && dir.X < 0 || at.X > Bound && dir.X > 0)
                dir.X = 0;
            Node.Position = at + new Vector3(dir.X, 0, dir.Z) * Math.Clamp(moveSpeed * Clock.Delta, 0, 1);
            Anim.SetBool("isRun", true);
        }
        skin.Rotation = huongQuayMat == Vector3.Zero ? Quaternion.Identity : Quaternion.Look(huongQuayMat);
    }

    /// <summary>How far from the middle it may walk across the court.</summary>
    public const float Bound = Court.HalfWidth - 0.2f;

    protected override void OnTriggerBegin(Collider other)
    {
        // A wall that comes down after the end finds the winner dancing, and leaves it be.
        if (other.Node.Tag != LuonLach_Trap.Tag || !Match.playerAlive || Match.isEndGame)
            return;
        Match.mainCamera.SetParent(Node.Parent);
        Match.playerAlive = false;
        Anim.SetBool("isRun", false);
        Anim.SetBool("isDie", true);
        collid_Pos = Node.TruePosition + Vector3.Up;
        sfxChar.PlayIfOn(Chance.Range(0, 3));
        Marker.Active = circleMark.Active = false;
        skinManager.ReloadOutline(false, 0);
        // The count is taken again only as bots fall.
        Run(EndGamePlayerDie());
    }

    public IEnumerator<Wait> EndGamePlayerDie()
    {
        Node.Layer = WallLayers.Fallen;
        Ragdoll.Fling(new Vector3(0, -1, -2), new Vector3(-6, 0, 0));
        Skin.Look.Held = Expression.Dazed;
        // It has played out within the second and puts itself away for the next one; removing it would lose it.
        dieEffect.Fire(collid_Pos, scale: 1.4f);
        Effects.Splat.Fire(Node.TruePosition + Vector3.Up * 0.1f, tint: Palette.Cream);
        yield return Wait.Seconds(1);
        Match.EndGamePlayerDie();
    }

    /// <summary>Blinks for three seconds after a revive, out of the walls' reach.</summary>
    public IEnumerator<Wait> JustRevive()
    {
        // The rig may have no body mesh switched on; then only the reach changes, and nothing blinks.
        than = skinManager.thans.FirstOrDefault(mesh => mesh.Node.ActiveInWorld) is { } mesh
            ? [mesh]
            : [.. skinManager.curSkin?.Node.GetAllInChildren<Visual>() ?? []];
        if (bonds is not null)
            MoveToLayer(bonds, WallLayers.Blinking);
        (Node.Layer, IsBlinking) = (WallLayers.Blinking, true);
        var blink = Tween.Value(this, 0.8f, 0.1f, 0.2f, alpha => SetAlpha(alpha)).Linear().BackAndForth();
        yield return Wait.Seconds(BlinkSeconds);
        blink.Stop();
        Node.Layer = WallLayers.Player;
        if (bonds is not null)
            MoveToLayer(bonds, WallLayers.PlayerBones);
        SetAlpha(1);
        IsBlinking = false;
    }

    public void Celebrate()
    {
        Anim.SetBool("isRun", false);
        Anim.SetBool("isWin", true);
        skin.LocalAngles = Vector3.Zero;
        Node.LocalAngles = new Vector3(0, 180, 0);
        circleMark.LocalAngles = new Vector3(90, 0, 0);
    }

    public static void MoveToLayer(Node root, int layer)
    {
        foreach (var node in root.SelfAndDescendants())
            node.Layer = layer;
    }

    public void Event_Footstep() => sfxChar.PlayIfOn(Chance.Range(3, 6));

    void SetAlpha(float alpha)
    {
        foreach (var look in than)
            if (look.Live is { } visual)
                visual.Tint = visual.Tint.WithAlpha(alpha);
    }
}
