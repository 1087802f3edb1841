using System.Text.Json.Nodes;

namespace Quillmoor.Services;

/// <summary>Asks the geolocation service when there is an address, and otherwise the system's region setting.</summary>
public sealed class CountryService(Uri? address) : ICountryService
{
    const string UsualPath = "/json";

    public WebRequest LookUp() => address is null ? FromSystem() : Web.Get(address.OrWithPath(UsualPath));

    public WebRequest LookUpRegion() => address is null ? FromSystem() : Web.Post(address.OrWithPath(UsualPath));

    static WebRequest FromSystem()
    {
        var reply = new JsonObject { ["regionName"] = "" };
        if (SystemRegion.Code is { } code)
            reply["countryCode"] = code;
        return WebRequest.Answered(reply.ToJsonString());
    }
}
