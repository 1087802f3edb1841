namespace Quillmoor.Engine;

/// <summary>The loaded scene. A scene is a static function marked with <see cref="SceneAttribute"/>.</summary>
public sealed class Scene
{
    static SceneLoad? asked;

    Scene(string name) => Name = name;

    public static Scene Current
    {
        get => field ??= new Scene("");
        private set;
    }

    /// <summary>The names of all scenes there are.</summary>
    public static IEnumerable<string> Names => Catalogue.Scenes.Keys.Order(StringComparer.Ordinal);

    /// <summary>Raised between two scenes: the old one is gone and the new one not yet built.</summary>
    public static event Action? Changing;

    /// <summary>True while the old scene is being taken down.</summary>
    internal static bool IsLeaving { get; private set; }

    public string Name { get; }

    public Atmosphere Atmosphere { get; set; } = new();

    public static bool Exists(string name) => Catalogue.Scenes.ContainsKey(name);

    /// <summary>Changes to the scene at the end of this frame. The last request of a frame wins.</summary>
    public static void Load(string name) => Ask(name, framesToWait: 0);

    public static void Load(int index) =>
        Load(
            Catalogue.Scenes.FirstOrDefault(scene => index >= 0 && scene.Value.Index == index).Key
                ?? throw new ArgumentException($"No scene has the index {index}.", nameof(index))
        );

    /// <summary>Lets the old scene show one more frame, and tells when the change is done.</summary>
    public static SceneLoad LoadInBackground(string name) => Ask(name, framesToWait: 1);

    /// <summary>Adds a node at the top of the hierarchy.</summary>
    public Node Add(string name, Model? model = null, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        new Node(name).Dress(model, at, turn, scale);

    static SceneLoad Ask(string name, int framesToWait) =>
        asked = Exists(name)
            ? new SceneLoad(name, framesToWait)
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    internal static void ChangeIfAsked()
    {
        if (asked is not { } load || load.FramesToWait-- > 0)
            return;
        asked = null;
        IsLeaving = true;
        World.RemoveScene();
        IsLeaving = false;
        Physics.RestoreDefaults();
        Guard.Run(Changing);
        Current = new Scene(load.Name);
        World.Build(static () => Guard.Run(Catalogue.Scenes[Current.Name].Build, Current));
        load.IsDone = true;
    }
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name, int framesToWait)
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    internal int FramesToWait { get; set; } = framesToWait;
}
