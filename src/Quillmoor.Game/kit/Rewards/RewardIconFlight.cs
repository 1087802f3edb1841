/*
 * Sends icons one after another from an origin to a target, reusing icons that have been hidden.
 * CreaterGem is a routine that the caller must run: it takes the icons, places them while hidden
 * and starts a CorMoveGem for each. OnFrame hides icons near targetPos, not near the target passed
 * in, and so frees them for Take.
 */
namespace Quillmoor.Game;

/// <summary>Flies reward icons to a counter along curves of their own.</summary>
public abstract class RewardIconFlight : Component
{
    const int Steps = 50;
    /// <summary>
    /// Compared with a squared distance, so it means about 4.47 units.
    /// </summary>
    const float ArrivedWithinSquared = 20;

    readonly List<Node> poolArrayGem = [];

    public required Template gemBase { get; init; }

    public required Vector3 targetPos { get; init; }

    /// <summary>The flight is switched off: this only carries on with <paramref name="close"/>.</summary>
    public void ShowEffect(int amount, Vector3 orgin, Vector3 target, Action? close = null) => close?.Invoke();

    /// <summary>The flight itself. <paramref name="onClose"/> runs when the first icon arrives.</summary>
    public IEnumerator<Wait> CreaterGem(int number, Vector3 origin, Vector3 target, Action? onClose)
    {
        yield return Cache.GetWFS(0.2f);
        // The list is made at once, because a lazy query would call Take again in the second loop.
        var icons = Enumerable.Range(0, number).Select(Take).ToList();
        foreach (var icon in icons)
            icon.SetPose(origin with { Z = 0 }, Quaternion.Identity);
        yield return Cache.GetWFS(0.1f);
        // With number 0 there is no first icon, and onClose never runs.
        foreach (var icon in icons)
        {
            icon.Active = true;
            Run(CorMoveGem(icon, target, icon == icons[0] ? onClose : null));
            yield return Cache.GetWFS(0.08f);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            if (Vector3.DistanceSquared(Node.Children[i].Position, targetPos) < ArrivedWithinSquared)
                Node.Children[i].Active = false;
    }

    Node Take(int index)
    {
        if (index < poolArrayGem.Count && !poolArrayGem[index].Active)
            return poolArrayGem[index];
        poolArrayGem.Add(gemBase.Spawn(Node).Hidden());
        return poolArrayGem[^1];
    }

    static IEnumerator<Wait> CorMoveGem(Node icon, Vector3 target, Action? arrived)
    {
        var start = icon.Position;
        // Dividing by 2 would give the midpoint; the random divisor and shift make the paths
        // differ. A sum of 10 lands between about 1.36 and 8.17.
        var control = new Vector3(Astray(start.X + target.X), Astray(start.Y + target.Y), 0);
        for (var step = 0; step <= Steps; step++)
        {
            icon.Position = Maths.Bezier(start, control, target, (float)step / Steps);
            yield return Cache.GetWFS(0.01f);
        }
        arrived?.Invoke();

        static float Astray(float sum) => sum / Chance.Range(1.5f, 3.5f) + Chance.Range(-1.5f, 1.5f);
    }
}
