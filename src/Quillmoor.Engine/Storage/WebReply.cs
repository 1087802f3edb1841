namespace Quillmoor.Engine;

/// <summary>How an HTTP request ended. <paramref name="Status"/> is 0 when no usable answer came.</summary>
public sealed record WebReply(int Status, string Body, string? Error = null)
{
    static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    /// <summary>The reply's headers as the server wrote them, by name in any case; repeated ones joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = NoHeaders;

    public bool Succeeded => Error is null;

    /// <summary>Nothing could be read: no connection, a time-out, a broken or oversized answer.</summary>
    public bool IsNetworkError => Status == 0;

    /// <summary>A header's text, or null when the reply has none of that name.</summary>
    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
