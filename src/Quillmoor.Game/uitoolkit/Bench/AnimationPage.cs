using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.Workshop;

/// <summary>The value animations: every preset curve, and every kind of animation at work.</summary>
static class AnimationPage
{
    /// <summary>
    /// Laid out three to a row, so these twelve take four rows; more would need a taller card.
    /// </summary>
    static readonly (string Name, Curve Curve)[] Curves =
    [
        ("Linear", PresetCurves.Linear),
        ("InOutEase", PresetCurves.InOutEase),
        ("InEase", PresetCurves.InEase),
        ("InOutClimb", PresetCurves.InOutClimb),
        ("InClimb", PresetCurves.InClimb),
        ("InOutBounce", PresetCurves.InOutBounce),
        ("InMiddleBounce", PresetCurves.InMiddleBounce),
        ("OutMiddleBounce", PresetCurves.OutMiddleBounce),
        ("InBounce", PresetCurves.InBounce),
        ("OutBounce", PresetCurves.OutBounce),
        ("InOutElastic", PresetCurves.InOutElastic),
        ("Bobble", PresetCurves.Bobble),
    ];

    public static void Build(Node page)
    {
        AddCurves(page);
        AddKinds(page);
    }

    static void AddCurves(Node page)
    {
        var card = page.AddBenchCard("Preset curves", 1250, "Each ball runs its curve over and over.");
        for (int i = 0; i < Curves.Length; i++)
        {
            var (name, curve) = Curves[i];
            // Index 4 lands in the middle column of the second row, at 0, -590.
            var tray = card.AddTray(270, 240).At(Anchor.Top, (i % 3 - 1) * 290, -330 - i / 3 * 260);
            tray.AddLabel(name, 32).Sized(250, 40).At(Anchor.Top, 0, -30);
            var plot = tray.AddRect("Plot", 220, 150).At(0, -22);
            // Twenty-one dots, one for each twentieth of the progress, trace the curve.
            for (int dot = 0; dot <= 20; dot++)
                plot.AddDot(9, Palette.Plum)
                    .At(Place(dot / 20f, curve.At(dot / 20f)).X, Place(dot / 20f, curve.At(dot / 20f)).Y);
            var ball = plot.AddDot(30, Palette.Gold);
            // The animation itself is linear, so the action receives plain progress and looks up
            // the curve itself: progress gives x, the curve gives y. The clamp is there because
            // the last step can run past 1.
            ball.DOAnimation(PresetCurves.Linear, 2.2f)
                .onUpdate(t => ball.Rect.AnchoredPosition = Place(Maths.Clamp01(t), curve.At(Maths.Clamp01(t))))
                .SetLoop(-1);
        }

        // Values from -0.3 to 1.3 fill the plot, so the bounces stay inside it.
        static Vector2 Place(float t, float value) => new((t - 0.5f) * 220, (value - 0.5f) / 1.6f * 150);
    }

    static void AddKinds(Node page)
    {
        var card = page.AddBenchCard(
            "Kinds",
            900,
            "Scale, squash, fade, move, path, turn and count loop; Play runs one three times."
        );
        var cells = new Node[8];
        string[] names = ["Scale", "Squash", "Fade", "Move", "Path", "Turn", "Count", "Play"];
        for (int i = 0; i < cells.Length; i++)
        {
            // Two rows of four: index 5 lands at -110, -690.
            cells[i] = card.AddTray(205, 300).At(Anchor.Top, (i % 4 - 1.5f) * 220, -370 - i / 4 * 320);
            cells[i].AddLabel(names[i], 36).At(Anchor.Bottom, 0, 34);
        }

        var scaled = cells[0].AddIcon(Icons.Star, 120).At(0, 30);
        // This curve climbs to 1 halfway and returns to 0, so the endless loop has no jump. The
        // fade and the move rely on the same shape.
        scaled.DOScale(PresetCurves.InOutElastic, 1.4f, new(0.6f), new(1.2f)).SetLoop(-1);

        var squashed = cells[1].AddIcon(Icons.Heart, 110).At(0, 30);
        // Bobble begins and ends at 1, so this loop joins up too.
        squashed.DOScaleXY(PresetCurves.Bobble, 1.2f).SetLoop(-1);

        var faded = cells[2].AddIcon(Icons.Bulb, 120).At(0, 30);
        faded.Node.Group.DOCrossAlpha(PresetCurves.InOutElastic, 1.6f, 1, 0.1f).SetLoop(-1);

        var moved = cells[3].AddIcon(Icons.Coin, 80).At(0, 30);
        moved.Rect.DOMove(PresetCurves.InOutElastic, 1.6f, new(-50, 30), new(50, 30)).SetLoop(-1);

        var flown = cells[4].AddIcon(Icons.Gem, 70).At(0, 30);
        Fly(flown, cells[4]);

        var turned = cells[5].AddIcon(Icons.Gear, 120).At(0, 30);
        Turn(turned);

        var counted = cells[6].AddLabel("0", 80, Palette.Yellow).At(0, 30);
        var count = new AnimationUIFloat(0, 2.5f, PresetCurves.InOutEase, 0, 100);
        // Built without the extension methods, so the owner has to be named here.
        count.onUpdate(value => counted.Value = $"{value:0}").OwnedBy(counted);
        // Swaps the ends, so the number counts up to 100 and back down. Both arguments are read
        // before Restart overwrites the fields.
        count.onComplete(() => count.Restart(count.endValue, count.startValue, 2.5f));
        count.Play();

        var played = cells[7].AddIcon(Icons.Cup, 80).At(Anchor.Top, 0, -62);
        // Finds the caption that the loop above added to this cell.
        var caption = cells[7].Find("Label")!.Get<Text>()!;
        var runs = 0;
        // The first run plus two repeats makes three, and the completion fires once after the
        // last. The count of runs is shared between presses.
        cells[7].AddRoundButton("Play", Icons.Play, null, Palette.Green, 96).At(0, -18).Clicked = () =>
            played
                .DOScale(PresetCurves.OutBounce, 0.45f, new(0.4f), Vector3.One)
                .SetLoop(2)
                .onComplete(() => caption.Value = $"Done ×{++runs}");
    }

    // The path is in the world's terms, so it is flown by a stand-in that the page's scrolling leaves where it is;
    // the gem follows the stand-in, shifted by however far its cell has scrolled since the flight began.
    static void Fly(Image gem, Node cell)
    {
        // Climbs to the root, which lies outside the scrolled content.
        var top = cell;
        while (top.Parent is { } parent)
            top = parent;
        var stand = top.AddRect("Gem's flight", 0, 0);
        // The follower comes before the flight, because Flight writes its Start.
        var follower = gem.Node.With(new Follower { Stand = stand, Cell = cell });
        Flight(stand, follower);
    }

    static void Flight(Node stand, Follower follower)
    {
        // Taken afresh for each flight, so the path is laid where the cell is now, even if the
        // page has scrolled since the last one.
        follower.Start = follower.Cell.Position.XY;
        var centre = follower.Start + new Vector2(0, 30);
        // The delay is in units of the duration, so 0.2 waits a fifth of 1.8, which is 0.36.
        stand
            .Rect.DOMovePath(
                PresetCurves.InOutEase,
                1.8f,
                0.2f,
                centre + new Vector2(-60, -50),
                centre + new Vector2(-60, 120),
                centre + new Vector2(60, 120),
                centre + new Vector2(60, -50)
            )
            .onComplete(() => Flight(stand, follower));
    }

    sealed class Follower : Component
    {
        public required Node Stand { get; init; }
        public required Node Cell { get; init; }
        public Vector2 Start;

        protected override void OnAnimate() =>
            Node.Position = Stand.Position + new Vector3(Cell.Position.XY - Start, 0);
    }

    /// <summary>
    /// The end lies 2110 below the present angle, which from an angle of 0 is five turns and 310
    /// degrees. A plain loop would jump back to the first start angle; a new turn sets off from
    /// where the gear stopped.
    /// </summary>
    static void Turn(Image gear) =>
        gear.DORotate(PresetCurves.InOutEase, 3, new(0, 0, gear.Node.Angles.Z - 2110)).onComplete(() => Turn(gear));
}
