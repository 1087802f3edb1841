/*
 * Splits a command line into plain words and options, using the command's usage text as the
 * grammar. The constructor does the parsing and rejects unknown options; the typed getters convert
 * values later, so a malformed number is reported only when it is asked for. Mistakes surface as
 * UsageException.
 */
using System.Globalization;

namespace Quillmoor.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's arguments. Its usage line says which options there are and which of them take a value.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] args, string usage)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var argument = args[i];
            // With the usage "[--level N] [--allocations]", --allocations is followed by a bracket
            // and is stored as a flag with empty text, while --level is followed by a space and
            // takes the next argument, even one that starts with dashes. A repeated option keeps
            // its last value.
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                Words.Add(argument);
            else if (usage.Contains($"{argument}]"))
                options[argument] = "";
            else if (!usage.Contains($"{argument} "))
                throw new UsageException($"unknown option {argument}; usage: {usage}");
            else
                options[argument] = ++i < args.Length ? args[i] : throw new UsageException($"{argument} needs a value");
        }
    }

    public List<string> Words { get; } = [];

    public bool Has(string option) => options.ContainsKey(option);

    /// <summary>
    /// Null means the option was not given; a flag that was given yields an empty string.
    /// </summary>
    public string? Text(string option) => options.GetValueOrDefault(option);

    public string Required(string option) => Text(option) ?? throw new UsageException($"{option} is needed");

    public int Number(string option, int otherwise) =>
        Text(option) is not { } text ? otherwise
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"{option} needs a whole number, not \"{text}\"");

    public T Choice<T>(string option, T otherwise)
        where T : struct, Enum => Text(option) is { } text ? Parse<T>(text, option) : otherwise;

    /// <summary>
    /// TryParse also accepts numbers that no member has, so IsDefined is needed to refuse them.
    /// </summary>
    public static T Parse<T>(string text, string what)
        where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new UsageException($"{what} must be one of {string.Join(", ", Enum.GetNames<T>())}");
}
