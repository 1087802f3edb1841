using Quillmoor.Game.Minigames.TugOfWar;

namespace Quillmoor.Playtest;

/// <summary>Taps whenever the gauge would otherwise sink below the middle of the band where it stands now.</summary>
public sealed class TugPilot : Pilot
{
    /// <summary>When the taps that are on their way will land.</summary>
    readonly Queue<float> landing = new();

    public override Minigame Minigame => Minigame.KeoCo;

    public override int HardestLevel => 6;

    public override bool InDanger => G8_GameManager.Ins!.effectRedLightBlur.Active;

    public override void Play(Hand hand)
    {
        if (G8_GameManager.Ins is not { IsUnderWay: true, IsDecided: false })
            return;
        while (landing.TryPeek(out var time) && time <= Clock.Time)
            landing.Dequeue();

        var gauge = G8_InputController.Ins!;
        var middle = (gauge.normalizedTop + gauge.normalizedBot) / 2;
        var expected =
            gauge.statusSlider.Value + landing.Count * gauge.increaseSpeed - Hand.Reaction * gauge.decreaseSpeed;
        if (expected + gauge.increaseSpeed / 2 < middle && hand.Tap())
            landing.Enqueue(Clock.Time + Hand.Reaction - Clock.FrameLength / 2);
    }
}
