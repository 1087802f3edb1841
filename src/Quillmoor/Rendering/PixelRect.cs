namespace Quillmoor.Desktop;

/// <summary>A part of a framebuffer.</summary>
readonly record struct PixelRect(int Left, int Bottom, int Width, int Height);
