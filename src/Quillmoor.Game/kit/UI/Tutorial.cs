namespace Quillmoor.Game;

/// <summary>A hint that steps aside while the screen is held, and goes for good at the third press.</summary>
public sealed class Tutorial : Component
{
    const int PressesToLearn = 3;

    public required Node obj_All { get; init; }

    public int amountRelease { get; private set; }

    protected override void OnFrame()
    {
        if (amountRelease >= PressesToLearn)
            return;
        if (Pointer.Pressed)
            amountRelease++;
        if (Pointer.Held || Pointer.Released)
            obj_All.Active = Pointer.Released;
        if (amountRelease == PressesToLearn)
            Node.Active = false;
    }
}
