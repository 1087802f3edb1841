namespace Quillmoor.Engine;

/// <summary>Breaks a text into lines. All measures are in ems.</summary>
sealed class TextLayout
{
    // A little air between letters, which a thick outline would otherwise clog.
    const float Tracking = 0.012f;

    public readonly record struct Line(int Start, int End, float Width);

    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool BrokeWord { get; private set; }

    public static float Advance(char letter) =>
        Typeface.Advance(letter) is > 0 and var advance ? advance + Tracking : 0;

    public void Break(ReadOnlySpan<char> text, float room)
    {
        Lines.Clear();
        (Width, BrokeWord) = (0, false);
        int start = 0,
            space = -1;
        float pen = 0,
            penAtSpace = 0;
        for (int i = 0; i < text.Length; i++)
        {
            float advance = Advance(text[i]);
            if (text[i] == ' ')
                (space, penAtSpace) = (i, pen);

            if (text[i] == '\n')
                EndLine(i, pen, next: i + 1);
            else if (pen + advance <= room || i == start)
                pen += advance;
            else if (space > start)
            {
                i = space;
                EndLine(i, penAtSpace, next: i + 1);
            }
            else
            {
                BrokeWord = true;
                EndLine(i, pen, next: i--);
            }
        }
        EndLine(text.Length, pen, next: text.Length);

        void EndLine(int end, float width, int next)
        {
            Lines.Add(new Line(start, end, width));
            Width = MathF.Max(Width, width);
            (start, pen) = (next, 0);
        }
    }
}
