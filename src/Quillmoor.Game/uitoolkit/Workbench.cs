namespace Quillmoor.Game.UIToolkit;

/// <summary>
/// Where the toolkit's pieces are shown: a chequered play mat on a plank floor in a sunny garden, and over it cards
/// that say what is working and how to try it.
/// </summary>
public static class Workbench
{
    public const float MatHalfWidth = 8;
    public const float MatHalfDepth = 9;

    static readonly Mesh Floor = Shape.Mesh(s =>
    {
        s.Ground(500, 500, Palette.Grass.Darker(0.05f), at: (0, -0.04f, 0), cells: 4);
        s.StripedGround(30, 32, 1.1f, Palette.Wood, Palette.Wood.Darker(0.08f), at: (0, -0.02f, 2));
        s.Chequer(2 * MatHalfWidth, 2 * MatHalfDepth, 2, Palette.Cream, Palette.Rose);
        s.Mirrored(() => s.Box((0.2f, 0.08f, 2 * MatHalfDepth + 0.4f), Palette.Pink, at: (MatHalfWidth + 0.1f, 0, 0)));
        foreach (var end in new[] { -1, 1 })
            s.Box((2 * MatHalfWidth, 0.08f, 0.2f), Palette.Pink, at: (0, 0, end * (MatHalfDepth + 0.1f)));
    });

    static readonly Mesh Toys = Shape.Mesh(s =>
    {
        s.Add(Props.BlockPile(0), at: (-11.5f, 0, 12), scale: 1.2f);
        s.Add(Props.BlockPile(1), at: (11, 0, 14), scale: 1.3f);
        s.Add(Props.RingStack(), at: (12, 0, 4), scale: 1.1f);
        s.Add(Props.BeachBall(), at: (-11.5f, 0, 2), scale: 1.3f);
        s.Add(Props.Lollipop(Palette.Teal), at: (-12.5f, 0, 7), scale: 1.4f);
        s.Add(Props.Lollipop(), at: (13, 0, 9), scale: 1.6f);
        s.Mirrored(() =>
            s.Row(
                [Props.Tree(), Props.Pine(), Props.FruitTree(), Props.Bush()],
                6,
                (18, 0, -6),
                (26, 0, 34),
                scale: (1.6f, 2.4f),
                stray: 1.5f
            )
        );
        s.Row([Props.Tree(), Props.FruitTree(), Props.Pine()], 7, (-16, 0, 30), (16, 0, 30), scale: (1.8f, 2.6f));
        s.Hills(160);
    });

    /// <summary>The sky, the floor, the toys around it and ground to stand on.</summary>
    public static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Morning;
        scene.Add("Floor", Floor).Get<Visual>()!.CastsShadow = false;
        scene.Add("Toys", Toys);
        scene.Add("Ground", at: Vector3.Down).With(new BoxCollider { Size = new(60, 2, 60) });
    }

    /// <summary>A camera high over the near edge of the mat, looking across it.</summary>
    public static Camera AddCamera(Scene scene, Vector3 at, float pitch, Node? subject = null) =>
        scene
            .Add("Camera", at: at, turn: new(pitch, 0, 0))
            .With(new Camera { FieldOfView = 50, Subject = subject ?? scene.Add("Middle") });

    /// <summary>The interface over the scene, with the Home button in its corner.</summary>
    public static Node AddHud(Scene scene)
    {
        var hud = scene.AddCanvas("HUD");
        hud.AddHomeButton(() => GameManager.ins?.GoHome());
        return hud;
    }

    /// <summary>The interface with a stick that answers a drag anywhere; it lies under the Home button, not over it.</summary>
    public static Node AddHud(Scene scene, out Joystick stick)
    {
        var hud = scene.AddCanvas("HUD");
        stick = hud.AddJoystick();
        hud.AddHomeButton(() => GameManager.ins?.GoHome());
        return hud;
    }

    /// <summary>A labelled card: what is shown, and how to try it.</summary>
    /// <param name="lines">How many lines the text takes; anything else on the card goes below them.</param>
    public static Node AddCard(this Node hud, string title, string line, float width, float height, int lines = 2)
    {
        var card = hud.AddCard("Card", width, height).Node;
        card.AddLabel(title, 54).Sized(width - 80, 70).At(Anchor.Top, 0, -52);
        card.AddParagraph(line, width - 80, lines * 50, 38).At(Anchor.Top, 0, -(100 + lines * 25));
        return card;
    }
}
