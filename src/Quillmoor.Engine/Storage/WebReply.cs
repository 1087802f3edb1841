namespace Quillmoor.Engine;

/// <summary>How an HTTP request ended. <paramref name="Status"/> is 0 when no usable answer came.</summary>
public sealed record WebReply(int Status, string Body, string? Error = null)
{
    public bool Succeeded => Error is null;

    /// <summary>Nothing could be read: no connection, a time-out, a broken or oversized answer.</summary>
    public bool IsNetworkError => Status == 0;
}
