namespace Quillmoor.Game;

/// <summary>
/// Marks a scene's <c>[Scene]</c> builder as a stand-alone minigame: a whole match that reports nothing to the shell
/// and that only <c>--scene</c> starts.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StandaloneAttribute(string title) : Attribute
{
    /// <summary>What the player sees it called.</summary>
    public string Title => title;

    /// <summary>The minigame whose stored level the scene reads as its difficulty; None if it reads no stored level.</summary>
    public Minigame LevelOf { get; init; } = Minigame.None;

    /// <summary>The scene reads <see cref="GameManager.levelMinigame"/> as its difficulty.</summary>
    public bool ReadsShellLevel { get; init; }
}

/// <summary>A scene marked <see cref="StandaloneAttribute"/>, found by its name.</summary>
public sealed record StandaloneScene(string Name, StandaloneAttribute Traits)
{
    /// <summary>Every stand-alone scene of the game, by name.</summary>
    public static readonly IReadOnlyList<StandaloneScene> All =
    [
        .. from type in typeof(StandaloneScene).Assembly.GetTypes()
        from method in type.GetMethods(
            System.Reflection.BindingFlags.Static
                | System.Reflection.BindingFlags.Public
                | System.Reflection.BindingFlags.NonPublic
        )
        let traits = method.GetCustomAttributes(typeof(StandaloneAttribute), false)
        let scene = method.GetCustomAttributes(typeof(SceneAttribute), false)
        where traits.Length == 1 && scene.Length == 1
        orderby ((SceneAttribute)scene[0]).Name
        select new StandaloneScene(((SceneAttribute)scene[0]).Name, (StandaloneAttribute)traits[0]),
    ];

    public static StandaloneScene? Named(string name) => All.FirstOrDefault(scene => scene.Name == name);
}
