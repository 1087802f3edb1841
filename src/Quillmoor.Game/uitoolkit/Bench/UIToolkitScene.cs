namespace Quillmoor.Game.Workshop;

/// <summary>
/// The toolkit's workshop: no scene of the game places these pieces, so here each one works on a labelled card of
/// its own, a page of cards for each piece, chosen by the tabs. It is reached only by name and is no catalogue entry.
/// </summary>
public static class UIToolkitScene
{
    public const string Name = "UIToolkit";

    const float TabWidth = 246;
    const float TabGap = 12;
    const float TabsTop = -236;
    const float PagesTop = 470;

    [Scene(Name)]
    static void Build(Scene scene)
    {
        WorkshopArt.AddBench(scene);
        // The check is sent as the scene starts and finishes whatever page is shown; the Clock page only reads it.
        var check = scene.Add("Network time").With(new TimeFromToGoogle());
        (string Tab, Action<Node> Build)[] chapters =
        [
            ("Tweens", AnimationPage.Build),
            ("Pager", PagerPage.Build),
            ("Widgets", WidgetsPage.Build),
            ("Utilities", UtilitiesPage.Build),
            ("Layouts", LayoutsPage.Build),
            ("Numbers", NumbersPage.Build),
            ("Tables", TablesPage.Build),
            ("Clock", page => ClockPage.Build(page, check)),
        ];
        var canvas = scene.AddCanvas("Workshop");
        canvas.AddHomeButton(GoHome);
        canvas.AddRibbon("Workshop", 620, Palette.Teal).At(Anchor.Top, 70, -104);

        var pages = new Node[chapters.Length];
        var tabs = canvas.AddRect("Tabs", 4 * TabWidth + 3 * TabGap, 2 * 110 + TabGap).At(Anchor.Top, 0, TabsTop - 60);
        var marker = tabs.AddPlate(TabWidth + 20, 130, Palette.Yellow, 36).Named("Chosen");
        var buttons = new Button[chapters.Length];
        for (int i = 0; i < chapters.Length; i++)
        {
            var page = i;
            var (column, row) = (i % 4, i / 4);
            buttons[i] = tabs.AddButton(chapters[i].Tab, Palette.Blue, () => Show(page), width: TabWidth, height: 110)
                .At(Anchor.TopLeft, TabWidth / 2 + column * (TabWidth + TabGap), -55 - row * (110 + TabGap));
            pages[i] = AddPage(canvas, chapters[i].Tab, chapters[i].Build);
        }
        Show(0);

        void Show(int chosen)
        {
            for (int i = 0; i < pages.Length; i++)
                pages[i].Active = i == chosen;
            marker.Node.At(
                Anchor.TopLeft,
                buttons[chosen].Rect.AnchoredPosition.X,
                buttons[chosen].Rect.AnchoredPosition.Y - 4
            );
        }
    }

    static void GoHome()
    {
        SoundManager.PlayClickUI();
        GameManager.ins?.GoHome();
    }

    // Each page scrolls by itself, by drag and by wheel, down to the strip kept for the banner.
    static Node AddPage(Node canvas, string name, Action<Node> build)
    {
        var view = canvas.AddScrollView(name);
        view.Node.Stretch(0, Widgets.BannerHeight + 10, 0, PagesTop);
        view.Content.Node.With(
            new ColumnLayout
            {
                Spacing = 36,
                FitsContent = true,
                Padding = new(0, 40, 0, 30),
                Alignment = Anchor.Top,
            }
        );
        build(view.Content.Node);
        return view.Node;
    }
}
