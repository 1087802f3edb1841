namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>Lets a shut gate be trampled flat by a monster on its way out, and spring back.</summary>
public sealed class GateFlap : Component
{
    public required Node Door { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        // Its own monster finds it sunk already.
        if (other.Node.Tag != BongBauDuc_Fish.Tag || Door.Position.Y < -0.01f)
            return;
        Door.StopTweens();
        new Sequence(Door).Add(Tip(0, -88, 0.06f)).Pause(0.35f).Add(Tip(-88, 0, 0.6f).Eased(Ease.OutElastic));
    }

    Tween Tip(float from, float to, float seconds) =>
        Tween.Value(Door, from, to, seconds, pitch => Door.LocalAngles = new Vector3(pitch, 0, 0));
}
