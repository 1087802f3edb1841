/*
 * Builds the gallery screen under the UI/UICVideo resource: a page with one card per film, and a
 * player page for the film being shown. `AddTrack` makes each card together with its video player,
 * sound and icons, and the resulting tracks are handed to the `CanvasVideo` that drives both
 * pages. Track order follows `Films.All`, so a card's index is also its index in `Tracks`.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the video gallery looks.</summary>
public static class VideoLayout
{
    static readonly Color[] CardColours = [Pink, Yellow, Sky, Lime];

    [Resource("UI/UICVideo")]
    static void Build(Node root)
    {
        // The button handlers capture this variable, not its value, so they may be wired up before
        // the screen exists. None of them may run until it is assigned below.
        CanvasVideo screen = null!;
        var gallery = root.Stretch().AddRect("Gallery");
        gallery.AddBackdrop(Teal, Navy);
        gallery.AddRibbon("Cat Cinema", 760).At(Anchor.Top, 0, -230);
        gallery.AddRoundButton("Close", Icons.Home, () => screen.Close()).At(Anchor.TopLeft, 95, -100);
        var tracks = Films
            .All.Select((film, index) => AddTrack(gallery, film, index, () => screen.PlayVideo_Btn(index)))
            .ToList();

        var player = root.AddRect("Player");
        var picture = player.AddImage("Film");
        picture.Opaque = true;
        var toggle = player.AddTapArea("Play or pause", () => screen.StartStopVideo_Btn()).Node;
        AddPlayMark(toggle, 260);
        var back = player
            .AddRoundButton("Close", Icons.ArrowLeft, () => screen.Back_Btn(isByUser: true))
            .At(Anchor.TopLeft, 95, -100);

        screen = root.With(
            new CanvasVideo
            {
                Tracks = tracks,
                thumbnailListGob = gallery,
                videoPlayerGob = player,
                rawImage = picture,
                btnPlayIMG = toggle.Group,
                backBtnIMG = back.Node.Group,
            }
        );
    }

    static VideoTrack AddTrack(Node gallery, Film film, int index, Action chosen)
    {
        var colour = CardColours[index % CardColours.Length];
        // Two columns 516 apart and rows 712 apart: index 0 goes to (-258, 250), index 1 to (258,
        // 250) and index 2 to (-258, -462).
        var card = gallery
            .AddCardButton(film.Clip.Title, 480, 680, colour, chosen)
            .At(index % 2 * 516 - 258, 250 - index / 2 * 712)
            .Node;
        var still = card.AddPhoto(null, colour).Stretch(24, 116, 24, 26);
        still.Node.With(
            new PosterFrame
            {
                Image = still,
                View = gallery.Rect,
                Poster = film.Still,
            }
        );
        card.AddLabel(film.Clip.Title, 54).Sized(430, 80).At(Anchor.Bottom, 0, 68);

        // Shares its place with the play mark and starts hidden; `VideoTrack.ShowLoading` shows
        // one or the other.
        var loading = card.AddIcon(Icons.Wheel, 130).At(Anchor.BottomRight, -100, 194).Hidden().Node;
        loading.With(new Spinning { DegreesPerSecond = new(0, 0, -540) });
        // The sound loops, so it lasts however long the film is, and ends when `VideoTrack.Stop`
        // is called.
        return new VideoTrack(
            Platform.Video.CreatePlayer(film.Clip, card),
            card.With(
                new AudioSource
                {
                    Clip = film.Sound,
                    Loop = true,
                    Volume = Music.Volume,
                }
            ),
            AddPlayMark(card, 120).At(Anchor.BottomRight, -100, 194),
            loading
        );
    }

    static Node AddPlayMark(Node parent, float size)
    {
        // The inner icon scales with the face, so the same mark serves the cards at 120 and the
        // player at 260.
        var mark = parent.AddIcon(WidgetArt.RoundFace(Green), size).Named("Play mark").Node;
        mark.AddIcon(Icons.Play, size * 0.62f);
        return mark;
    }
}
