/*
 * Parses the command line into an immutable record and supplies the help text. Parse starts from
 * the defaults and copies the record for each option, so the last value of a repeated option wins.
 * Mistakes surface as LaunchException, but whether the scene exists is not checked here.
 */
namespace Quillmoor.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, string? Scene = null, bool Help = false)
{
    public static string Usage =>
        $"""
            Usage: Quillmoor [--data DIR] [--scene NAME] [--help]

              --data DIR     keep saves, settings.json and game.log in DIR
                             (default: {DefaultDataFolder})
              --scene NAME   after the boot, go straight to this scene
              --help         show this text

            Stand-alone scenes, which only --scene starts:
            {string.Join(
                "\n",
                Quillmoor.Game.StandaloneScene.All.Select(scene => $"  {scene.Name, -13}  {scene.Traits.Title}")
            )}
            """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist; otherwise the result would
    /// be empty and the default would become the relative path "Quillmoor".
    /// </summary>
    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillmoor"
        );

    /// <exception cref="LaunchException">An option is unknown or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(DefaultDataFolder);
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var word))
        {
            options = word switch
            {
                "--data" => options with { DataFolder = ValueOf(word) },
                "--scene" => options with { Scene = ValueOf(word) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new LaunchException($"Unknown option \"{Printable.Of(word)}\"; see --help."),
            };
        }
        return options;

        // Takes the value off the same queue, so the loop never reads it as an option. In "--data
        // --help" the next word starts with "--", so this throws instead of using a folder named
        // "--help".
        string ValueOf(string option) =>
            words.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new LaunchException($"{option} needs a value; see --help.");
    }
}
