namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The scene's joystick, where a revived player can find it.</summary>
public sealed class PerfectMatch_DynamicJoystick : Joystick
{
    public static PerfectMatch_DynamicJoystick? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate() => ins = this;
}
