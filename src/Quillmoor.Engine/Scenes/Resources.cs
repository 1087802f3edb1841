namespace Quillmoor.Engine;

/// <summary>The templates and texts marked with <see cref="ResourceAttribute"/>.</summary>
public static class Resources
{
    public static Template? Find(string path) => Catalogue.Templates.GetValueOrDefault(path);

    public static Template Load(string path) =>
        Find(path) ?? throw new ArgumentException($"There is no resource \"{path}\".", nameof(path));

    /// <summary>The text under this path, or null where there is none or the path names a template.</summary>
    public static TextAsset? FindText(string path) => Catalogue.Texts.GetValueOrDefault(path);

    public static List<Template> LoadAll(string folder) =>
        [
            .. Catalogue
                .Templates.Where(entry => entry.Key.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.Ordinal))
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => entry.Value),
        ];
}
