/*
 * Appends each piece of the interpolated string behind the last one, counting the letters in
 * length. The buffer is shared by all builders, so Written holds only until the next one writes;
 * Text.Show copies it at once.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>Writes an interpolated string for <see cref="Text.Show(TextBuilder)"/> into a borrowed buffer, in the invariant culture.</summary>
[InterpolatedStringHandler]
public ref struct TextBuilder
{
    static readonly char[] buffer = new char[512];
    int length;

    /// <summary>
    /// The compiler passes both counts to a handler; the fixed buffer needs neither.
    /// </summary>
    public TextBuilder(int literalLength, int formattedCount) { }

    public readonly ReadOnlySpan<char> Written => buffer.AsSpan(0, length);

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(string? text)
    {
        text.AsSpan().CopyTo(buffer.AsSpan(length));
        // A null string adds nothing.
        length += text?.Length ?? 0;
    }

    public void AppendFormatted<T>(T number, string? format = null)
        where T : ISpanFormattable
    {
        number.TryFormat(buffer.AsSpan(length), out int written, format, CultureInfo.InvariantCulture);
        length += written;
    }
}
