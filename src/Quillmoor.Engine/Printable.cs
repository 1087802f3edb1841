using System.Globalization;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>Text from outside the game made fit to echo on one line: short, and with nothing that a terminal obeys.</summary>
public static class Printable
{
    public const int Longest = 40;

    /// <summary>Control and format characters and lone surrogates become \u escapes, and a long text ends in "…".</summary>
    public static string Of(string text)
    {
        var shown = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (shown.Length >= Longest)
                return shown.Append('…').ToString();
            var whole = char.IsSurrogatePair(text, i);
            if (whole)
                shown.Append(text, i++, 2);
            else if (
                char.IsSurrogate(text[i])
                || CharUnicodeInfo.GetUnicodeCategory(text[i])
                    is UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
            )
                shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)text[i]:X4}");
            else
                shown.Append(text[i]);
        }
        return shown.ToString();
    }
}
