namespace Quillmoor.Game.UIHelper.UI.Animation;

/// <summary>
/// Steps every running toolkit animation once a frame. It rides on one endless tween of its own node, so it keeps to
/// game time as every tween does, and it stops when that node goes.
/// </summary>
public sealed class AnimationUIManager : Component
{
    static AnimationUIManager? instance;

    /// <summary>The steps of the running animations, in the order they were played.</summary>
    public Action? updateEvent;

    public static AnimationUIManager Instance
    {
        get
        {
            if (instance.Live is { } live)
                return live;
            var first = instance is null;
            if (first)
                Log.Info("Initializing AnimationUIManager.");
            var node = Scene.Current.Add("AnimationUIManager");
            // Only the first driver outlives its scene; a replacement belongs to the scene that made it.
            if (first)
                node.Persist();
            instance = node.With(new AnimationUIManager());
            new Tween(node, 1, begin: null).Repeat(Tween.Forever).Linear().EachFrame(instance.Step);
            return instance;
        }
    }

    void Step() => updateEvent?.Invoke();
}
