namespace Quillmoor.Services;

/// <summary>One paid showing of an ad; <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdImpression(
    AdFormat Format,
    string AdUnitId,
    string NetworkName,
    string Placement,
    double Revenue
)
{
    public long RevenueMicros => (long)Math.Round(Revenue * 1_000_000);
}
