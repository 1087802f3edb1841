namespace Quillmoor.Services;

/// <summary>Hears about a native ad's loading and earnings.</summary>
/// <param name="OnLoadingCompleted">Takes an error code and an error message.</param>
/// <param name="OnAdPaid">Takes the ad source, the unit id, the value in micro-units and the currency code.</param>
public sealed record NativeLoadListener(
    Action<int, string>? OnLoadingCompleted,
    Action? OnLoadingStarted,
    Action<string, string, double, string>? OnAdPaid
);
