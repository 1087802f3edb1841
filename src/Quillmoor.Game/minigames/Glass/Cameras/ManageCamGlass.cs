/*
 * Keeps the camera at the offset from the player that it had at the start, easing towards that
 * place after each frame's movement. In the tap mode it also starts with a wide view, which
 * GenGlass has narrowed through LerpCamNewPlaymode once the safe path has been shown. The
 * countdown sound starts on its own event and pauses on a fall or a goal.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The camera that trails the player. It also sounds the last ten seconds.</summary>
public sealed class ManageCamGlass : GlassSingleton<ManageCamGlass>
{
    const float followSpeed = 3;

    Vector3 cameraOffset;
    float _x;

    public required Camera Camera { get; init; }

    /// <summary>Unless set, whatever is tagged as the player.</summary>
    public Node? player { get; set; }

    /// <summary>The field of view in which the tap mode shows the safe path.</summary>
    public required float maxLimitStartNewPlayMode { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float lerpCamSpeed { get; init; }

    protected override void OnStart()
    {
        player ??= World.FindTagged(GlassGameSetting.PlayerTag).FirstOrDefault();
        // The scene's layout sets the offset, so both nodes must already stand in their opening
        // places here.
        if (player is not null)
            (cameraOffset, _x) = (Node.Position - player.Position, player.Position.X);
        GlassGameHandle.On10secLeft += On10SecLeftPlayAudio;
        GlassGameHandle.OnPlayerFall += DisableAudio10SecLeft;
        GlassGameHandle.OnGoal += DisableAudio10SecLeft;
        GlassGameHandle.OnPlayerReviveComplete += OnPlayerReviveComplete;
        if (GlassGameHandle.Instance!.isNewGamePlay)
            Camera.FieldOfView = maxLimitStartNewPlayMode;
    }

    protected override void OnLateFrame() => Follow(Clock.Delta * followSpeed);

    public void LerpCamNewPlaymode() => Run(ZoomIn());

    public void ActiveCamNewPlaymode() => LerpCamNewPlaymode();

    public void OnPlayerGoal() => Camera.Enabled = false;

    void On10SecLeftPlayAudio() => Node.Get<SoundObject>()?.PlayIfOn(0);

    void DisableAudio10SecLeft() => Node.Get<SoundObject>()?.Pause();

    /// <summary>
    /// A full share jumps straight to the player's new place instead of gliding back along the
    /// bridge.
    /// </summary>
    void OnPlayerReviveComplete() => Follow(1);

    void Follow(float share)
    {
        if (player.Live is not { Position: var place })
            return;
        // In the tap mode the camera holds its sideways line and follows the player's height and
        // progress alone.
        var thatPos = (GlassGameHandle.Instance!.isNewGamePlay ? place with { X = _x } : place) + cameraOffset;
        Node.Position = Vector3.Lerp(Node.Position, thatPos, Maths.Clamp01(share));
    }

    IEnumerator<Wait> ZoomIn()
    {
        // Does nothing at 60 degrees or less, and may end below 60 by up to one frame's step.
        while (Camera.FieldOfView > 60)
        {
            Camera.FieldOfView -= lerpCamSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
