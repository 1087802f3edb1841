namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>
/// A striped band round a floor, in its colour, a little under its tiles: through the holes it shows how far each
/// floor below reaches. It is not drawn while the camera passes through it, after a cat that fell off the tower.
/// </summary>
public sealed class FloorHoop : Drawable
{
    const float Tube = 0.24f;
    const float Clearance = 4;

    static readonly Color Shade = Color.Hex(0xC9B6DC);

    float radius;
    Color colour;

    public required FallGuys_Floor Floor { get; init; }

    /// <summary>For a floor whose outermost tiles have their centres this far out.</summary>
    public static float Beyond(float floorRadius) => floorRadius + 1.35f;

    public static Mesh Mould(float floorRadius) =>
        Shape.Mesh(s =>
            s.Torus(Beyond(floorRadius), Tube, Coat.Wedges(Palette.White, Shade, 64), segments: 64, sides: 8)
        );

    public required Mesh Mesh { get; init; }

    protected override void OnStart() => (radius, colour) = (Beyond(Floor.radius), Floor.mat);

    public override void Draw(DrawList list)
    {
        var eye = list.View.Position - Node.Position;
        if (MathF.Abs(eye.Y) < Clearance && MathF.Abs(eye.Flat.Length() - radius) < Clearance)
            return;
        list.Add(Mesh, Material.Default, Node.WorldMatrix, colour);
    }
}
