namespace Quillmoor.Services;

/// <summary>What one ad earned, as the attribution service wants it.</summary>
public sealed record AdRevenueReport(
    string MonetizationNetwork,
    string MediationNetwork,
    string Currency,
    double Revenue
);
