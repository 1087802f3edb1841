namespace Quillmoor.Services;

/// <summary>Tells a time that does not depend on the device's clock.</summary>
public interface ITimeService
{
    /// <summary>Asks for a JSON object whose "datetime" is the player's local time in ISO 8601 form.</summary>
    WebRequest LookUp();
}
