namespace Quillmoor.Game;

/// <summary>Makes a text jump whenever it appears or changes, also while the game is paused.</summary>
public sealed class PopOnChange : Component
{
    const float Length = 0.35f;

    int seen;
    float age;

    public required Text Text { get; init; }

    /// <summary>The scale it starts from.</summary>
    public float From { get; init; } = 1.25f;

    protected override void OnEnable() => seen = -1;

    protected override void OnLateFrame()
    {
        if (seen != Text.Version)
            (seen, age) = (Text.Version, 0);
        if (age >= Length)
            return;
        age += Clock.FrameLength;
        Node.LocalScale = new Vector3(float.Lerp(From, 1, Ease.OutBack.At(MathF.Min(1, age / Length))));
    }
}
