namespace Quillmoor.Game.Workshop;

/// <summary>The workshop's cards and the small parts they are made of.</summary>
static class Bench
{
    public const float CardWidth = 1000;
    public const float Inner = 880;

    /// <summary>A labelled card; a note under the title says what to try.</summary>
    public static Node AddBenchCard(this Node page, string title, float height, string? note = null)
    {
        var card = page.AddCard(title, CardWidth, height, Palette.Cream).Node;
        card.AddLabel(title, 64).Sized(Inner, 80).At(Anchor.Top, 0, -70);
        if (note is not null)
            card.AddParagraph(note, Inner, 90, 38).At(Anchor.Top, 0, -150);
        return card;
    }

    /// <summary>Dark text on a card.</summary>
    public static Text AddNote(this Node parent, string text, float width = Inner, float size = 40) =>
        parent.AddParagraph(text, width, size * 1.4f, size);

    /// <summary>Text that reads its value again every frame.</summary>
    public static Text AddReadout(this Node parent, Func<string> read, float width = Inner, float size = 40)
    {
        var text = parent.AddNote(read(), width, size);
        text.Node.With(new Readout { Read = read, Shown = text });
        return text;
    }

    public static Image AddDot(this Node parent, float size, Color colour) =>
        parent.AddRect("Dot", size, size).With(new Image { Picture = WidgetArt.Disc, Color = colour });

    /// <summary>A hollow to set a piece in, optionally clipping what strays out of it.</summary>
    public static Node AddTray(this Node parent, float width, float height, bool clips = false)
    {
        var well = parent.AddWell(width, height);
        if (clips)
            well.With(new Mask());
        return well;
    }
}

/// <summary>Keeps a label up to date.</summary>
sealed class Readout : Component
{
    public required Func<string> Read { get; init; }
    public required Text Shown { get; init; }

    protected override void OnLateFrame() => Shown.Value = Read();
}

/// <summary>Runs something once everything in the scene has been made.</summary>
sealed class AtStart : Component
{
    public required Action Then { get; init; }

    protected override void OnStart() => Then();
}
