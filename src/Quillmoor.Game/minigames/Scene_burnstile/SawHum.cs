/*
 * Each frame moves the loop's volume towards its goal, taking about 0.22 s for the whole way, and
 * takes its pitch from the bottom arm alone.
 */
namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The saws' drone, heard only while they turn.</summary>
public sealed class SawHum : Component
{
    const float Loudness = 0.22f;

    public required AudioSource Source { get; init; }

    protected override void OnFrame()
    {
        var isHeard = SoundManager.SoundIsOn && BurnStile_GameManager.ins!.IsInPlay;
        Source.Volume = Maths.MoveTowards(Source.Volume, isHeard ? Loudness : 0, Clock.FrameLength);
        // The root softens the rise: 0.92 degrees a frame gives a pitch of 0.96, and 2 gives 1.41.
        Source.Pitch = MathF.Sqrt(BurnStile_Spinner.ins!.angularSpeed);
    }
}
