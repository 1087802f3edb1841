namespace Quillmoor.Game;

/// <summary>How a stand-alone match's result card looks: a popup over a dimmed scene, in the family of the shell's screens.</summary>
public static class ResultCardLayout
{
    const float Width = 900;
    const float RowHeight = 96;
    public const int MostRows = 8;

    extension(Node canvas)
    {
        /// <summary>Adds the card, hidden, and the match that shows it; the scene ends its match through the latter.</summary>
        public StandaloneMatch AddStandaloneMatch()
        {
            var card = canvas.AddRect("Result card").Hidden();
            card.AddDim(0.55f);
            var confetti = card.AddConfetti().Node;

            var panel = card.AddPanel(Width, 1000).At(0, 40).With(new PopsIn()).Node;
            var rays = panel.AddRays(900, Palette.Gold).At(Anchor.Top, 0, 60).Node;
            var badge = panel.AddIcon(Icons.Cup, 230).At(Anchor.Top, 0, 120);
            var heading = panel.AddRibbon("", 780, Palette.Green).At(Anchor.Top, 0, -40);
            heading.FontSize = 92;
            heading.Node.LocalScale = new Vector3(1.1f);

            var rows = panel.AddColumn(14).At(Anchor.Top, 0, -200);
            rows.Rect.Pivot = new(0.5f, 1);
            panel
                .AddButton("Again", Palette.Green, StandaloneMatch.Again, Icons.Retry, 600, 170)
                .At(Anchor.Bottom, 0, 270);
            panel.AddButton("Home", Palette.Blue, StandaloneMatch.Home, Icons.Home, 460, 140).At(Anchor.Bottom, 0, 100);

            var result = card.With(
                new ResultCard
                {
                    Heading = heading,
                    Ribbon = heading.Node.Get<Image>()!,
                    Rows = rows,
                    Panel = panel.Rect,
                    Badge = badge,
                    Rays = rays,
                    Confetti = confetti,
                    AddRow = AddRow,
                    Screen = canvas,
                }
            );
            return canvas.AddRect("Match").With(new StandaloneMatch { Card = result });
        }
    }

    /// <summary>A line of the standings; the player's is gold, and a long list shows only its top.</summary>
    static Node AddRow(Node rows, Standing standing, int place)
    {
        if (place > MostRows)
            return rows;
        var colour = standing.IsPlayer ? Palette.Gold : Palette.Cream;
        var row = rows.AddCard($"Place {place}", Width - 140, RowHeight, colour).Node;
        row.AddLabel($"{place}.", 52).Sized(110, RowHeight).At(Anchor.Left, 70, 0);
        var name = row.AddLabel(standing.IsPlayer ? $"{standing.Name} (you)" : standing.Name, 48)
            .Sized(460, RowHeight)
            .At(Anchor.Left, 370, 0);
        name.Alignment = Anchor.Left;
        if (standing.Score is { } score)
            row.AddLabel(score, 52).Sized(200, RowHeight).At(Anchor.Right, -130, 0);
        return row;
    }
}
