using System.Globalization;

namespace Quillmoor.Services;

/// <summary>The region that the system is set to.</summary>
public static class SystemRegion
{
    const string InvariantCode = "IV";

    /// <summary>The two-letter ISO code, or null when the system names no country.</summary>
    public static string? Code => CodeOf(CultureInfo.CurrentCulture.Name);

    /// <summary>The two-letter code of a region or culture name such as "vi-VN" or "VNM", or null.</summary>
    public static string? CodeOf(string name)
    {
        var region = name.Length == 3 ? WithThreeLetters(name) : Named(name);
        return region?.TwoLetterISORegionName is { Length: 2 } code and not InvariantCode ? code : null;
    }

    static RegionInfo? WithThreeLetters(string code) =>
        CultureInfo
            .GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => Named(culture.Name))
            .FirstOrDefault(region =>
                code.Equals(region?.ThreeLetterISORegionName, StringComparison.OrdinalIgnoreCase)
            );

    static RegionInfo? Named(string name)
    {
        try
        {
            return name.Length == 0 ? null : new RegionInfo(name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
