namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>
/// Carries the camera. Before the start it shows the whole line-up on its pads. In play it looks down steeply on the
/// player, so that the holes and the floors under them show, and leans toward the rivals still in the round as far as
/// the player's cat stays well inside the picture. At the win it comes back level behind the player.
/// </summary>
public sealed class CameraBoom : Component
{
    /// <summary>Where the camera sits on the boom once the intro is over, and how it is pitched there.</summary>
    static readonly Vector3 Arm = new(0, 8, -15);
    const float ArmPitch = 20;

    public const float FieldOfView = 56;
    const float HalfHeight = 0.5317f; // tan(FieldOfView / 2)
    const float Aspect = 9f / 16;

    const float LineUpPitch = 40;
    const float LineUpDistance = 17.5f;

    /// <summary>
    /// Steep, since the rivals soon drop to the floors below and show only through the holes; near enough that the
    /// cat stands a tenth of the screen tall.
    /// </summary>
    const float PlayPitch = 62;
    const float PlayDistance = 16.8f;

    /// <summary>Level behind the winner, as at the end of the intro, for its dance on the podium.</summary>
    static readonly Vector3 WinFocus = new(0, 2.19f, 0.98f);
    const float WinDistance = 17;

    /// <summary>From the line-up down to the player, as it drops with its pad.</summary>
    const float GlideSeconds = 1.2f;

    /// <summary>How far, as a share of the half screen, the player may sit off the middle so that rivals show.</summary>
    const float Side = 0.6f;
    const float Below = 0.4f;

    /// <summary>Never above the middle, so that the floor ahead shows.</summary>
    const float Above = 0;

    /// <summary>Where the player sits with no rival about: a little low.</summary>
    const float Rest = -0.1f;

    float height = FallGuys_GameManager.initAttendeeHeight;
    float? glideFrom;
    Vector3 offset;
    float pitch = PlayPitch;
    float distance = PlayDistance;

    public required FallGuys_PlayerController Player { get; init; }

    /// <summary>The middle of the line-up, at the height of the cats' chests.</summary>
    public required Vector3 LineUp { get; init; }

    protected override void OnLateFrame()
    {
        var round = FallGuys_GameManager.ins!;
        var place = Player.Node.Position;
        var isCarried = Player.Faller.Body.IsKinematic;
        // It sits out a leap, and is soft on the landing after a fall.
        if (isCarried)
            height = place.Y;
        else if (!Player.isJumping || place.Y < height)
            height = Maths.Lerp(height, place.Y, 14 * Clock.Delta);
        var follow = place with { Y = height };

        var (wantedOffset, wantedPitch, wantedDistance) = isCarried
            ? (WinFocus, ArmPitch, WinDistance)
            : (Framing(follow, round.endGame ? [] : round.attendees), PlayPitch, PlayDistance);
        var ease = Maths.Clamp01((isCarried ? 2.5f : 1.5f) * Clock.Delta);
        offset = Vector3.Lerp(offset, wantedOffset, ease);
        pitch = Maths.Lerp(pitch, wantedPitch, ease);
        distance = Maths.Lerp(distance, wantedDistance, ease);

        if (round.startSetupGame && place.Y < FallGuys_GameManager.initAttendeeHeight - 0.3f)
            glideFrom ??= Clock.Time;
        var glide = glideFrom is { } since ? Maths.SmoothStep(Maths.Clamp01((Clock.Time - since) / GlideSeconds)) : 0;
        if (glide < 1)
            (offset, pitch, distance) = (
                offset * glide,
                Maths.Lerp(LineUpPitch, pitch, glide),
                Maths.Lerp(LineUpDistance, distance, glide)
            );
        var focus = Vector3.Lerp(LineUp, follow + offset, glide);
        Place(focus, pitch, distance);
    }

    /// <summary>Puts the boom so that the camera on it looks at the focus from that far, pitched that much.</summary>
    void Place(Vector3 focus, float pitch, float distance)
    {
        var turn = Quaternion.Euler(pitch - ArmPitch, 0, 0);
        var sight = Quaternion.Euler(ArmPitch, 0, 0) * Vector3.Forward;
        Node.SetPose(focus - turn * (Arm + sight * distance), turn);
    }

    /// <summary>
    /// Where to look, from the player: a little ahead, and toward the middle of the rivals on its floor and below as
    /// the camera would see them, without letting the player near an edge of the picture. Once the round is decided,
    /// only at the player.
    /// </summary>
    static Vector3 Framing(Vector3 player, IReadOnlyList<FallGuys_BotPlayer> rivals)
    {
        var (sin, cos) = MathF.SinCos(PlayPitch * Maths.ToRadians);
        var (forward, up) = (new Vector3(0, -sin, cos), new Vector3(0, cos, sin));
        var eye = player - forward * PlayDistance;
        var (sum, count) = (Vector2.Zero, 0);
        // By index: a foreach over the interface would box its enumerator every frame.
        for (var i = 0; i < rivals.Count; i++)
        {
            var rival = rivals[i];
            // One still falling from above would only pass between the camera and the player.
            if (rival.Node.Position.Y > player.Y + 2)
                continue;
            var sight = rival.Node.Position + Vector3.Up - eye;
            var depth = Vector3.Dot(sight, forward);
            if (depth < 2)
                continue;
            var onScreen = new Vector2(
                sight.X / (depth * HalfHeight * Aspect),
                Vector3.Dot(sight, up) / (depth * HalfHeight)
            );
            sum += Vector2.Clamp(onScreen, new Vector2(-1.6f), new Vector2(1.6f));
            count++;
        }
        var lean = count == 0 ? Vector2.Zero : sum / count;
        var shift = Vector2.Clamp(lean + new Vector2(0, -Rest), new Vector2(-Side, -Above), new Vector2(Side, Below));
        var half = PlayDistance * HalfHeight;
        return new Vector3(shift.X * half * Aspect, 0, shift.Y * half / sin);
    }
}
