namespace Quillmoor.Engine;

/// <summary>The templates marked with <see cref="ResourceAttribute"/>.</summary>
public static class Resources
{
    public static Template? Find(string path) => Catalogue.Templates.GetValueOrDefault(path);

    public static Template Load(string path) =>
        Find(path) ?? throw new ArgumentException($"There is no resource \"{path}\".", nameof(path));

    public static List<Template> LoadAll(string folder) =>
        [
            .. Catalogue
                .Templates.Where(entry => entry.Key.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal))
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => entry.Value),
        ];
}
