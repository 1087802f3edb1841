using System.Net.NetworkInformation;

namespace Quillmoor.Services;

/// <summary>Counts the network as reachable unless a setting names another machine and the system is offline.</summary>
public sealed class SystemNetwork(Settings settings) : INetwork
{
    const int RecheckMilliseconds = 1000;

    readonly bool needed = new[]
    {
        settings.GeolocationUrl,
        settings.TimeUrl,
        settings.RemoteConfigUrl,
        settings.NetworkTimeUrl,
        settings.ConfigUrl,
    }.Any(address => address is { IsLoopback: false });

    volatile bool reachable = true;
    long nextCheck;

    public bool IsReachable
    {
        get
        {
            // Asking the system takes milliseconds, so it is done on a worker and the last answer is given.
            if (needed && Environment.TickCount64 >= nextCheck)
            {
                nextCheck = Environment.TickCount64 + RecheckMilliseconds;
                Task.Run(() => reachable = NetworkInterface.GetIsNetworkAvailable());
            }
            return reachable;
        }
    }
}
