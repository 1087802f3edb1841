namespace Quillmoor.Game;

/// <summary>The card that ends a stand-alone match: won or lost, the standings, Again and Home.</summary>
public sealed class ResultCard : Component
{
    const float RibbonFade = 0.2f;

    public required Text Heading { get; init; }
    public required Image Ribbon { get; init; }
    public required Node Rows { get; init; }
    public required UIRect Panel { get; init; }
    public required Image Badge { get; init; }
    public required Node Rays { get; init; }
    public required Node Confetti { get; init; }
    public required Func<Node, Standing, int, Node> AddRow { get; init; }

    /// <summary>The screen the card comes up on, whose own ribbon lines make way for it.</summary>
    public required Node Screen { get; init; }

    /// <summary>How often it has been shown, which is never more than once in a match.</summary>
    public int Shown { get; private set; }

    public bool IsShown => Node.Active;

    /// <summary>Raised as the card comes up.</summary>
    public event Action? Opened;

    public void Show(bool won, IReadOnlyList<Standing> standings)
    {
        Shown++;
        Heading.Value = won ? "You win!" : "You lose!";
        Ribbon.Picture = WidgetArt.Ribbon(won ? Palette.Green : Palette.Red);
        foreach (var row in Rows.Children.ToList())
            row.Remove();
        for (var place = 0; place < standings.Count; place++)
            AddRow(Rows, standings[place], place + 1);
        Rows.Active = standings.Count > 0;
        // The panel grows with the standings; the buttons keep its foot.
        Panel.Size = Panel.Size with
        {
            Y = 600 + Math.Min(standings.Count, ResultCardLayout.MostRows) * 110,
        };
        Badge.Picture = won ? Icons.Cup : Icons.CatHead;
        Confetti.Active = Rays.Active = won;
        Node.Active = true;
        ClearRibbons();
        Opened?.Invoke();
        SoundManager.Play(won ? Sounds.Win : Sounds.Fail);
    }

    // A line such as a cheer has had the screen to itself; under the dim it would only be a blur behind the card.
    void ClearRibbons()
    {
        foreach (var line in Screen.Children)
            if (line.Name == Hud.MessageName && line.Active)
                line.Group.FadeTo(0, RibbonFade)
                    .OnRealTime()
                    .Then(() =>
                    {
                        line.Active = false;
                        line.Group.Alpha = 1;
                    });
    }
}
