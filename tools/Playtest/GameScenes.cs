using System.Reflection;

namespace Quillmoor.Playtest;

/// <summary>The scenes that the game has, found as the game finds them, without launching it.</summary>
public static class GameScenes
{
    /// <summary>Every scene but the boot, in order of name.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        .. from type in typeof(Launcher).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<SceneAttribute>()
        where mark.Name != Launcher.BootScene
        orderby mark.Name
        select mark.Name,
    ];
}
