namespace Quillmoor.Game.UIToolkit.Scripts;

/// <summary>
/// The small scene scripts in a pond seen from the side: a fish on the stick with a camera that keeps inside the
/// pond, floating toys that ring when tapped, and reeds in front that show only near the fish.
/// </summary>
public static class PondScene
{
    public const string Name = "SceneScripts";

    /// <summary>The fish's size: its body reaches about 1.1 ahead, 1.8 behind, 1.3 up and 0.8 down.</summary>
    public const float FishScale = 0.75f;

    static readonly Color Deep = Color.Hex(0x1C6FB8);
    static readonly Color Shallow = Color.Hex(0x7FDBF2);

    // The sand lies just below the lowest the fish may swim (7 under the middle), so that it never sinks in.
    const float Floor = -8.1f;

    static readonly Mesh Backdrop = Shape.Mesh(s =>
    {
        // Stripes of water from the deep floor up to the bright surface.
        for (var band = 0; band < 16; band++)
        {
            var y = -20 + band * 4;
            s.Box((110, 4.1f, 0.2f), Color.Lerp(Deep, Shallow, band / 15f), at: (-2, y + 2, 7));
        }
        s.Box((110, 12, 16), Palette.Sand, at: (-2, Floor - 6, 0));
        for (var x = -50; x <= 46; x += 4)
            s.Ball(
                0.9f + (x & 3) * 0.15f,
                Palette.Sand.Darker(0.12f),
                at: (x, Floor, 4 + (x & 7) * 0.2f),
                scale: (1.6f, 0.6f, 1)
            );
        // Tall weed and bubbles along the back, fainter with depth.
        var far = Color.Lerp(Palette.Leaf, Deep, 0.45f);
        for (var x = -52; x <= 48; x += 3)
        {
            var tall = 3 + (x * 7 & 7) * 0.8f;
            s.Rod((x, Floor, 6), (x + 0.6f, Floor + tall, 6), 0.22f, far, endRadius: 0.06f);
            s.Rod((x + 0.5f, Floor, 6), (x - 0.2f, Floor + tall * 0.7f, 6), 0.18f, far, endRadius: 0.05f);
        }
        for (var x = -48; x <= 46; x += 9)
        for (var bubble = 0; bubble < 7; bubble++)
            s.Ball(
                0.12f + bubble * 0.04f,
                Color.Lerp(Palette.White, Shallow, 0.3f),
                at: (x + (bubble % 2) * 0.3f, Floor + 2 + bubble * 3.4f, 5.5f)
            );
    });

    static readonly Mesh Weed = Shape.Mesh(s =>
    {
        for (var blade = 0; blade < 3; blade++)
        {
            var x = (blade - 1) * 0.35f;
            s.Rod((x, 0, 0), (x * 2.4f, 2.2f + 0.5f * (blade % 2), 0), 0.16f, Palette.Leaf, endRadius: 0.04f);
        }
    });

    static readonly Mesh Fish = Shape.Mesh(s =>
    {
        s.Ball(1, Palette.Orange, scale: (1.5f, 1, 0.7f), segments: 14);
        s.Cone(0.8f, 1.1f, Palette.Coral, at: (-1.8f, 0, 0), turn: (0, 0, 90), scale: (1, 1, 0.3f));
        s.Cone(0.5f, 0.7f, Palette.Coral, at: (0, 0.95f, 0), scale: (1, 1, 0.25f));
        s.Ball(0.26f, Palette.White, at: (0.85f, 0.25f, -0.5f));
        s.Ball(0.13f, Palette.Ink, at: (0.95f, 0.27f, -0.68f));
    });

    [Scene(Name)]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Noon;
        scene.Add("Pond", Backdrop).Get<Visual>()!.CastsShadow = false;

        var fish = scene.Add("Fish");
        fish.Add("Body", Fish, scale: FishScale);
        var player = fish.With(new PlayerFish { moveSpeed = 2.6f });
        // Wide and tipped a little up, so that wherever the fish may swim its camera shows it whole, clear of the
        // card along the top and of the banner.
        var camera = scene.Add("Camera", at: new(0, 4, -10), turn: new(-6.2f, 0, 0));
        camera.With(new Camera { FieldOfView = 99, Subject = fish });
        camera.With(new ClampCam { player = fish });

        var reeds = scene.Add("Reeds");
        List<Node?> shown = [];
        for (var x = -32; x <= 28; x += 5)
            shown.Add(reeds.Add("Reed", Weed, at: new(x, Floor - 0.5f, -3.5f), scale: 2));
        for (var x = -40; x <= 40; x += 10)
            shown.Add(reeds.Add("Rock", Props.Rock(Palette.Stone), at: new(x, Floor, 4.5f), scale: 1.6f));
        scene
            .Add("Activator")
            .With(
                new AnimationController
                {
                    listObject = shown,
                    distanceCheck = 9,
                    playerPos = fish,
                }
            )
            .Node.With(new ChecksStarted());

        var toys = scene.Add("Toys");
        (Vector3 At, Color Paint)[] floats =
        [
            (new(-3.6f, 2.2f, 1.5f), Palette.Pink),
            (new(-1.2f, 4.4f, 1.5f), Palette.Yellow),
            (new(1.4f, 2.6f, 1.5f), Palette.Teal),
            (new(3.8f, 4.8f, 1.5f), Palette.Purple),
        ];
        foreach (var (at, paint) in floats)
        {
            var toy = toys.Add("Toy", Props.Balloon(paint), at: at, scale: 1.3f);
            toy.Get<Visual>()!.CastsShadow = false;
            toy.Tag = HandleInput.ElementTag;
            toy.Layer = HandleInput.ElementLayer;
            toy.With(new SphereCollider { Radius = 0.75f, Center = new(0, 1.1f, 0) });
            toy.With(new RingingToy());
            toy.With(new Bobbing());
        }

        var input = scene.Add("Input");
        var manager = input.With(new InputManager { dragThreshold = 30 });
        // A second manager, as a scene put together in a hurry might have: it must go, and the first must stay.
        input.Add("Spare input").With(new InputManager { dragThreshold = 30 });
        manager.input = input.With(new HandleInput { manager = manager });

        var hud = Workbench.AddHud(scene, out var stick);
        player.myJoystick = stick;
        var card = hud.AddCard(
                "Fish, taps and reeds",
                "Drag to swim. Tap a balloon to ring it. Reeds in front show only near the fish.",
                880,
                340,
                lines: 2
            )
            .At(Anchor.Top, 60, -210);
        var said = card.AddLabel("", 40, Palette.Plum).Sized(800, 60).At(Anchor.Bottom, 0, 70);
        hud.With(new InputShown { Manager = manager, Line = said });
    }

    /// <summary>Starts the activator's checks; its own set-up is left empty.</summary>
    sealed class ChecksStarted : Component
    {
        protected override void OnStart()
        {
            var controller = Node.Get<AnimationController>()!;
            controller.Setup();
            controller.Run(controller.Check());
        }
    }

    /// <summary>Says what the input manager last made of the finger, and how many managers the scene kept.</summary>
    sealed class InputShown : Component
    {
        public required InputManager Manager { get; init; }
        public required Text Line { get; init; }

        string last = "Touch the pond";
        (string Said, int Managers) shown;

        protected override void OnStart()
        {
            Manager.OnTouch += at => last = $"Touch at {At(at)}";
            Manager.OnTap += at => last = $"Tap at {At(at)}";
            Manager.OnStartDrag += () => last = "Drag started";
            Manager.OnFinishDrag += at => last = $"Drag ended at {At(at)}";
        }

        // A new text only when there is news, and the managers are counted twice a second, not every frame.
        protected override void OnLateFrame()
        {
            if (last == shown.Said && Clock.Frame % 30 != 0)
                return;
            var managers = World.FindAll<InputManager>().Count;
            if ((last, managers) == shown)
                return;
            shown = (last, managers);
            Line.Value = $"{last} · {managers} input manager";
        }

        static string At(Vector3 at) => $"{at.X:0}, {at.Y:0}";
    }
}

/// <summary>A floating toy that swells and chimes when tapped.</summary>
public sealed class RingingToy : Component, IElement
{
    public int Presses { get; private set; }

    public void Press()
    {
        Presses++;
        Node.Punch(0.35f, 0.4f);
        SoundManager.Play(Sounds.Sparkle);
    }
}
