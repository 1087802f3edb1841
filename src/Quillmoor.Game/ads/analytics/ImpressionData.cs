namespace Quillmoor.Game;

/// <summary>One paid impression as analytics reports it; <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record ImpressionData(
    string CountryCode,
    string NetworkName,
    string AdUnitIdentifier,
    string Placement,
    double Revenue,
    string AdFormat
);
