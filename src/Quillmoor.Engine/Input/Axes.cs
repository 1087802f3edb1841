namespace Quillmoor.Engine;

/// <summary>Two steering axes read from the keyboard, each −1, 0 or 1 while its keys are held.</summary>
public static class Axes
{
    /// <summary>Right arrow or D is +1, left arrow or A is −1; both together cancel.</summary>
    public static float Horizontal => Of(Key.Right, Key.D) - Of(Key.Left, Key.A);

    /// <summary>Up arrow or W is +1, down arrow or S is −1.</summary>
    public static float Vertical => Of(Key.Up, Key.W) - Of(Key.Down, Key.S);

    static float Of(Key arrow, Key letter) => Keys.Held(arrow) || Keys.Held(letter) ? 1 : 0;
}
