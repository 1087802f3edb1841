namespace Quillmoor.Game.Minigames.Spinner;

/// <summary>The scene's joystick, where a revived player can find it.</summary>
public sealed class BurnStile_DynamicJoystick : Joystick
{
    public static BurnStile_DynamicJoystick? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate() => ins = this;
}
