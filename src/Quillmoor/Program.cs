using Quillmoor.Game;
using Quillmoor.Services;

namespace Quillmoor.Desktop;

static class Program
{
    const int BadInput = 2;

    static int Main(string[] args)
    {
        CrashReport.Install("Quillmoor");
        try
        {
            var options = Options.Parse(args);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                Play(options);
            return 0;
        }
        catch (LaunchException mistake)
        {
            Console.Error.WriteLine($"Quillmoor: {mistake.Message.ReplaceLineEndings(" ")}");
            return BadInput;
        }
    }

    static void Play(Options options)
    {
        Memory.KeepLargeBlocksApart();
        using var signals = new QuitSignals();

        // Whatever can go wrong is tried before the game boots, so that a failed start leaves the save as it was.
        CheckScene(options.Scene);
        new DataFolder(options.DataFolder).Dispose();
        var settings = Settings.Load(options.DataFolder);
        // Opening the window and looking through the game's code each take a tenth of a second, and neither needs
        // the other. The look changes nothing that the player keeps, so it may be done for a start that then fails.
        var studied = Task.Run(() => App.Study(typeof(Launcher).Assembly));
        _ = Task.Run(Shape.Rehearse);
        using var window = new Window();
        studied.GetAwaiter().GetResult();
        var quality = settings.Quality switch
        {
            QualityChoice.High => Quality.High,
            QualityChoice.Low => Quality.Low,
            _ => window.SuitableQuality,
        };
        var renderer = new Renderer(window.Gl, quality);

        using var app = Launcher.Start(
            options.DataFolder,
            settings,
            UnrepeatableSeed(),
            TimeProvider.System,
            options.Scene,
            local => local with { Clipboard = new SystemClipboard() }
        );
        using var speakers = new Speakers();
        Log.Info($"Drawing in {quality} quality on {window.Driver}");
        window.Show();
        new GameLoop(app, window, renderer, signals).Run();
    }

    // The one draw that no seed repeats. The system's source for cryptography would do as well, but loads a TLS library
    // for it: 5 MB, before the first frame.
#pragma warning disable RS0030
    static int UnrepeatableSeed() => new Random().Next(int.MaxValue);
#pragma warning restore RS0030

    static void CheckScene(string? name)
    {
        if (name is null)
            return;
        // Scenes are known only to a launch; this one is never started.
        using var idle = App.Launch(seed: 0, TimeProvider.System, typeof(Launcher).Assembly);
        var scenes = Scene.Names.Where(scene => scene != Launcher.BootScene).ToList();
        if (!scenes.Contains(name))
            throw new LaunchException(
                $"Unknown scene \"{Printable.Of(name)}\". The scenes are: {string.Join(", ", scenes)}."
            );
    }
}
