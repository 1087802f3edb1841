namespace Quillmoor.Services;

/// <summary>What the mediation service is told before it starts.</summary>
public sealed class MediationOptions
{
    public required string Key { get; init; }
    public required string UserId { get; init; }
    public required bool HasConsent { get; init; }
    public required bool DoNotSell { get; init; }
}
