namespace Quillmoor.Game.Sea;

/// <summary>
/// How far along the course each boat is: a bar that fills as the player nears the finish, a cat's head for the player
/// and a coloured pip for each rival, so that a glance tells who leads.
/// </summary>
public sealed class RaceProgress : Component
{
    const float Width = 520;

    /// <summary>The player's boat now; a revive puts a new one on the water.</summary>
    public required Func<Node?> Player { get; init; }
    public required Node[] Rivals { get; init; }
    public required float Finish { get; init; }

    Image fill = null!;
    Node head = null!;
    Node[] pips = [];

    /// <summary>Adds the bar under the race's title, with its finish flag at the right.</summary>
    public static RaceProgress AddTo(Node parent, Func<Node?> player, Node[] rivals, Color[] colours, float finish)
    {
        var way = parent.AddRect("Way", Width, 48).At(Anchor.Top, -20, -205);
        var fill = way.AddBar(Width, 44, Palette.Green);
        var pips = new Node[rivals.Length];
        for (var i = 0; i < rivals.Length; i++)
        {
            var pip = way.AddRect("Rival", 40, 40);
            pip.With(new Image { Picture = WidgetArt.Disc, Color = Palette.Ink });
            pip.AddRect("Paint", 28, 28).With(new Image { Picture = WidgetArt.Disc, Color = colours[i] });
            pips[i] = pip;
        }
        var head = way.AddIcon(Icons.CatHead, 78).Node;
        way.AddIcon(Icons.Cup, 80).At(Width / 2 + 40, 4);
        return way.With(
            new RaceProgress
            {
                Player = player,
                Rivals = rivals,
                Finish = finish,
                fill = fill,
                head = head,
                pips = pips,
            }
        );
    }

    static float Along(Node boat, float finish) => (Maths.Clamp01(boat.Position.Z / finish) - 0.5f) * Width;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Rivals.Length; i++)
        {
            var rival = Rivals[i].Live;
            pips[i].Active = rival != null;
            if (rival != null)
                pips[i].Rect.AnchoredPosition = new(Along(rival, Finish), 0);
        }
        if (Player() is not { } boat)
            return;
        fill.Fill = Maths.Clamp01(boat.Position.Z / Finish);
        head.Rect.AnchoredPosition = new(Along(boat, Finish), 6);
    }
}
