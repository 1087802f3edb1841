namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A spot on the pane straight beneath a cat. The panes shine and take no shadow, and a jump needs one to aim by.</summary>
public sealed class PaneShadow : Drawable
{
    static readonly Mesh Spot = Shape.Mesh(s => s.Disc(0.62f, Palette.Navy));
    static readonly Material Sheer = new() { Blend = Blend.Transparent, Glow = 1 };

    Vector3? place;

    protected override void OnLateFrame()
    {
        // Triggers count, or the spot would give the fragile panes away.
        var below = Physics.CastRay(
            Node.Position + Vector3.Up * 0.4f,
            Vector3.Down,
            4,
            Physics.Mask(0),
            triggers: true
        );
        place = below is { Collider.Node.Name: GlassGameSetting.PanelName } hit ? hit.Point + Vector3.Up * 0.05f : null;
    }

    public override void Draw(DrawList list)
    {
        if (place is { } at)
            list.Add(Spot, Sheer, Matrix4x4.CreateTranslation(at), Color.White.WithAlpha(0.45f));
    }
}
