namespace Quillmoor.Game.Minigames.Walls;

/// <summary>The scene's joystick, where a revived player can find it.</summary>
public sealed class LuonLach_DynamicJoystick : Joystick
{
    public static LuonLach_DynamicJoystick? ins
    {
        get => field.Live;
        private set;
    }

    protected override void OnCreate() => ins = this;
}
