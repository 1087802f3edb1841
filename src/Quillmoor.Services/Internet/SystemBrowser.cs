/*
 * Opens a page through the shell on a worker thread, so the caller does not wait; a Win32Exception
 * from the start is only logged and goes no further.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quillmoor.Services;

/// <summary>Hands a page to the system's default browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri page) =>
        Task.Run(() =>
        {
            try
            {
                Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            }
            catch (Win32Exception error)
            {
                Log.Warning($"No browser could open {page}: {error.Message}");
            }
        });
}
