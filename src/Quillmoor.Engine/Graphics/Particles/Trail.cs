namespace Quillmoor.Engine;

/// <summary>A ribbon that follows its node, always turned to the camera, thinning and fading toward its tail.</summary>
public sealed class Trail : Drawable
{
    const int Points = 20;

    static readonly Material Ribbon = new()
    {
        Blend = Blend.Transparent,
        Glow = 1,
        TwoSided = true,
    };

    /// <summary>Where the node has been, the latest first.</summary>
    readonly (Vector3 Position, double Time)[] past = new (Vector3, double)[Points];
    int count;
    Model? model;

    public float Width { get; set; } = 0.2f;

    /// <summary>How long a point of the ribbon lasts.</summary>
    public float Seconds { get; init; } = 0.35f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Forgets the way so far; call it after a jump across the scene.</summary>
    public void Clear() => count = 0;

    public override void Draw(DrawList list)
    {
        if (count < 2)
            return;
        model ??= new Model(new Mesh(EmptyRibbon), Ribbon);
        var ribbon = model.Mesh.Data;
        var (sight, head) = (list.View.Forward, past[0].Position);
        for (var i = 0; i < Points; i++)
        {
            var at = Math.Min(i, count - 1);
            var along = past[Math.Max(at - 1, 0)].Position - past[Math.Min(at + 1, count - 1)].Position;
            var youth = Maths.Clamp01(1 - (float)(Clock.ExactTime - past[at].Time) / Seconds);
            var side = Vector3.Cross(along, sight).Normalized * (Width / 2 * youth);
            ribbon.Positions[2 * i] = past[at].Position - head - side;
            ribbon.Positions[2 * i + 1] = past[at].Position - head + side;
            ribbon.Colors![2 * i] = ribbon.Colors[2 * i + 1] = Color.White.WithAlpha(youth);
        }
        model.Mesh.Data = ribbon;
        list.Add(model.Mesh, model.Material, Matrix4x4.CreateTranslation(head), Color);
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        // The head keeps up with the node; now and then it is left behind as a fixed point.
        if (count < 2 || past[0].Time - past[1].Time >= Seconds / (Points - 2))
        {
            Array.Copy(past, 0, past, 1, Points - 1);
            count = Math.Min(count + 1, Points);
        }
        past[0] = (Node.Position, Clock.ExactTime);
    }

    static MeshData EmptyRibbon() =>
        new(
            new Vector3[2 * Points],
            [.. Enumerable.Repeat(Vector3.Up, 2 * Points)],
            [
                .. Enumerable
                    .Range(0, Points - 1)
                    .SelectMany(i => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => 2 * i + corner)),
            ],
            new Color[2 * Points]
        );
}
