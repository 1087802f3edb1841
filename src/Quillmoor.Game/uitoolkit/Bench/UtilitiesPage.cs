/*
 * Builds three cards for shared helpers: a switch for the frame-rate overlay, two searches over
 * one small tree of named chips, and some geometry drawn with dots. The searches card marks
 * whichever bolt a search returns, so the difference in order can be seen. The geometry card runs
 * a looping animation that moves a dot and its projection on a line, and scatters random points
 * from a real collider on a flat plot.
 */
using Quillmoor.Game.UIHelper;
using Quillmoor.Game.UIHelper.Utils;

namespace Quillmoor.Game.Workshop;

/// <summary>The small shared operations: the frame-rate overlay, the two searches, and some geometry.</summary>
static class UtilitiesPage
{
    public static void Build(Node page)
    {
        AddFrameRate(page);
        AddSearches(page);
        AddGeometry(page);
    }

    static void AddFrameRate(Node page)
    {
        var card = page.AddBenchCard(
            "Frame rate",
            520,
            "The overlay shows the frame time the window measures, in the top left corner."
        );
        card.AddLabel("Overlay", 52).At(Anchor.Top, -200, -300);
        var toggle = card.AddToggle(
                "Overlay",
                on =>
                {
                    // The overlay is not part of this card: switching off removes the live
                    // overlay's own node, and does nothing when none is live.
                    if (on)
                        ShowFPS.Show();
                    else
                        ShowFPS.instance?.Live?.Node.Remove();
                }
            )
            .At(Anchor.Top, 150, -300);
        // Set once the scene has been made, so the switch agrees with an overlay that is already
        // live instead of beginning at off.
        card.With(new AtStart { Then = () => toggle.IsOn = ShowFPS.instance.Live is not null });
        // The measured time is in seconds, so it is multiplied by 1000: 0.0167 shows as 16.7 ms.
        card.AddReadout(() => $"Last shown frame: {Clock.MeasuredDelta * 1000:0.0} ms", size: 40)
            .At(Anchor.Bottom, 0, 90);
    }

    static void AddSearches(Node page)
    {
        var card = page.AddBenchCard(
            "Searches",
            940,
            "Two bolts: one deep in the drawer, one loose on the bench. Which is found first?"
        );
        // The order of the chips matters. The drawer is added before the loose bolt, so a
        // depth-first search goes through drawer and box and meets the deep bolt, three levels
        // down, while a breadth-first one meets the loose bolt on the first level. With the loose
        // bolt added first, both would find the same one.
        var bench = card.AddTray(880, 400).At(Anchor.Top, 0, -430).Named("Bench");
        var drawer = Chip(bench, "Drawer", -220, 120);
        var box = Chip(drawer, "Box", 0, -120);
        Chip(box, "Bolt", 0, -120);
        Chip(bench, "Brush", 100, 120);
        Chip(bench, "Bolt", 330, 120);
        // Between the bench and the buttons, so that it covers no chip.
        var found = card.AddParagraph("", Bench.Inner, 100, 40).At(Anchor.Bottom, 0, 245);
        card.AddButton(
                "Breadth first",
                Palette.Blue,
                () => Mark(bench.FindDeepChilds("Bolt"), "nearest first"),
                width: 400,
                height: 130
            )
            .At(Anchor.Bottom, -215, 110);
        card.AddButton(
                "Depth first",
                Palette.Purple,
                () => Mark(TransformUtils.GetTransformRecursive(bench, "Bolt"), "first branch first"),
                width: 400,
                height: 130
            )
            .At(Anchor.Bottom, 215, 110);

        // Paints the earlier result back to sky before turning the new one gold, so one bolt at
        // most stays marked. The prefix "B" takes in the box, the brush and both bolts, and the
        // bench is given white to keep it from turning sky. The drawer does not match and is never
        // marked, so it needs no repainting.
        void Mark(Node? bolt, string how)
        {
            foreach (var chip in TransformUtils.GetAllGameObjectsRecursiveStartWith(bench, "B"))
                chip.Get<Image>()?.Color = chip.Name == "Bench" ? Palette.White : Palette.Sky;
            bolt?.Get<Image>()?.Color = Palette.Gold;
            var all = TransformUtils.GetAllGameObjectsRecursive(bench, "Bolt").Count;
            // Only a bolt whose parent is the box is called deep; every other outcome reads as
            // loose.
            found.Value = $"{how}: the {(bolt?.Parent?.Name == "Box" ? "deep" : "loose")} bolt, of {all}";
        }
    }

    /// <summary>
    /// The name serves as both the label and the node's name, which is what the searches compare.
    /// </summary>
    static Node Chip(Node parent, string name, float x, float y)
    {
        var chip = parent.AddPlate(190, 90, Palette.Sky, 30).Node.Named(name).At(x, y);
        chip.AddLabel(name, 38);
        return chip;
    }

    static void AddGeometry(Node page)
    {
        var card = page.AddBenchCard(
            "Geometry",
            980,
            "The dot's foot on the line, and points scattered in a box that sits off its object's centre."
        );
        var plot = card.AddTray(420, 420).At(Anchor.Top, -220, -480);
        var (p1, p2) = (new Vector2(-150, -100), new Vector2(150, 50));
        // Draws 25 dots, both ends included. The division is by 24f because whole-number division
        // would put all but the last dot at the first end.
        for (int i = 0; i <= 24; i++)
            plot.AddDot(8, Palette.Plum).At(Vector2.Lerp(p1, p2, i / 24f).X, Vector2.Lerp(p1, p2, i / 24f).Y);
        var dot = plot.AddDot(30, Palette.Red);
        var foot = plot.AddDot(26, Palette.Gold);
        // X is used as the slope and Y as the height at x = 0. Here the slope is 150 / 300 = 0.5
        // and the height -100 + 75 = -25. The sign is written apart from the number, which gives
        // "y = 0.50 x - 25".
        var line = CommonUtils.LineEquation(p1, p2);
        plot.AddNote($"y = {line.X:0.00} x {(line.Y < 0 ? "-" : "+")} {MathF.Abs(line.Y):0}", 400, 36)
            .At(Anchor.Bottom, 0, 32);
        // The angle covers one full turn at an even pace, so its end and its start are the same
        // point and the loop shows no jump.
        var orbit = new UIHelper.UI.Animation.AnimationUIFloat(
            0,
            6,
            UIHelper.UI.Animation.PresetCurves.Linear,
            0,
            MathF.Tau
        );
        orbit
            .onUpdate(angle =>
            {
                // A circle of radius 120 about (0, 30). At angle 0 the dot is at (120, 30) and its
                // foot on the line at (118, 34).
                var at = new Vector2(MathF.Cos(angle) * 120, MathF.Sin(angle) * 120 + 30);
                dot.Rect.AnchoredPosition = at;
                foot.Rect.AnchoredPosition = CommonUtils.PointProjection(at, p1, p2);
            })
            .OwnedBy(dot);
        orbit.SetLoop(-1);
        orbit.Play();

        // A real box collider, off the screen: its points are drawn here seen from above.
        var scatter = card.AddTray(420, 420).At(Anchor.Top, 220, -480);
        // The collider seen from above at 100 units to one: its size of 3 by 1.8 becomes 300 by
        // 180 and its centre of (0.4, 0.6) becomes (40, 60). A change to the collider or to the
        // scale in Scatter must be made here too.
        var frame = scatter.AddPlate(300, 180, Palette.Lilac.WithAlpha(0.5f), 10).At(40, 60);
        scatter.AddDot(16, Palette.Plum).At(0, 0);
        var box = Scene.Current.Add("Box");
        box.Position = new(0, -50, 0);
        var collider = box.With(
            new BoxCollider
            {
                Size = new(3, 1, 1.8f),
                Center = new(0.4f, 0, 0.6f),
                IsTrigger = true,
            }
        );
        var scattered = new List<Image>();
        card.AddButton("Scatter", Palette.Green, Scatter, width: 300, height: 130).At(Anchor.Bottom, 220, 110);
        // One line each, so that none has to shrink to fit beside the button.
        string[] sums =
        [
            $"Claim(5) = {5f.Claim()}",
            $"Claim(0.5, 1, 0) = {0.5f.Claim(1, 0)}",
            $"Pow(2, 10) = {CommonUtils.Pow(2, 10)}",
        ];
        for (int i = 0; i < sums.Length; i++)
            card.AddNote(sums[i], 460, 38).At(Anchor.Bottom, -220, 200 - i * 55);

        void Scatter()
        {
            foreach (var old in scattered)
                old.Node.Remove();
            // Emptied once the old dots are removed, so the next press does not try to remove them
            // again.
            scattered.Clear();
            for (int i = 0; i < 30; i++)
            {
                // Taking away the box's position brings the point back to the box's own origin,
                // which is the plot's centre. X and Z are then drawn and the height is dropped.
                var point = ExtensionMethod.GetRandomPointInsideCollider(collider) - box.Position;
                scattered.Add(scatter.AddDot(14, Palette.Gold).At(point.X * 100, point.Z * 100));
            }
        }
    }
}
