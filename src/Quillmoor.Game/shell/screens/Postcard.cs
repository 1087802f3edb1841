using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>A photograph of the fair around an empty podium, on which a live cat is then stood.</summary>
public sealed class Postcard
{
    const float Distance = 11;
    const float PodiumHeight = 0.45f;

    // What a viewer's picture spans around a bare-headed cat, and how far below its middle the feet are.
    const float ViewerSpan = 2.55f;
    const float ViewerFeet = 0.45f;

    public static readonly Postcard Applause = new(820, 560, feet: 95, catSize: 450, AddFans);
    public static readonly Postcard PowerCut = new(820, 640, feet: 110, catSize: 520, _ => Skies.Night);
    public static readonly Postcard AfterHours = new(1080, 1920, feet: 840, catSize: 740, AddWreckage);
    public static readonly Postcard Showtime = new(1080, 1920, feet: 270, catSize: 560, AddFans);

    readonly Vector2 size;
    readonly float feet;
    readonly float catSize;

    /// <summary>Measures are in screen units, <paramref name="feet"/> from the bottom. <paramref name="dress"/> adds to the set and returns its light.</summary>
    Postcard(int width, int height, float feet, float catSize, Func<Node, Atmosphere> dress)
    {
        (size, this.feet, this.catSize) = (new(width, height), feet, catSize);
        // A whole screen of it is only background, and not worth the memory of full size.
        var detail = MathF.Min(1, 1280f / height);
        Photograph = new Picture((int)(width * detail), (int)(height * detail))
        {
            Stage = stage => Arrange(stage, dress(stage)),
        };
    }

    public Picture Photograph { get; }

    /// <summary>Adds it with a rim, for a panel. Returns its node.</summary>
    public Node AddFramed(Node parent)
    {
        var frame = parent.AddRect("Postcard", size.X, size.Y);
        frame.AddPhoto(Photograph);
        return frame;
    }

    /// <summary>Adds it as a screen's backdrop, which stops the pointer.</summary>
    public Image AddBackdrop(Node parent)
    {
        var backdrop = parent.AddImage("Backdrop", Photograph).Blocking();
        backdrop.Opaque = true;
        return backdrop;
    }

    /// <summary>Stands the player's cat on the podium; <paramref name="frame"/> is any rectangle that lies as the postcard does.</summary>
    public void AddCat(Node frame, string move, Expression? face = null)
    {
        frame
            .AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.3f))
            .Sized(catSize * 0.42f, catSize * 0.07f)
            .At(Anchor.Bottom, 0, feet);
        CatViewer.AddTo(frame, catSize, move, face).At(Anchor.Bottom, 0, feet + ViewerFeet * catSize);
    }

    void Arrange(Node stage, Atmosphere sky)
    {
        Fairground.AddSurroundings(stage);
        var podium = stage.Add("Podium", Props.Podium(1.05f, PodiumHeight, Purple));
        sky.SunDirection = Quaternion.Euler(42, 28, 0) * Vector3.Forward;

        var metres = ViewerSpan / catSize;
        var eye = stage.Add("Camera", at: new(0, 2.5f, -Distance));
        eye.LookAt(stage.Position + Vector3.Up * (PodiumHeight + (size.Y / 2 - feet) * metres));
        eye.With(
            new Camera
            {
                FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(size.Y / 2 * metres / Distance)),
                Atmosphere = sky,
                Subject = podium,
            }
        );
    }

    static Atmosphere AddFans(Node stage)
    {
        Fan(skin: 1, x: -1.7f, "Wave");
        Fan(skin: 2, x: 1.7f, "Win");
        return Skies.Noon;

        void Fan(int skin, float x, string move)
        {
            var fan = Fairground.AddStar(stage, skin, new(x, 0, 0.7f));
            fan.Node.LocalAngles = new Vector3(0, 180 + 12 * x, 0);
            fan._animator.Play(move, at: 0.3f);
            fan.Look.Held = Expression.Joy;
        }
    }

    static Atmosphere AddWreckage(Node stage)
    {
        stage.Add("Lamps", Props.LampString((-3.4f, 3.5f, 4), (3.4f, 3.5f, 4), sag: 0.6f, bulb: 0.1f));
        stage.Add("Block", Props.Block(Red), at: new(-1.5f, 0, -0.3f), turn: new(0, 30, 0), scale: 0.5f);
        stage.Add("Block", Props.Block(Teal, 1), at: new(-1.3f, 0, -1.4f), turn: new(0, -25, 0), scale: 0.4f);
        stage.Add("Block", Props.Block(Yellow, 2), at: new(1.55f, 0, 0.2f), turn: new(0, 55, 0), scale: 0.5f);
        return Skies.Dusk;
    }
}
