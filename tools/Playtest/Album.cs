namespace Quillmoor.Playtest;

/// <summary>A folder that pictures of the running game are written to.</summary>
public sealed class Album(string folder, Quality? quality = null) : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    Photographer? photographer;

    /// <summary>Opened when first needed, so that a run without pictures needs no display.</summary>
    public Photographer Photographer => photographer ??= Photographer.Open(quality);

    /// <summary>The album that <c>--shots</c> and <c>--quality</c> ask for, if any.</summary>
    public static Album? From(Arguments arguments) =>
        arguments.Text("--shots") is { } folder ? new Album(folder, QualityFrom(arguments)) : null;

    public static Quality? QualityFrom(Arguments arguments) =>
        arguments.Text("--quality") switch
        {
            null => null,
            "low" => Quality.Low,
            "high" => Quality.High,
            _ => throw new UsageException("--quality is high or low"),
        };

    public void Shoot(string name, int width = Width, int height = Height)
    {
        (Photographer.Width, Photographer.Height) = (width, height);
        Photographer.Save(Path.Combine(folder, $"{name}.png"));
    }

    public void Dispose() => photographer?.Dispose();
}
