namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>
/// A snowball that drops on a spot whose shadow grows as it comes. While it falls, its hazard makes holes of bricks
/// and knocks out characters; once it has landed it is only snow.
/// </summary>
public sealed class Sut_Dat_SnowBall : Component
{
    static readonly Vector3 FullShadow = new(13.5f, 0, 13.5f);

    Node? shadow;

    public required SoundObject Audio_SnowBallHitTheGround { get; init; }

    /// <summary>The trigger tagged as the hazard; it is on only while the ball falls.</summary>
    public required Collider Hazard { get; init; }

    /// <summary>What shows of the ball, shrunk away once it has burst.</summary>
    public required Node Look { get; init; }

    public bool isTouchVatCan { get; private set; }

    public bool IsFalling { get; private set; }

    /// <summary>Where it will land, while it falls.</summary>
    public Vector3 Target { get; private set; }

    /// <summary>Game time at which it lands, while it falls.</summary>
    public float LandsAt { get; private set; }

    public event Action<Sut_Dat_SnowBall>? Landed;

    /// <summary>Starts the fall to the ground point <paramref name="posInit"/>; <paramref name="dosomething"/> runs on landing.</summary>
    public void OnActive(Vector3 posInit, Action? dosomething)
    {
        var seconds = Sut_Dat_GameController.instance!.timeMove;
        // A new drop: whatever the last one touched no longer counts.
        (isTouchVatCan, IsFalling, Target, LandsAt) = (false, true, posInit, Clock.Time + seconds);
        (Hazard.Enabled, Look.LocalScale) = (true, Vector3.One);

        shadow = Sut_Dat_ObjectPooler.instance?.SpawnFromPool(Tags.Shadow, posInit, Quaternion.Identity);
        if (shadow is not null)
        {
            shadow.LocalScale = Vector3.Zero;
            shadow.ScaleTo(FullShadow with { Y = 1 }, seconds).Linear();
            if (shadow.Children.FirstOrDefault()?.Get<Visual>() is { } sprite)
            {
                var paint = sprite.Tint;
                sprite.Tint = paint with { A = 0 };
                Tween.Value(shadow, 0, 1, seconds, a => sprite.Tint = paint with { A = a }).Linear();
            }
        }
        Node.MoveTo(Axis.Y, 0, seconds).Eased(Ease.InBack).Then(() => Land(posInit, dosomething));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag == Tags.Element)
        {
            Log.Info("element");
            isTouchVatCan = false;
            Node.Active = false;
        }
        else if (other.Node.Tag == Tags.Obstacle && IsFalling)
        {
            Log.Info("out");
            isTouchVatCan = true;
            var at = other.ClosestPoint(Node.Position);
            PlayBurst(Tags.ObstacleBurst, at);
        }
    }

    void Land(Vector3 posInit, Action? dosomething)
    {
        shadow?.Active = false;
        shadow = null;
        // Whatever it lands on goes too, but from now on it harms nobody.
        Sut_Dat_Brick.HoleUnder(Hazard);
        (IsFalling, Hazard.Enabled) = (false, false);
        dosomething?.Invoke();
        if (!isTouchVatCan)
        {
            PlayBurst(Tags.Burst, posInit + Vector3.Up * 0.2f);
            Audio_SnowBallHitTheGround.PlayIfOn(0);
        }
        // Owned by the ball, so that its next drop stops it.
        Tween.To(Node, () => Look.LocalScale, scale => Look.LocalScale = scale, Vector3.Zero, 0.25f);
        Landed?.Invoke(this);
    }

    static void PlayBurst(string tag, Vector3 at)
    {
        var burst = Sut_Dat_ObjectPooler.instance?.SpawnFromPool(tag, at, Quaternion.Euler(-90, 0, 0));
        burst?.GetInChildren<Particles>()?.Play();
    }
}
