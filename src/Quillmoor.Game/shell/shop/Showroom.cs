/*
 * Models the showroom and builds the ShopSuporter that runs it. Three static meshes hold the
 * scenery, and Build places them with a slowly swaying stage and a camera that films into the
 * picture the shop displays. The component receives Present and the confetti as delegates bound to
 * that stage, so ShopSuporter can change the skin without knowing the room. The camera starts
 * switched off, and CanvasShop turns it on.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>How the showroom looks: a little theatre full of hat boxes, far below any scene and seen by its own camera only.</summary>
public static class Showroom
{
    /// <summary>
    /// Used both as the root's layer and, shifted to a bit, as the camera's mask; the two must
    /// agree or the film shows no room.
    /// </summary>
    const int Layer = 30;
    /// <summary>
    /// Shared by the podium and the stage node, so that a cat's feet rest on the podium's top.
    /// </summary>
    const float StageHeight = 0.42f;

    /// <summary>What the showroom's camera sees.</summary>
    public static readonly Picture Film = new(756, 700);

    public static readonly Template<ShopSuporter> Template = new("Showroom", Build);

    /// <summary>Never shown: taking it builds the room's meshes.</summary>
    public static readonly Picture Rehearsal = new(Film.Width, Film.Height) { Stage = stage => Template.Spawn(stage) };

    static readonly Mesh Room = Shape.Mesh(s =>
    {
        s.Chequer(13, 13, 0.9f, Cream, Rose, at: (0, 0, 1), turn: (0, 45, 0));
        s.Box((10, 7, 0.1f), Coat.Stripes(Teal, Tint(Teal, 0.2f), 25), at: (0, 3.5f, 3.3f));
        s.Box((10, 0.35f, 0.2f), Cream, at: (0, 0.17f, 3.2f));
        // Tips the flat disc and ring upright to face the camera, just in front of the back wall.
        using (s.Place(at: (0, 1.45f, 3.1f), turn: (-90, 0, 0)))
        {
            s.Disc(1.75f, Coat.Wedges(Yellow, Tint(Yellow, 0.6f), 20), segments: 40);
            s.Torus(1.8f, 0.13f, Orange, segments: 40);
        }
        s.Mirrored(() =>
        {
            // Four folds make one curtain, and Mirrored adds the other. They stand 0.3 apart at
            // the foot, draw in to 0.16 at height 1.25, where x runs from 2.95 to 3.43 inside the
            // gold ring, and spread to 0.45 at the top.
            for (var fold = 0; fold < 4; fold++)
            {
                var x = 2.75f + fold * 0.3f;
                s.Tube(
                    [
                        (x + 0.1f, -0.1f, 2.2f),
                        (2.95f + fold * 0.16f, 1.25f, 2.2f),
                        (x - 0.25f, 2.5f, 2.2f),
                        (x - 1.1f + fold * 0.15f, 4.1f, 2.2f),
                    ],
                    0.2f,
                    fold % 2 == 0 ? Red : Shade(Red, 0.2f),
                    endRadius: 0.32f,
                    smooth: 3,
                    segments: 8
                );
            }
            s.Torus(0.48f, 0.07f, Gold, at: (3.15f, 1.25f, 2.2f), turn: (0, 0, 15));
        });
    });

    /// <summary>
    /// Apart from the room because they are drawn unlit. Eighteen balls sit 20 degrees apart on
    /// radius 1.8, the same as the orange ring, and slightly nearer the camera.
    /// </summary>
    static readonly Mesh Bulbs = Shape.Mesh(s =>
    {
        using var mirror = s.Place(at: (0, 1.45f, 2.95f), turn: (-90, 0, 0));
        s.Around(18, _ => s.Ball(0.1f, Cream, at: (0, 0, 1.8f), segments: 8));
    });

    static readonly Mesh Wares = Shape.Mesh(s =>
    {
        s.Add(Props.Podium(1.1f, StageHeight, Purple));
        // Heights are stacked by hand: this box's lid is centred at 0.54 and 0.13 thick, so it
        // ends at 0.605, and the next box starts at 0.6. Changing a box's height means moving
        // whatever stands on it.
        HatBox((-1.95f, 0, 0.9f), 0.55f, 0.55f, Blue);
        HatBox((-1.9f, 0.6f, 0.9f), 0.4f, 0.4f, Pink);
        s.Add(Props.Crown(), at: (-1.9f, 1.05f, 0.9f), scale: 0.55f);
        HatBox((1.95f, 0, 1), 0.5f, 0.8f, Orange);
        s.Cylinder(0.38f, 0.05f, Plum, at: (1.95f, 0.88f, 1), segments: 16);
        s.Cylinder(0.23f, 0.45f, Plum, at: (1.95f, 1.1f, 1), top: 0.26f, bevel: 0.03f);
        s.Cylinder(0.245f, 0.1f, Pink, at: (1.95f, 0.97f, 1));
        HatBox((1.75f, 0, -0.05f), 0.3f, 0.3f, Green);

        void HatBox(Xyz at, float radius, float height, Color paint)
        {
            using var box = s.Place(at: at);
            s.Cylinder(radius, height, Coat.Wedges(paint, Cream, 16), at: (0, height / 2, 0), segments: 16);
            s.Cylinder(radius + 0.04f, 0.13f, paint, at: (0, height - 0.01f, 0), segments: 16, bevel: 0.03f);
        }
    });

    static ShopSuporter Build(Node root)
    {
        (root.Layer, root.LocalPosition) = (Layer, new Vector3(0, -2000, 0));
        root.Add("Room", Room).Get<Visual>()!.CastsShadow = false;
        root.Add("Bulbs", new Model(Bulbs, Material.Unlit)).Get<Visual>()!.CastsShadow = false;
        root.Add("Wares", Wares);
        // Half a turn makes the cat face the camera, which looks along positive z; the tween then
        // sways it 20 degrees to either side of that.
        var stage = root.Add("Stage", at: Vector3.Up * StageHeight, turn: new(0, 180, 0));
        Tween
            .Value(stage, 160, 200, 2.6f, yaw => stage.LocalAngles = new(0, yaw, 0))
            .Eased(Ease.InOutSine)
            .BackAndForth();

        // Tilted down 8.3 degrees, the view drops about 1.17 over the 8 units to the stage, so it
        // centres near height 1.18, well above the podium's top.
        var eye = root.Add("Camera", at: new(0, 2.35f, -8), turn: new(8.3f, 0, 0));
        return root.With(
            new ShopSuporter
            {
                Present = skin => Present(stage, skin),
                ThrowConfetti = () => Effects.Confetti.AttachTo(stage, scale: 0.6f, shown: true).RemoveWhenDone = true,
                shopCam = eye.With(
                    new Camera
                    {
                        Enabled = false,
                        Target = Film,
                        FieldOfView = 29,
                        Far = 20,
                        Layers = 1 << Layer,
                        Background = Plum,
                        Subject = stage,
                        Atmosphere = new() { SunDirection = new Vector3(0.3f, -0.6f, 0.75f).Normalized, Fog = false },
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Does not clear the stage: ShopSuporter.ActiveSkin removes the previous model before calling
    /// it.
    /// </summary>
    static CharSkin Present(Node stage, int skin)
    {
        var cat = Skins.All[skin].Spawn(stage);
        // Runs on real time so that the cat still moves when the shop is opened over a paused
        // minigame.
        cat._animator.OnRealTime = true;
        cat._animator.Play("Wave");
        (cat._outline.Enabled, cat._outline.Color) = (true, Ink);
        cat.Node.PopIn();
        return cat;
    }
}
