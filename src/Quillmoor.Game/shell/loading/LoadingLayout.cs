using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the loading screens and the no-internet screen look.</summary>
public static class LoadingLayout
{
    [Resource("UI/UICLoading2")]
    static void BuildWayIn(Node root)
    {
        var (text, spinner, shade) = Dress(root);
        root.With(
            new CanvasLoading2
            {
                txt_loading = text,
                trans_imgLoading = spinner,
                panel = shade,
            }
        );
    }

    [Resource("UI/UICLoadingBack")]
    static void BuildWayBack(Node root)
    {
        var (text, spinner, shade) = Dress(root);
        root.With(
            new CanvasLoading3
            {
                txt_loading = text,
                trans_imgLoading = spinner,
                panel = shade,
            }
        );
    }

    [Resource("UI/UICCheckInternet")]
    static void BuildNoInternet(Node root)
    {
        root.Stretch().AddDim();
        var popup = root.AddPopup("No connection", 860, 760, Red).At(0, 60);
        popup.With(new PopsIn());
        popup.AddIcon(Icons.NoNetwork, 300).At(0, 100).Node.With(new Beckon { Amount = 0.05f });
        popup
            .AddParagraph("Check your internet connection. The game goes on as soon as it is back.", 700, 230)
            .At(0, -180);
        root.With(new CanvasCheckInternet());
    }

    static (Text Text, Node Spinner, Image Shade) Dress(Node root)
    {
        root.Stretch().AddBackdrop();
        // Small enough to lie wholly under the rectangle ad when there is one.
        Logo.AddTo(root).At(Anchor.Bottom, 0, 1550).LocalScale = new Vector3(0.56f);
        AddDestination(root.AddRect("Destination", 720, 720).At(Anchor.Bottom, 0, 850));

        var spinner = root.AddIcon(Icons.Wheel, 130).At(Anchor.Bottom, -190, 280);
        var text = root.AddLabel("Loading", 68).Sized(420, 100).At(Anchor.Bottom, 110, 280);
        text.Alignment = Anchor.Left;
        return (text, spinner.Node, root.AddImage("Shade", colour: Shade(Ink, 0.4f)));
    }

    static void AddDestination(Node place)
    {
        var card = place.AddCard("Minigame", 720, 620).At(0, 40).Node;
        var poster = card.AddPhoto(null).Stretch(30, 60, 30, 32);
        var title = card.AddRibbon("", 960).At(Anchor.Bottom, 0, -10);

        var home = place.AddRect("Way home");
        home.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.25f)).Sized(380, 60).At(0, -330);
        CatViewer.AddTo(home, 820, "Run", yaw: 145).At(0, 50);
        place.With(
            new DestinationCard
            {
                Card = card,
                Poster = poster,
                Title = title,
                WayHome = home.Hidden(),
            }
        );
    }
}
