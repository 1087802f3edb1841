namespace Quillmoor.Game.Minigames.Arena;

/// <summary>The player's cat: it wears the chosen skin and walks by the joystick. It brings its own arrow and effects.</summary>
public abstract class ArenaPlayer : SkinWearer
{
    public float moveSpeed { get; set; }
    public Joystick? joystick { get; set; }

    /// <summary>The way it last walked.</summary>
    public Vector3 huongQuayMat { get; protected set; }
    public Node skin => tran_Rotate;

    public Node fxSmoke { get; private set; } = null!;
    public Node fxSpeed { get; private set; } = null!;
    public Node fxRevive { get; private set; } = null!;
    public Node fxSecurity { get; private set; } = null!;

    /// <summary>The arrow overhead. The skin's own would be lost with each change of skin.</summary>
    public Node Marker { get; private set; } = null!;

    /// <summary>Where the stick points, along the player's own axes: of length one, or zero.</summary>
    public Vector3 StickDirection =>
        joystick is null
            ? Vector3.Zero
            : (Node.Right * joystick.Horizontal + Node.Forward * joystick.Vertical).Normalized;

    protected override void OnCreate()
    {
        fxSmoke = Effects.Smoke.AttachTo(Node).Node;
        fxSpeed = Effects.SpeedTrail.AttachTo(Node).Node;
        fxRevive = Effects.Revive.AttachTo(Node).Node;
        fxSecurity = Effects.Shield.AttachTo(Node).Node;
        Marker = Node.Add("Marker", at: Vector3.Up * (CatRig.Height + 0.35f))
            .With(new PlayerMarker { Over = this })
            .Node;
        ActiveSkin();
    }

    public virtual void ActiveSkin() => Wear(DataManager.ins!.playerData.idSkin);

    public void ShowBoost(bool shown) => fxSmoke.Active = fxSpeed.Active = shown;

    /// <summary>One frame or step of walking by the joystick.</summary>
    protected void Walk()
    {
        var direction = StickDirection;
        if (direction == Vector3.Zero)
            ChangeAnim(Constant.ANIM_IDLE);
        else
        {
            OnSteered();
            Advance(Node.Rotation * direction * (moveSpeed * Clock.Delta));
            ChangeAnim(Constant.ANIM_RUN1);
            huongQuayMat = direction;
        }
        if (huongQuayMat != Vector3.Zero)
            skin.Rotation = Quaternion.Look(huongQuayMat);
    }

    /// <summary>Comes before each move: the place to start a match that waits for the first one.</summary>
    protected virtual void OnSteered() { }

    protected virtual void Advance(Vector3 stride) => Node.Position = Node.TruePosition + stride;
}
