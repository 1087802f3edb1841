namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A bar in the teams' colours: the side that is winning takes more of it.</summary>
public sealed class LeadMeter : Component
{
    const float Width = 640;

    /// <summary>About as far as the rope can go before a team has lost too many.</summary>
    const float Travel = 5.5f;

    public required Image Ours { get; init; }
    public required UIRect Knot { get; init; }

    public static void AddTo(Node panel)
    {
        var meter = panel.AddRect("Lead", Width, 76).At(Anchor.Top, 0, -295);
        meter.AddBar(Width, 76, Site.Theirs).Fill = 1;
        var ours = meter.AddBar(Width, 76, Site.Ours);
        // Its trough would hide the other team's colour.
        ours.Node.Get<Image>()!.Alpha = 0;
        // Which end is whose, so that a newcomer can tell who is winning; beneath the bar, where the knot never goes.
        meter.AddLabel("You", 40).Sized(150, 56).At(Anchor.Left, 75, -66);
        meter.AddLabel("Rivals", 40).Sized(170, 56).At(Anchor.Right, -85, -66);
        meter.With(new LeadMeter { Ours = ours, Knot = meter.AddIcon(Icons.CatHead, 116).Rect });
    }

    protected override void OnLateFrame()
    {
        var lead = Math.Clamp((Site.Middle.Z - G8_MatchManager.Ins!.Node.Position.Z) / Travel, -1, 1);
        Ours.Fill = 0.5f + lead / 2;
        Knot.At(lead * (Width / 2 - 12), 0);
    }
}
