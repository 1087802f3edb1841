namespace Quillmoor.Game;

/// <summary>Draws a guard's shots. The caller makes the noise and does the harm.</summary>
public sealed class ShoootCharracter : Component
{
    const float FlightTime = 0.5f;

    public static ShoootCharracter? Ins
    {
        get => field.Live;
        private set;
    }

    /// <summary>The muzzles; each is also the resting place of the bullet with the same index.</summary>
    public required List<Node> listPos { get; init; }

    /// <summary>A bullet that is switched off is free.</summary>
    public required List<Node> bullets { get; init; }

    public void Initt()
    {
        for (var i = 0; i < bullets.Count; i++)
            Rest(bullets[i], listPos[i]);
    }

    /// <summary>Fires at where the target stands now.</summary>
    public void Shoot(Node target)
    {
        if (bullets.Find(bullet => !bullet.Active) is not { } bullet)
        {
            Log.Warning("No available bullet in pool");
            return;
        }
        var muzzle = Chance.Pick(listPos);
        bullet.StopTweens();
        bullet.Position = muzzle.Position;
        bullet.LookAt(target.Position);
        bullet.Active = true;
        bullet.MoveTo(target.Position, FlightTime).Linear().Then(() => Rest(bullet, muzzle));
    }

    protected override void OnCreate() => Ins = this;

    static void Rest(Node bullet, Node muzzle)
    {
        bullet.Active = false;
        bullet.Position = muzzle.Position;
    }
}
