using System.Globalization;

namespace Quillmoor.Tests;

/// <summary>Plays on a system set to another culture, until disposed.</summary>
public sealed class InCulture : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public InCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
