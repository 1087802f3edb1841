namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>The scene's joystick, where a revived player can find it.</summary>
public sealed class BongBauDuc_DynamicJoystick : Joystick
{
    public static BongBauDuc_DynamicJoystick? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate() => ins = this;
}
