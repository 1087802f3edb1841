using Quillmoor.Game.Minigames.RedLight;

namespace Quillmoor.Playtest;

/// <summary>Runs in the green light and lets go as its bar is about to fill.</summary>
public sealed class Game1Pilot : Pilot
{
    public override Minigame Minigame => Minigame.Game1;

    public override bool InDanger => Doll.ins!.lazes[0].Enabled;

    public override void Play(Hand hand)
    {
        var doll = Doll.ins!;
        var greenLeft = doll.state == Doll_State.TurnOff ? (1 - doll.img_greenLight.Fill) * doll.timeTurnOff : 0;
        if (greenLeft > 0.3f)
            hand.Press();
        else
            hand.Release();
    }
}
