namespace Quillmoor.Services;

/// <summary>Everything settings.json can say. With these defaults the game is whole offline and contacts nobody.</summary>
public sealed record Settings
{
    public QualityChoice Quality { get; init; }

    /// <summary>Shows the debug buttons.</summary>
    public bool Cheats { get; init; }

    /// <summary>A development build reports almost no analytics.</summary>
    public bool DevelopmentBuild { get; init; }
#if DEBUG
        = true;
#endif

    public AdOutcome AdOutcome { get; init; }

    /// <summary>US dollars that each placeholder ad reports as earned.</summary>
    public double AdRevenue { get; init; }

    /// <summary>Whether consent has to be asked for; where it need not, it counts as given.</summary>
    public bool ConsentForm { get; init; } = true;

    public Uri? GeolocationUrl { get; init; }

    public Uri? TimeUrl { get; init; }

    public Uri? RemoteConfigUrl { get; init; }

    /// <summary>Any page whose reply carries a "date" header, to judge the device's clock by.</summary>
    public Uri? NetworkTimeUrl { get; init; }

    /// <summary>Base address of the revenue library's configuration service.</summary>
    public Uri? ConfigUrl { get; init; }

    public string ConfigKey { get; init; } = "";

    public Uri? PrivacyPolicyUrl { get; init; }

    /// <summary>Reads settings.json in the data folder, if there is one.</summary>
    /// <exception cref="LaunchException">The file is malformed; the message names the place.</exception>
    public static Settings Load(string dataFolder) => SettingsFile.Load(Path.Combine(dataFolder, "settings.json"));

    // A record would print every member, the secret key among them.
    public override string ToString() => nameof(Settings);
}
