namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>A fish seen from the side.</summary>
public class BaseFish : Component
{
    public enum FishType
    {
        ENEMY,
        PLAYER,
    }

    public enum FishLV
    {
        LV1,
        LV2,
        LV3,
    }

    public FishType fishType;
    public FishLV fishLV;
    public float moveSpeed;
    public int ratio;

    public virtual void Move() { }
}

/// <summary>The player's fish, steered by the on-screen stick inside the bounds of its pond.</summary>
public sealed class PlayerFish : BaseFish
{
    const float Tilt = 9;

    public Joystick? myJoystick;
    public Vector2 velocity;
    public int localScale = 1;
    public bool isMove;

    protected override void OnStart()
    {
        fishType = FishType.PLAYER;
        myJoystick = World.Find<Joystick>();
    }

    protected override void OnFrame() => Move();

    public override void Move()
    {
        // A stick held straight reads a hair off its axis after the interface's sums; that still counts as straight.
        var stick = Straightened(myJoystick?.Direction ?? Vector2.Zero);
        velocity = stick * moveSpeed;
        if (velocity.X > 0)
            localScale = 1;
        else if (velocity.X < 0)
            localScale = -1;

        var body = Node.Children.Count > 0 ? Node.Children[0] : null;
        if (velocity == Vector2.Zero)
            body?.LocalRotation = Quaternion.Identity;
        else
        {
            // Nose up when climbing the way it faces, nose down when diving.
            if (stick.X * stick.Y > 0)
                body?.LocalRotation = Quaternion.Euler(0, 0, Tilt);
            else if (stick.X * stick.Y < 0)
                body?.LocalRotation = Quaternion.Euler(0, 0, -Tilt);
            isMove = true;
            Node.LocalScale = new(localScale, 1, 1);
            Node.Position += new Vector3(velocity, 0) * Clock.Delta * moveSpeed;
        }
        var place = Node.Position;
        Node.Position = new(Math.Clamp(place.X, -33, 30), Math.Clamp(place.Y, -7, 20), 0);
    }

    static Vector2 Straightened(Vector2 stick) =>
        new(MathF.Abs(stick.X) < 1e-3f ? 0 : stick.X, MathF.Abs(stick.Y) < 1e-3f ? 0 : stick.Y);
}

/// <summary>Keeps the camera on the player, inside the pond's picture.</summary>
public sealed class ClampCam : Component
{
    public Node player = null!;

    protected override void OnLateFrame()
    {
        var place = player.Position;
        Node.Position = new(Math.Clamp(place.X, -30, 26.6f), Math.Clamp(place.Y, 0, 13), -10);
    }
}
