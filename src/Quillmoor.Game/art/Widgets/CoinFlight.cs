namespace Quillmoor.Game;

/// <summary>Coins that spring up around the middle of a screen and fly to its counter, one after another.</summary>
public sealed class CoinFlight : Component
{
    const float Stagger = 0.08f;

    public required IReadOnlyList<UIRect> Coins { get; init; }
    public required UIRect Target { get; init; }
    public required UIParticles Sparkles { get; init; }

    /// <summary>Add it last, so that the coins fly over everything. They land on the counter's icon.</summary>
    public static CoinFlight Add(Node screen, Component counter, int coins = 8)
    {
        var node = screen.AddRect("Coin flight");
        return node.With(
            new CoinFlight
            {
                Coins = [.. Enumerable.Range(0, coins).Select(_ => node.AddIcon(Icons.Coin, 120).Hidden().Rect)],
                Target = (counter.Node.Find("Icon") ?? counter.Node).Rect,
                Sparkles = node.AddSparkles(),
            }
        );
    }

    public void Play()
    {
        PutAway();
        var landing = Node.Rect.ToLocal(Target.ScreenArea.Centre);
        for (var i = 0; i < Coins.Count; i++)
        {
            var coin = Coins[i].Node;
            (coin.Active, coin.LocalScale) = (true, Vector3.Zero);
            coin.At(Chance.Range(-200, 200), Chance.Range(-200, 200));
            new Sequence(this)
                .Pause(i * Stagger)
                .Add(coin.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
                .Pause(i * Stagger)
                .Add(coin.Rect.MoveAnchoredTo(landing, 0.8f).Eased(Ease.InOutQuad))
                .Add(coin.ScaleTo(0, 0.2f).Eased(Ease.InBack))
                .Call(() => coin.Active = false);
        }
        Sparkles.At(landing.X, landing.Y);
        Tween.Call(this, 1, Sparkles.Play);
    }

    // Screens are kept and shown again: no coin of the last flight may be left in the air.
    protected override void OnDisable() => PutAway();

    void PutAway()
    {
        StopTweens();
        foreach (var coin in Coins)
            coin.Node.Active = false;
    }
}
