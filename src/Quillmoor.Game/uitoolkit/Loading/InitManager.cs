namespace Quillmoor.Game.UIToolkit.Loading;

/// <summary>Strings figures evenly along a line of points as soon as it is created; the last stands on the end.</summary>
public sealed class InitManager : Component
{
    const float Tiny = 0.00001f;

    public List<Vector3> points = [];
    public List<Vector3> directions = [];
    public List<float> distances = [];
    public float allDistance;
    public Template? prefab;
    public int amount;

    /// <summary>Where each figure was put, in order.</summary>
    public List<Node> figures { get; } = [];

    protected override void OnCreate() => Init();

    public void Init()
    {
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var distance = Vector3.Distance(points[i], points[i + 1]);
            distances.Add(distance);
            directions.Add(distance <= Tiny ? Vector3.Zero : (points[i + 1] - points[i]) / distance);
            allDistance += distance;
        }
        if (amount <= 0 || points.Count == 0 || prefab is null)
            return;

        // Each figure is measured from the start of the line, not stepped on from the last one, so a spacing longer
        // than a segment passes as many corners as it must and the last figure cannot overshoot the end.
        var spacing = allDistance / amount;
        var (index, segmentStart) = (0, 0f);
        for (var k = 1; k <= amount; k++)
        {
            var along = k == amount ? allDistance : k * spacing;
            while (index < distances.Count - 1 && along > segmentStart + distances[index] + Tiny)
                (segmentStart, index) = (segmentStart + distances[index], index + 1);
            var into = distances.Count == 0 ? 0 : Math.Min(along - segmentStart, distances[index]);
            var place = distances.Count == 0 ? points[0] : points[index] + directions[index] * into;
            Log.Info($"Figure {k} stands {into:0.###} from point {index}");
            figures.Add(prefab.Spawn(at: place));
        }
    }
}
