namespace Quillmoor.Services;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message)
{
    /// <summary>What the networks behind a mediation service said, and in which order they were tried.</summary>
    public string Details { get; init; } = "";

    public override string ToString() => $"{Code} ({Message})";
}
