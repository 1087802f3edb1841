namespace Quillmoor.Game.UIToolkit.Stubs;

/// <summary>A tool for an editor that this game does not have; here it does nothing.</summary>
public sealed class FindMissingReferencesInScene : Component;

/// <summary>Kept so that a scene that carries it loads; it does nothing.</summary>
public sealed class craft_poppy_head : Component;

/// <summary>Kept so that a scene that carries it loads; it does nothing.</summary>
public sealed class HuggyAnimManager : Component;

/// <summary>Pictures of a minigame for a demonstration that never came to be.</summary>
public sealed class DemoMinigame : Component
{
    public List<Picture> listDemo = [];
    public Image? Img;
}

/// <summary>Keeps the first of its kind in a scene, in <see cref="ins"/>, and removes any later one.</summary>
public abstract class FirstOfKind<T> : Component
    where T : FirstOfKind<T>
{
    public static T? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate()
    {
        if (ins is { } first && first != this)
            Node.Remove();
        else
            ins = (T)this;
    }
}

public sealed class AIPlayer_Olmer : FirstOfKind<AIPlayer_Olmer>;

public sealed class LevelController_Olmer : FirstOfKind<LevelController_Olmer>;

public sealed class MyPlayer_Olmer : FirstOfKind<MyPlayer_Olmer>;
