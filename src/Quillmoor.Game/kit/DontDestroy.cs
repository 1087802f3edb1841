namespace Quillmoor.Game;

/// <summary>Keeps its node across scene loads; any later one removes itself.</summary>
public sealed class DontDestroy : Component
{
    public static DontDestroy? Instance
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.RemoveNow();
            return;
        }
        Instance = this;
        Node.Persist();
    }
}
