/*
 * Places a fractional area on a framebuffer's pixel grid.
 */
namespace Quillmoor.Desktop;

/// <summary>A part of a framebuffer.</summary>
readonly record struct PixelRect(int Left, int Bottom, int Width, int Height)
{
    public static PixelRect Of(Area fractions, int width, int height)
    {
        var whole = new Vector2(width, height);
        // Edges are rounded, not sizes, so neighbours meet exactly: halves of 101 pixels become 50
        // and 51.
        var (min, max) = (Vector2.Round(fractions.Min * whole), Vector2.Round(fractions.Max * whole));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
