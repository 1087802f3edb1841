/*
 * Sets the speed of the strip, while each Card_MiniGameMove reads it in its late frame and moves
 * itself. The clock in OnFrame leads through speeding up, racing and slowing to GlideToStop, which
 * picks a card and brakes by its distance from x = 0, under the pointer. Enabling the strip again
 * starts a new run with new times.
 */
namespace Quillmoor.Game;

/// <summary>A strip of cards that races, slows and stops on one. It is only a show: nothing hears of its choice.</summary>
public sealed class RandomCard : Component
{
    const float TopSpeed = 10000;

    public static RandomCard? ins
    {
        get => field.Live;
        private set;
    }

    public required Node pointer { get; init; }

    /// <summary>The distance between neighbouring cards, which are the strip's children.</summary>
    public required float Pitch { get; init; }

    /// <summary>How fast every card moves left.</summary>
    public float cardRunSpeed { get; private set; }
    public float timeCounting { get; private set; }
    public float RandomTimeSpeedUp { get; set; }
    public float RandomTimeSpeedDown { get; set; }

    /// <summary>The chosen card's place among the children; -1 before the choice.</summary>
    public int randomid { get; private set; } = -1;
    public Node? desireMiniGamePos => randomid < 0 ? null : Node.Children[randomid];
    /// <summary>
    /// A card that leaves on the left is moved by this much, which keeps the gaps even: twelve
    /// cards at a pitch of 240 make 2880, so -800 becomes 2080.
    /// </summary>
    public float Length => Pitch * Node.Children.Count;

    protected override void OnEnable()
    {
        (randomid, timeCounting, cardRunSpeed) = (-1, 0, 0);
        // The two ranges don't overlap, so the speeding up always ends before the glide begins.
        RandomTimeSpeedUp = Chance.Range(1f, 2f);
        RandomTimeSpeedDown = Chance.Range(2.5f, 3.5f);
    }

    protected override void OnStart()
    {
        // The first live strip keeps the place, and a later one removes its own node.
        if (ins is null)
            ins = this;
        else
            Node.Remove();
    }

    protected override void OnFrame()
    {
        // Also moves the run's clock on by one frame.
        var (t, up, down) = (timeCounting += Clock.Delta, RandomTimeSpeedUp, RandomTimeSpeedDown);
        if (t >= down)
            GlideToStop();
        else if (t >= up)
            cardRunSpeed = TopSpeed - 7000 * Math.Clamp((t - 2) * (down - 2), 0, 1);
        else
            cardRunSpeed = TopSpeed * Math.Clamp((t - 0.5f) / (up - 0.3f), 0, 1);

        // Sinks to the card's line as the chosen card comes in: for a card at y = -24 it is -9.6
        // at x = 600 and -24 at x = 0.
        pointer.LocalPosition =
            desireMiniGamePos?.LocalPosition is { } card && cardRunSpeed < TopSpeed
                ? pointer.LocalPosition with
                {
                    Y = (1000 - card.X) * card.Y / 1000,
                }
                : Vector3.Zero;
    }

    void GlideToStop()
    {
        // The first call only chooses. Later ones hold the speed until it exceeds five times the
        // distance, so 3000 lasts until x = 600; from there it shrinks with x.
        if (desireMiniGamePos?.LocalPosition.X is not { } x)
            randomid = FarthestRight();
        else if (cardRunSpeed > 5 * x)
            cardRunSpeed = MathF.Abs(5 * x);

        // Under 2 the card is less than 0.4 from the middle, near enough to stop. A speed of 0
        // means the strip is already at rest.
        if (cardRunSpeed is >= 2 or 0)
            return;
        cardRunSpeed = 0;
        Log.Info(FormattableString.Invariant($"Random Minigame TimeCounting = {timeCounting}"));
    }

    int FarthestRight()
    {
        // Only cards right of the middle count, as the strip runs left. With none there the result
        // is -1, and the next frame tries again.
        var (found, farthest) = (-1, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i].LocalPosition.X is var x && x > farthest)
                (found, farthest) = (i, x);
        return found;
    }
}
