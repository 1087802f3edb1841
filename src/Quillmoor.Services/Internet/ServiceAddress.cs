namespace Quillmoor.Services;

/// <summary>Lets a setting name either a service's host or its whole address.</summary>
static class ServiceAddress
{
    /// <summary>The address as it stands if it has a path, and otherwise with this one.</summary>
    public static string OrWithPath(this Uri address, string path) =>
        (address.AbsolutePath == "/" ? new UriBuilder(address) { Path = path }.Uri : address).AbsoluteUri;
}
