namespace Quillmoor.Services;

/// <summary>The attribution service. It takes calls from any thread.</summary>
public interface IAttribution
{
    string DeviceId { get; }

    void SendEvent(string name, params (string Key, string Value)[] values);

    void ReportAdRevenue(AdRevenueReport report, params (string Key, string Value)[] values);
}
