using System.Globalization;

namespace Quillmoor.Services;

/// <summary>Asks the time service when there is an address, and otherwise the system's clock.</summary>
public sealed class TimeService(Uri? address, TimeProvider clock) : ITimeService
{
    public WebRequest LookUp() =>
        address is null
            ? WebRequest.Answered(
                $$"""{"datetime":"{{clock.GetLocalNow().ToString("O", CultureInfo.InvariantCulture)}}"}"""
            )
            : Web.Get(address.OrWithPath("/api/ip"));
}
