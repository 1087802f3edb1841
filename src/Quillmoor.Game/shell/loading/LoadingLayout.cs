/*
 * Builds the two loading screens, which share one look. Each resource builder calls Dress, which
 * lays out the scenery and returns the text, spinner and shade, and then hands those three to its
 * own canvas: CanvasLoading2 on the way in, CanvasLoading3 on the way back. From there the canvas
 * animates the pieces, while a DestinationCard on the same root picks the poster or the cat's
 * world.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the loading screens look.</summary>
public static class LoadingLayout
{
    /// <summary>
    /// X and Y count from the middle of the bottom edge. Width also sets the pace: 380 drifts at 95
    /// units a second, 200 at 50.
    /// </summary>
    static readonly (float X, float Y, float Width)[] Clouds =
    [
        (-300, 1790, 260),
        (520, 1620, 380),
        (-340, 1400, 340),
        (480, 1230, 240),
        (-370, 1080, 200),
    ];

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

    static (Text Text, Node Spinner, Image Shade) Dress(Node root)
    {
        root.Stretch().AddImage("Sky", colour: Blue).Blocking().LowerColor = White;
        root.AddRays(1700, Cream.WithAlpha(0.7f)).At(Anchor.Bottom, 0, 850);
        foreach (var (x, y, width) in Clouds)
            PassingCloud.AddTo(root, x, y, width);
        // Small enough to lie wholly under the rectangle ad when there is one.
        Logo.AddTo(root).At(Anchor.Bottom, 0, 1550).LocalScale = new Vector3(0.56f);
        AddDestination(root, LittleWorld.AddTo(root));

        var plate = root.AddPlate(500, 108, radius: 54).At(Anchor.Bottom, 20, 192).Node;
        var spinner = plate.AddIcon(Icons.Wheel, 140).At(Anchor.Left, 40);
        var text = plate.AddLabel("Loading", 64).Stretch(130, 0, 10, 0);
        text.Alignment = Anchor.Left;
        // The shade is added last, so it lies over all the rest and can hide it while the canvas
        // fades it.
        return (text, spinner.Node, root.AddImage("Shade", colour: Shade(Ink, 0.4f)));
    }

    static void AddDestination(Node root, Node world)
    {
        var card = root.AddCard("Minigame", 620, 480).At(Anchor.Bottom, 0, 1040).Node;
        var poster = card.AddPhoto(null).Stretch(28, 60, 28, 30);
        var title = card.AddRibbon("", 900).At(Anchor.Bottom, 0, 0);
        // It sits on the root and not on the card, because it switches the card off and must still
        // notice the next change of minigame.
        root.With(
            new DestinationCard
            {
                Card = card,
                Poster = poster,
                Title = title,
                World = world,
            }
        );
    }
}
