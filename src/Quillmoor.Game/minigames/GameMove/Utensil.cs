/*
 * Builds one mesh from a modelling callback and shares it among a held template, a thrown template
 * and an icon picture. Each of the three is given a method that fills its root or stage node. The
 * thrown form and the icon go through AddCentred, which hangs the model from an outlined pivot,
 * while the held form places the mesh by its own origin, next to a blade.
 */
namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>One kind of weapon in its three forms: in the paw, in the air and on a card.</summary>
public sealed class Utensil
{
    const float BotReach = 1.7f;
    const int IconSize = 280;

    public Utensil(string name, Action<Shape> model)
    {
        // Comes first because the builder methods handed over below read it.
        Mesh = Shape.Mesh(model);
        Held = new Template(name, BuildHeld);
        Thrown = new Template<Move_DamageEntity>(name, BuildThrown);
        Icon = new Picture(IconSize, IconSize) { Stage = Photograph };
    }

    public Mesh Mesh { get; }

    /// <summary>Its first child is the melee blade.</summary>
    public Template Held { get; }
    public Template<Move_DamageEntity> Thrown { get; }
    public Picture Icon { get; }

    /// <summary>Adds it with its middle on the parent's origin, rimmed so that it reads against anything.</summary>
    public Node AddCentred(Node parent, Vector3 turn, float scale = 1, float rim = 5)
    {
        var pivot = parent.Add("Utensil", turn: turn, scale: scale);
        // The mesh's middle is taken to lie (Length - 0.2) / 2 above its own origin. Lowering it
        // by that much puts the middle on the pivot, so a turn of the pivot spins the model in
        // place.
        pivot.Add("Model", Mesh, at: Vector3.Down * (Cutlery.Length - 0.2f) / 2);
        pivot.With(new Outline { Color = Palette.Ink, Width = rim });
        return pivot;
    }

    void BuildHeld(Node root)
    {
        // Goes in before the model, as the blade has to be the first child.
        BladeModel.Fit(root.Add("Blade"), Mesh, BotReach, Palette.Red);
        root.Add("Model", Mesh, turn: new(22, 0, -52));
    }

    Move_DamageEntity BuildThrown(Node root)
    {
        root.Tag = Move_Fighter.DieBox;
        root.With(new SphereCollider { Radius = 0.33f, IsTrigger = true });
        root.With(new Body { IsKinematic = true });
        // AddCentred puts the outline on the pivot it returns, so the lookup for Rim below finds
        // one.
        var model = AddCentred(root, turn: new(90, 0, 0), scale: 1.2f, rim: 8);
        return root.With(
            new Move_DamageEntity
            {
                lifeTime = 1.1f,
                speed = 7.2f,
                speedRotate = 900,
                Rim = model.Get<Outline>()!,
                Au = root.With(new AudioSource { Clip = Sounds.Whirl, Range = 45 }),
                Streak = root.With(new Trail { Width = 0.55f, Seconds = 0.3f }),
            }
        );
    }

    void Photograph(Node stage)
    {
        AddCentred(stage, turn: new(0, 18, -40), rim: 30);
        stage
            .Add("Camera", at: new(0, 0, -6))
            .With(
                new Camera
                {
                    OrthographicSize = 0.78f,
                    Background = Color.Clear,
                    Atmosphere = new() { SunDirection = new Vector3(0.4f, -0.45f, 0.8f).Normalized },
                }
            );
    }
}
