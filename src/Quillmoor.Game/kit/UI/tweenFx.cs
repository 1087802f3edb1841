/*
 * Restarts the light's endless spin from upright whenever enabled.
 */
namespace Quillmoor.Game;

/// <summary>Turns the light behind a prize.</summary>
public sealed class tweenFx : Component
{
    public UIRect? light_fx { get; init; }

    protected override void OnEnable()
    {
        if (light_fx.Live?.Node is not { } light)
            return;
        // A spin left from an earlier enabling would otherwise run alongside the new one.
        light.StopTweens();
        light.LocalRotation = Quaternion.Identity;
        light.SpinBy(new Vector3(0, 0, 360), 4).Linear().Repeat();
    }
}
