namespace Quillmoor.Game;

/// <summary>The ribbon at the top of a result screen.</summary>
public static class ResultHeading
{
    /// <summary>Returns the line beneath the ribbon.</summary>
    public static Text AddTo(Node screen, string title, Color colour)
    {
        var heading = screen.AddRect("Heading", 900, 260).At(Anchor.Top, 0, -320).With(new PopsIn()).Node;
        var ribbon = heading.AddRibbon(title, 740, colour).At(0, 40);
        ribbon.FontSize = 88;
        ribbon.Node.LocalScale = new Vector3(1.2f);
        return heading.AddLabel("", 58).At(0, -104);
    }
}
