using System.Globalization;

namespace Quillmoor.Game.UIToolkit.Stubs;

/// <summary>Says a line after each of several waits, to show that waits of game time end when they should.</summary>
public sealed class TEST : Component
{
    protected override void OnStart()
    {
        for (var t = 0; t < 5; t++)
            SC(t);
    }

    public void SC(float time) => Run(Say(time));

    static IEnumerator<Wait> Say(float time)
    {
        yield return Wait.Seconds(time);
        Log.Info("Ok baby" + time.ToString(CultureInfo.InvariantCulture));
    }
}
