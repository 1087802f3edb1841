/*
 * Shows the state of one seat through its carving, outline, pad and arrow. Dress builds these
 * parts once, and OnLateFrame sets them anew from the seat's isOccupied, the level's
 * waitingNextRound and the match state. Nothing is stored about the round itself, so a reused seat
 * shows the right signs on its next frame.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>Tells a free horse from a taken one: the free are bright, with a green pad and an arrow; the taken fall into shadow.</summary>
public sealed class HorseLook : Component
{
    static readonly Color Free = Color.Hex(0x4BE83A);
    static readonly Color Taken = Color.Hex(0xB8A4E0);
    static readonly Material Lacquer = new() { Glow = 0.4f };

    static readonly Mesh Spot = Shape.Mesh(s =>
    {
        s.Disc(0.8f, Palette.White, segments: 20);
        s.Ring(0.8f, 1, 0, Color.Hex(0x5A9A8C), segments: 20);
    });

    static readonly Mesh Pointer = Shape.Mesh(s =>
    {
        s.Cutout(ArrowOutline(0), Free);
        s.Cutout(ArrowOutline(0.09f), Palette.Ink, at: (0, 0, 0.03f));
    });

    /// <summary>
    /// Shared by all horses, so liveries are dealt in turn; with four of them, the fifth horse
    /// looks like the first.
    /// </summary>
    static int carved;

    bool wasShown;

    public required Horse Horse { get; init; }
    public required Visual Carving { get; init; }
    public required Outline Rim { get; init; }
    public required Visual Pad { get; init; }
    public required Visual Arrow { get; init; }

    public static HorseLook Dress(Horse horse, Node body)
    {
        var carving = body.Add(
            "Carving",
            new Model(HorseModel.Liveries[carved++ % HorseModel.Liveries.Length], Lacquer)
        );
        return new HorseLook
        {
            Horse = horse,
            Carving = carving.Get<Visual>()!,
            Rim = carving.With(new Outline { Color = Free, Width = 9 }),
            Pad = AddSign("Pad", Spot),
            Arrow = AddSign("Arrow", Pointer),
        };

        Visual AddSign(string name, Mesh mesh)
        {
            var sign = horse.Node.Add(name, new Model(mesh, Material.Unlit), at: new(0.25f, 0.16f, 0)).Get<Visual>()!;
            sign.CastsShadow = false;
            return sign;
        }
    }

    /// <summary>
    /// Draws an arrow pointing down with its tip at the origin. The slanted edges need more than
    /// the plain margin to keep the border even: at 0.09 the barb goes from 0.6 to 0.816 and the
    /// tip to -0.135, while the shaft gains just 0.09.
    /// </summary>
    static Vector2[] ArrowOutline(float margin)
    {
        var (barb, shaft) = (0.6f + 2.4f * margin, 0.25f + margin);
        var (shoulder, top) = (0.65f + margin, 1.15f + margin);
        return
        [
            new(0, -1.5f * margin),
            new(barb, shoulder),
            new(shaft, shoulder),
            new(shaft, top),
            new(-shaft, top),
            new(-shaft, shoulder),
            new(-barb, shoulder),
        ];
    }

    /// <summary>
    /// Lets a seat taken from the pool raise dust again on its first late frame.
    /// </summary>
    protected override void OnDisable() => wasShown = false;

    protected override void OnLateFrame()
    {
        if (!wasShown)
            Effects.Dust.Fire(Horse.HorseHolder.Position);
        wasShown = true;

        var isOpen = Carousel_LevelManager.Ins!.waitingNextRound && !Horse.isOccupied;
        // Once the countdown is over but the state is still FindHourse, isOpen is false and
        // hasStopped true, so the pad vanishes even on a free seat.
        var hasStopped = Carousel_GameManager.Ins!.IsState(Ca_GameState.FindHourse);
        var beat = Maths.Sin(Clock.Time * 700);
        // Moves part of the way each frame, so the colour fades over instead of jumping.
        Carving.Tint = Color.Lerp(Carving.Tint, Horse.isOccupied ? Taken : Palette.White, 10 * Clock.Delta);
        Rim.Enabled = Arrow.Enabled = isOpen;
        Pad.Enabled = isOpen || (!hasStopped && !Horse.isOccupied);
        Pad.Tint = isOpen ? Free : Palette.Mint;
        // Follows the body's scale, so the pad grows and shrinks with a pop. The beat swings an
        // open pad between 1 and 1.2 times that scale.
        Pad.Node.LocalScale = Horse.Hourse.LocalScale * (isOpen ? 1.1f + 0.1f * beat : 0.75f);
        // Takes the camera's rotation to face the screen, and bobs between 0.65 and 1.15 above the
        // seat.
        if (isOpen && Camera.Main is { } camera)
            Arrow.Node.SetPose(Horse.seatPoint.Position + Vector3.Up * (0.9f + 0.25f * beat), camera.Node.Rotation);
    }
}
