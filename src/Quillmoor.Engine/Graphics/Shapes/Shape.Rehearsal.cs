namespace Quillmoor.Engine;

public sealed partial class Shape
{
    /// <summary>
    /// Builds one of most kinds of piece, with its hull, and throws them away. Run on another thread while the game
    /// starts, it has the code that makes them compiled by the time that the first scene's meshes are made.
    /// </summary>
    public static void Rehearse()
    {
        Vector2[] outline = [new(0, 0), new(1, 0), new(1, 1), new(0.5f, 1.5f), new(0, 1)];
        var red = new Color(1, 0, 0);
        var data = Build(s =>
        {
            s.Mirrored(() => s.Ball(1, red, at: (1, 0, 0)));
            s.Around(2, _ => s.Dome(1, Coat.Wedges(red, Color.White, 4)));
            s.Cylinder(1, 1, Coat.Gradient(red, Color.White));
            s.Cone(1, 1, Coat.Bands(red, Color.White, 2));
            s.Capsule(1, 2, Coat.Stripes(red, Color.White, 2));
            s.Torus(1, 0.2f, red);
            s.Disc(1, red);
            s.Ring(0.5f, 1, 0.2f, red);
            s.Lathe(outline, red);
            s.Box(1, red);
            s.RoundedBox(1, 0.2f, red);
            s.Prism(5, 1, 1, red);
            s.Extrude(outline, 0.2f, red);
            s.Slab(outline, 0.2f, red);
            s.Cutout(outline, red);
            s.Ground(2, 2, red);
            s.Rod(Vector3.Zero, Vector3.One, 0.1f, red);
        });
        Welding.Hull(data);
        Bounds.Around(data.Positions);
    }
}
