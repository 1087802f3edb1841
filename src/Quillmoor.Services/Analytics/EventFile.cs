/*
 * Turns analytics events and attribution calls alike into lines of JSON. The public methods shape
 * their arguments into parameters and name the service, and Append writes name, service, time and
 * parameters as one object. It does so in a shared buffer and writer, under a lock on the buffer,
 * and hands the text to LineFile, where lines may wait until Flush.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>Analytics and attribution that stay on this machine: one JSON line each in events.jsonl.</summary>
public sealed class EventFile(string path, TimeProvider clock) : IAnalytics, IAttribution, IDisposable
{
    const int LimitInBytes = 2 * 1024 * 1024;

    readonly LineFile lines = new(path, LimitInBytes);

    // One buffer and one writer serve every event, which would otherwise cost a few of their own each.
    readonly ArrayBufferWriter<byte> buffer = new(1024);
    Utf8JsonWriter? json;

    public string DeviceId => "local";

    public Task<string?> CheckDependencies() => Task.FromResult<string?>(null);

    // Everything is written down already.
    public void EnableDebugLog() { }

    public void LogEvent(string name, params EventParameter[] parameters) => Append(name, "analytics", parameters);

    public void SetUserProperty(string key, string value) => Append("user_property", "analytics", [new(key, value)]);

    public void SendEvent(string name, params (string Key, string Value)[] values) =>
        Append(name, "attribution", AsParameters(values));

    public void ReportAdRevenue(AdRevenueReport report, params (string Key, string Value)[] values) =>
        Append(
            "ad_revenue",
            "attribution",
            [
                new("monetization_network", report.MonetizationNetwork),
                new("mediation_network", report.MediationNetwork),
                new("revenue_currency", report.Currency),
                new("revenue", report.Revenue),
                .. AsParameters(values),
            ]
        );

    /// <summary>Writes the waiting lines now.</summary>
    public void Flush() => lines.Flush();

    public void Dispose()
    {
        lines.Dispose();
        lock (buffer)
            json?.Dispose();
    }

    static IEnumerable<EventParameter> AsParameters((string Key, string Value)[] values) =>
        values.Select(entry => new EventParameter(entry.Key, entry.Value));

    void Append(string name, string service, IEnumerable<EventParameter> parameters)
    {
        lock (buffer)
        {
            // Empties the buffer first, or the last event would go out again in front of this one.
            buffer.ResetWrittenCount();
            // The first event makes the writer; later ones reset it, since without that a writer
            // does not take a second root object.
            if (json is null)
                json = new Utf8JsonWriter(buffer);
            else
                json.Reset(buffer);
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteString("service", service);
            json.WriteString("time", clock.GetUtcNow().UtcDateTime);
            json.WriteStartObject("parameters");
            // A name given twice is written twice, as the writer does not look for duplicates.
            foreach (var parameter in parameters)
            {
                json.WritePropertyName(parameter.Name);
                WriteValue(json, parameter.Value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
            // The writer holds back bytes until it is flushed, and WrittenSpan would lack them.
            json.Flush();
            lines.Append(Encoding.UTF8.GetString(buffer.WrittenSpan));
        }
    }

    static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case string text:
                json.WriteStringValue(text);
                break;
            case long whole:
                json.WriteNumberValue(whole);
                break;
            // A whole double keeps its ".0", so that a reader can tell the two kinds of number apart.
            case double real when double.IsInteger(real):
                // WriteNumberValue would write 3.0 as 3, hence the raw text; the invariant culture
                // keeps the point where some locales would put a comma.
                json.WriteRawValue(real.ToString("F1", CultureInfo.InvariantCulture));
                break;
            case double real when double.IsFinite(real):
                json.WriteNumberValue(real);
                break;
            // JSON has no number for NaN or the infinities, so they become null, as does a value
            // of a type not listed above, such as an int.
            default:
                json.WriteNullValue();
                break;
        }
    }
}
