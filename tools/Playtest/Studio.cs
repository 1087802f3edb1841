namespace Quillmoor.Playtest;

/// <summary>Marks a <c>static void Shoot(Studio studio)</c> as the sheet of pictures with this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SheetAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>An empty stage for photographing models and widgets.</summary>
public sealed class Studio(Album album) : Stage
{
    public Photographer Photographer => album.Photographer;

    /// <summary>Writes what the cameras see now as <c>name.png</c>.</summary>
    public void Shoot(string name, int width = Album.Width, int height = Album.Height) =>
        album.Shoot(name, width, height);

    /// <summary>Clears the stage for the next picture.</summary>
    public void Clear()
    {
        Scene.Load(Scene.Current.Name);
        Frame();
    }

    [Command("sheet", "NAME... --shots DIR [--quality high|low]")]
    static int Run(Arguments arguments)
    {
        var sheets = Marked.Methods<SheetAttribute>().ToDictionary(sheet => sheet.Mark.Name, sheet => sheet.Method);
        if (arguments.Words.Count == 0 || !arguments.Words.All(sheets.ContainsKey))
            throw new UsageException($"the sheets are: {string.Join(", ", sheets.Keys.Order())}");

        using var album = Album.From(arguments) ?? throw new UsageException("--shots is needed");
        foreach (var name in arguments.Words)
        {
            using var studio = new Studio(album);
            sheets[name].CreateDelegate<Action<Studio>>()(studio);
        }
        return 0;
    }
}
