namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>Carries the camera after the player. In play it leans forward, since holes are hard to see from low down.</summary>
public sealed class CameraBoom : Component
{
    const float Lean = 15;

    float lean;
    float height = FallGuys_GameManager.initAttendeeHeight;

    public required FallGuys_PlayerController Player { get; init; }

    protected override void OnLateFrame()
    {
        var place = Player.Node.Position;
        var isCarried = Player.Faller.Body.IsKinematic;
        // It sits out a leap, and is soft on the landing after a fall.
        if (isCarried)
            height = place.Y;
        else if (!Player.isJumping || place.Y < height)
            height = Maths.Lerp(height, place.Y, 14 * Clock.Delta);
        lean = Maths.Lerp(lean, FallGuys_CameraManager.ins!.finishMove && !isCarried ? Lean : 0, 2.5f * Clock.Delta);
        Node.SetPose(place with { Y = height }, Quaternion.Euler(lean, 0, 0));
    }
}
