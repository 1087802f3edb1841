/*
 * Runs the command named by the first argument and turns its outcome into the exit code. Main
 * gathers the marked static methods of this assembly through Marked, sorted by name, and hands the
 * chosen one the remaining arguments. With no match it prints every command's usage and returns 2,
 * or 0 for a lone --help.
 */
using System.Reflection;

namespace Quillmoor.Playtest;

/// <summary>Marks a <c>static int Run(Arguments arguments)</c> as a command of the tool.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name, string usage) : Attribute
{
    public string Name => name;

    public string Usage => usage;
}

static class Program
{
    static int Main(string[] args)
    {
        CrashReport.Install("playtest");
        var commands = Marked.Methods<CommandAttribute>().OrderBy(command => command.Mark.Name).ToList();
        try
        {
            // Without a match, Find gives a tuple whose method is null. Calling through a delegate
            // lets a command's own exceptions reach the filter below unwrapped, as
            // MethodInfo.Invoke would not.
            var (method, mark) = commands.Find(command => command.Mark.Name == args.FirstOrDefault());
            if (method is not null)
                return method.CreateDelegate<Func<Arguments, int>>()(new Arguments(args[1..], mark.Usage));
        }
        catch (Exception mistake) when (mistake is UsageException or LaunchException)
        {
            Console.Error.WriteLine($"playtest: {mistake.Message}");
            return 2;
        }

        foreach (var (_, mark) in commands)
            Console.Error.WriteLine($"playtest {mark.Name} {mark.Usage}");
        return args is ["--help"] ? 0 : 2;
    }
}

/// <summary>Finds this tool's commands and sheets by their attributes.</summary>
static class Marked
{
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}
