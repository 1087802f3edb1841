namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The scene's joystick, where the match can find it.</summary>
public sealed class Cavoi_DynamicJoystick : Joystick
{
    public static Cavoi_DynamicJoystick? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate() => ins = this;
}
