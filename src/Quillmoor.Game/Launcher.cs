namespace Quillmoor.Game;

/// <summary>Puts the game together. The window, the playtest and the tests all start it here.</summary>
public static class Launcher
{
    public const string BootScene = "Boot";

    /// <summary>The scene to go to after the boot, as if the player had chosen it; null for the usual road.</summary>
    public static string? StartScene { get; private set; }

    /// <summary>Launches the game into its boot scene. The caller runs the frames, and disposes the result to quit.</summary>
    /// <param name="providers">Given the local providers, returns the ones to use.</param>
    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public static App Start(
        string dataFolder,
        Settings settings,
        int seed,
        TimeProvider timeProvider,
        string? startScene = null,
        Func<Providers, Providers>? providers = null
    )
    {
        var app = Prepare(dataFolder, settings, seed, timeProvider, providers);
        StartScene = startScene;
        app.Start(BootScene);
        return app;
    }

    /// <summary>Launches with the store and the services in place, but loads no scene.</summary>
    public static App Prepare(
        string dataFolder,
        Settings settings,
        int seed,
        TimeProvider timeProvider,
        Func<Providers, Providers>? providers = null
    )
    {
        var app = App.Launch(seed, timeProvider, typeof(Launcher).Assembly);
        try
        {
            var data = App.Own(new DataFolder(dataFolder));
            App.Own(new LogFile(data.PathOf("game.log")));
            App.Own(Prefs.Open(data.PathOf("prefs.json")));
            var local = Providers.Local(data, settings);
            Platform.Use(data, settings, providers?.Invoke(local) ?? local);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
