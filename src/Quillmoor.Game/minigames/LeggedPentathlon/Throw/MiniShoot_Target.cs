/*
 * Stands kinematic until a ball or a body tagged as a missile touches it, then is freed and tipped
 * over; isHit makes later contacts do nothing until ResetBia.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The target, which keels over when the ball hits it.</summary>
public sealed class MiniShoot_Target : Component
{
    const string MissileTag = "Element";

    public required Body rb { get; init; }

    /// <summary>Where it stands before it is hit.</summary>
    public required Node startPoint { get; init; }
    public bool isHit { get; private set; }

    /// <summary>Stands it up again.</summary>
    public void ResetBia()
    {
        // Must come before the pose is set, or a fall still under way would go on turning the
        // target.
        Node.StopTweens();
        (isHit, rb.IsKinematic) = (false, true);
        Node.SetPose(startPoint.Position, startPoint.Rotation);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (isHit)
            return;
        // Sounds for whatever touches the standing target, even if it does not topple it.
        SoundManager.PlayEfxSound(SoundManager.ins!.soundStone, 1);
        var ball = contact.Other.Node.Get<MiniShoot_Ball>();
        if (ball is null && contact.Other.Node.Tag != MissileTag)
            return;
        (isHit, rb.IsKinematic) = (true, false);
        Node.TurnLocalTo(new Vector3(-90, 0, 0), 0.35f).Eased(Ease.InOutSine);
        ball?.StopMovement();
        Effects.Bonk.Fire(contact.Point, scale: 1.2f);
    }
}
