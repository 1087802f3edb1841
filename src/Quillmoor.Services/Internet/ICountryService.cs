namespace Quillmoor.Services;

/// <summary>Says where the player is.</summary>
public interface ICountryService
{
    /// <summary>Asks for a JSON object with a "countryCode".</summary>
    WebRequest LookUp();

    /// <summary>Asks for a JSON object with a "regionName", the state or province.</summary>
    WebRequest LookUpRegion();
}
