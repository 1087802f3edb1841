/*
 * Builds two cards around MyScrollView, one that snaps to a card and one that scrolls freely. Each
 * view gets a cell template and a content rect, then an OnFill callback that writes an item's
 * number into its cell, and only then is Init called with the number of items. The snapping pager
 * also has an effect that removes cards, and its stage caption is rewritten through Show whenever
 * the stage, or the number of cards, changes.
 */
using Quillmoor.Game.UIHelper.UI;

namespace Quillmoor.Game.Workshop;

/// <summary>The toolkit's own scroll view: a snapping pager of cards, and a free row with its position.</summary>
static class PagerPage
{
    /// <summary>
    /// Its length is also the pager's number of cards, so adding a colour adds a card.
    /// </summary>
    static readonly Color[] Colours =
    [
        Palette.Pink,
        Palette.Sky,
        Palette.Lime,
        Palette.Orange,
        Palette.Lilac,
        Palette.Teal,
    ];

    /// <summary>A card of the pager; it grows as it comes to the middle.</summary>
    static readonly Template Leaf = new(
        "Leaf",
        root =>
        {
            // The names given to the parts below are a contract: OnFill looks up "Face" and
            // "Number" and uses the results without a null check, so renaming one here alone would
            // make filling fail.
            root.Sized(300, 380);
            root.AddCardButton("Face", 300, 380, Palette.Cream, null).Stretch();
            root.AddLabel("", 150, Palette.White).Named("Number").At(0, 20);
            root.Group.Alpha = 1;
            root.With(new GrowingCell());
        }
    );

    /// <summary>
    /// Needs only a "Number" part, the single name that the free row's OnFill looks up.
    /// </summary>
    static readonly Template Chip = new(
        "Chip",
        root =>
        {
            root.Sized(150, 150);
            root.AddPlate(150, 150, Palette.Purple, 30);
            root.AddLabel("", 60).Named("Number");
            root.With(new ChipCell());
        }
    );

    public static void Build(Node page)
    {
        AddSnapping(page);
        AddFree(page);
    }

    static void AddSnapping(Node page)
    {
        var card = page.AddBenchCard(
            "Snapping pager",
            1000,
            "Drag or tap a card: the pager settles on one. Remove fades it out."
        );
        var viewport = card.AddTray(880, 460, clips: true).At(Anchor.Top, 0, -440);
        // The same 300 by 380 as a Leaf.
        var content = viewport.AddRect("Content", 300, 380).Rect;
        var stage = card.AddLabel("", 52).At(Anchor.Top, 0, -720);
        var view = viewport.With(
            new MyScrollView
            {
                cellTemplate = Leaf,
                content = content,
                IsSnap = true,
                spacing = 30,
                smoothTime = 0.05f,
                // Its drag follows the finger only in part, so it is made keener.
                sensitivity = 3,
            }
        );
        var effect = viewport.With(new MyScrollViewEffect());
        // Both callbacks are in place before Init, so whatever it fills or reports while running
        // already reaches them.
        view.OnFill = (i, cell) =>
        {
            cell.Find("Number")!.Get<Text>()!.Value = $"{i + 1}";
            // The remainder wraps the colours round, so an index past the last one would start
            // again from the first.
            cell.Find("Face")!.Get<Image>()!.Picture = WidgetArt.Card(Colours[i % Colours.Length]);
        };
        view.OnStageChange = _ => Show();
        view.Init(Colours.Length);
        Show();

        card.AddRoundButton("Previous", Icons.ArrowLeft, () => view.PreviousStage(), size: 130)
            .At(Anchor.Bottom, -340, 110);
        // Show is handed over rather than called here, so the caption is rewritten when the effect
        // calls it and not at the press, while the card may still be fading.
        card.AddButton("Remove", Palette.Red, () => effect.RemoveIndex(view.curIndex, Show), width: 300, height: 130)
            .At(Anchor.Bottom, -110, 110);
        card.AddButton("Refill", Palette.Green, Refill, width: 250, height: 130).At(Anchor.Bottom, 190, 110);
        card.AddRoundButton("Next", Icons.ArrowRight, () => view.NextStage(), size: 130).At(Anchor.Bottom, 390, 110);

        // The index counts from zero and the caption from one: index 2 of 6 cards reads "Stage 3
        // of 6". With no cards there is no stage to name, so that case comes first.
        void Show() =>
            stage.Value = view.maxItem == 0 ? "No cards left" : $"Stage {view.curIndex + 1} of {view.maxItem}";

        void Refill()
        {
            foreach (var child in content.Node.Children)
                child.Remove();
            // Back to the first card before Init runs again, so an index left from the old set is
            // not carried into the new one.
            view.curIndex = 0;
            view.Run(Later());
        }

        // Lets a frame pass between removing the old cards and making the new ones, so the two
        // sets are not handled in the same frame. The caption is written after Init, when the
        // count is right again.
        IEnumerator<Wait> Later()
        {
            yield return Wait.Frame;
            view.Init(Colours.Length);
            Show();
        }
    }

    static void AddFree(Node page)
    {
        var card = page.AddBenchCard("Free row", 560, "No snapping here: fling it, and it springs back from its ends.");
        var viewport = card.AddTray(880, 200, clips: true).At(Anchor.Top, 0, -310);
        var content = viewport.AddRect("Content", 150, 150).Rect;
        var view = viewport.With(
            new MyScrollView
            {
                cellTemplate = Chip,
                content = content,
                spacing = 20,
                padding = 20,
                smoothTime = 0.05f,
                sensitivity = 3,
            }
        );
        view.OnFill = (i, cell) => cell.Find("Number")!.Get<Text>()!.Value = $"{i + 1}";
        view.Init(12);
        // Set after Init, when the row has its twelve chips and a position along it has a meaning.
        view.NormalizedPosition = 0;
        card.AddReadout(() => $"Position {view.NormalizedPosition:0.00}", 600, 44).At(Anchor.Bottom, 0, 90);
    }
}

/// <summary>Grows as it nears the middle of its pager; its group is left to the removal's fade.</summary>
sealed class GrowingCell : ScrollCell
{
    /// <summary>
    /// The scale runs from 0.72 to full size: a value of 0 gives 0.72, 0.5 gives 0.86 and 1 gives
    /// 1. Clamping keeps values outside that range from shrinking or enlarging a card further.
    /// </summary>
    public override void SetAnimation() =>
        updateCellMethods = centred => Node.LocalScale = new(0.72f + 0.28f * Maths.Clamp01(centred));
}

/// <summary>A chip of the free row: it only needs to be a cell, so that the row lays it out.</summary>
sealed class ChipCell : ScrollCell
{
    /// <summary>
    /// Assigns no update method, so a chip is not scaled as the row moves.
    /// </summary>
    public override void SetAnimation() { }
}
