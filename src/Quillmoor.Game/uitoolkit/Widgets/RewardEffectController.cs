using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.UIHelper.UI.Animation;

/// <summary>Flies reward items along a path, one effect after another: each starts when the last one's first item lands.</summary>
public sealed class RewardEffectController : Component
{
    const float FlightSeconds = 1.5f;

    public Template? star;
    public Template? coin;
    public Template? goldenTicket;
    public Template? fuel;
    public UIRect[] objItems = [];
    public Queue<IEnumerator<Wait>> queueEffect = new();
    public bool isRunning;

    public void RunEffectStar(int amount, Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(amount, PresetCurves.InOutClimb, star, posArray, complete, radiusPoints);

    public void RunEffectCoin(Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(10, PresetCurves.InEase, coin, posArray, complete, radiusPoints);

    public void RunEffectGoldenTicket(Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(6, PresetCurves.InEase, goldenTicket, posArray, complete, radiusPoints);

    public void RunEffectFuel(Vector2[] posArray, Action? complete, int radiusPoints) =>
        Queue(1, PresetCurves.InOutClimb, fuel, posArray, complete, radiusPoints);

    void Queue(int amount, Curve curve, Template? template, Vector2[] posArray, Action? complete, int radiusPoints)
    {
        queueEffect.Enqueue(Effect(amount, curve, template, posArray, complete, radiusPoints));
        if (!isRunning)
            Deployment();
    }

    // Effects under way. A routine stops while its node is switched off, so an effect started or cut short then is
    // taken up where it stood when the controller comes back, rather than leaving items unflown and the queue stuck.
    readonly List<Unfinished> unfinished = [];

    sealed class Unfinished
    {
        public IEnumerator<Wait> Steps = null!;
        public Routine? Routine;
    }

    void Deployment()
    {
        if (queueEffect.Count == 0)
            return;
        var effect = new Unfinished();
        effect.Steps = Through(queueEffect.Dequeue(), effect);
        unfinished.Add(effect);
        effect.Routine = Run(effect.Steps);
    }

    IEnumerator<Wait> Through(IEnumerator<Wait> steps, Unfinished effect)
    {
        while (steps.MoveNext())
            yield return steps.Current;
        unfinished.Remove(effect);
    }

    protected override void OnEnable()
    {
        foreach (var effect in unfinished.ToArray())
            if (effect.Routine is not { IsActive: true })
                effect.Routine = Run(effect.Steps);
    }

    IEnumerator<Wait> Effect(
        int amount,
        Curve curve,
        Template? template,
        Vector2[] posArray,
        Action? complete,
        int radiusPoints
    )
    {
        isRunning = true;
        // With no item there is no first arrival to wait for, so the effect is over at once.
        if (amount <= 0 || template is null || posArray.Length == 0)
        {
            Finish(complete);
            yield break;
        }
        // Its own items: the next effect may begin while this one still sends the last of them.
        var items = objItems = new UIRect[amount];
        for (int i = 0; i < amount; i++)
            items[i] = template.Spawn(Node).Rect;
        Node.Position = new(posArray[0], 0);

        for (int i = 0; i < amount; i++)
        {
            var item = items[i];
            item.AnchoredPosition = new(
                Chance.Range(-radiusPoints, radiusPoints),
                Chance.Range(-radiusPoints, radiusPoints)
            );
            Vector2[] path = [item.Node.Position.XY, .. posArray.Skip(1)];
            var first = i == 0;
            // A landed item goes, so that it neither rides along with the next effect nor piles up.
            item.DOMovePath(curve, FlightSeconds, 0, path)
                .onComplete(() =>
                {
                    if (first)
                        Finish(complete);
                    item.Node.Remove();
                });
            yield return Wait.Frame;
        }
    }

    void Finish(Action? complete)
    {
        complete?.Invoke();
        isRunning = false;
        Deployment();
    }
}
