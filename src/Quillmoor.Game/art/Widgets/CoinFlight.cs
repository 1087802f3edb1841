namespace Quillmoor.Game;

/// <summary>A payment made visible: coins pop up around this node and fly into the purse.</summary>
public sealed class CoinFlight : Component
{
    const float Stagger = 0.08f;

    public required IReadOnlyList<Node> listMoney { get; init; }

    /// <summary>The purse.</summary>
    public required Node targetPos { get; init; }

    /// <summary>The sparkle as the coins arrive.</summary>
    public required UIParticles particalImage { get; init; }

    public void Play()
    {
        PutAway();
        for (var i = 0; i < listMoney.Count; i++)
            Fly(listMoney[i], i * Stagger);
        Timer.ScheduleRealtime(this, 1, Sparkle);
    }

    // A screen may close before the last coin is in.
    protected override void OnDisable() => PutAway();

    void Fly(Node coin, float lag)
    {
        coin.Active = true;
        coin.LocalScale = Vector3.Zero;
        coin.At(Chance.Range(-200, 200), Chance.Range(-200, 200));
        new Sequence(coin)
            .Pause(lag)
            .Add(coin.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Pause(lag)
            .Add(coin.MoveTo(targetPos.Position, 0.8f).Eased(Ease.InOutQuad))
            .Add(coin.ScaleTo(0, 0.2f).Eased(Ease.InBack))
            .OnRealTime()
            .Then(() => coin.Active = false);
    }

    void Sparkle()
    {
        particalImage.Node.Position = targetPos.Position;
        particalImage.Play();
    }

    void PutAway()
    {
        foreach (var coin in listMoney)
        {
            coin.StopTweens();
            coin.Active = false;
        }
    }
}
