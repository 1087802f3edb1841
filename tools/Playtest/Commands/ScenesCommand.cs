namespace Quillmoor.Playtest;

/// <summary>Names every scene that `play` and `sweep` take, a line each, for scripts that share them out.</summary>
static class ScenesCommand
{
    [Command("scenes", "")]
    static int Run(Arguments arguments)
    {
        foreach (var scene in GameScenes.All)
            Console.WriteLine(scene);
        return 0;
    }
}
