namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>A striped band round a floor, in its colour, a little under its tiles: through the holes it shows how far each floor below reaches.</summary>
public sealed class FloorHoop : Component
{
    static readonly Color Shade = Color.Hex(0xC9B6DC);

    public required Visual Band { get; init; }

    /// <summary>For a floor of this radius, to the centres of its outermost tiles.</summary>
    public static Mesh Mould(float radius) =>
        Shape.Mesh(s => s.Torus(radius + 1.35f, 0.24f, Coat.Wedges(Palette.White, Shade, 64), segments: 128, sides: 8));

    protected override void OnStart() => Band.Tint = Node.Get<FallGuys_Floor>()!.mat;
}
