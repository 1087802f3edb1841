using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>
/// The round toy world that turns under the cat's feet on a loading screen. It is one photograph, turned flat, so that it
/// takes no time from the scene being loaded.
/// </summary>
public static class LittleWorld
{
    const float Radius = 14;
    const float Lane = 11.6f;

    // From the middle to the top of the tallest thing on it.
    const float Reach = 21;
    const float UnitsPerMetre = 54;

    public static readonly Picture Photograph = new(1536, 1536) { Stage = Arrange };

    static readonly Mesh Globe = Shape.Mesh(s =>
    {
        using (s.Place(turn: (-90, 0, 0)))
        {
            s.Ring(Lane + 1.1f, Radius, 0, Grass, segments: 96);
            s.Ring(Lane + 0.9f, Lane + 1.1f, 0, Wood, segments: 96);
            s.Ring(Lane - 0.9f, Lane + 0.9f, 0, Coat.Wedges(Sand, Tint(Sand, 0.5f), 48), segments: 96);
            s.Ring(Lane - 1.2f, Lane - 0.9f, 0, Coat.Wedges(Coral, Cream, 96), segments: 96);
            s.Ring(7.4f, Lane - 1.2f, 0, Coat.Wedges(Grass, Tint(Grass, 0.14f), 24), segments: 96);
            s.Disc(7.4f, Coat.Wedges(Shade(Grass, 0.14f), Shade(Grass, 0.06f), 24), segments: 96);
        }
        Plant(9, Radius - 1.2f, 14, (Props.Hill(5.5f, 3.6f, Mint), 1), (Props.Hill(5, 2.8f, Tint(Teal, 0.45f)), 1));
        Plant(
            18,
            Radius - 0.3f,
            5,
            (Props.Tent(Red), 0.8f),
            (Props.Tree(Rose), 0.9f),
            (Props.BigWheel(), 0.39f),
            (Props.Pine(), 0.85f),
            (Props.Booth(Blue), 1),
            (Props.Balloons(0), 1.5f),
            (Props.Tent(Purple), 0.7f),
            (Props.FruitTree(), 0.95f),
            (Props.BlockPile(), 1.1f)
        );
        Plant(36, Radius - 0.7f, -1, (Props.Fence(2.4f, Cream), 1));
        Plant(
            25,
            Lane - 3,
            -2,
            (Props.Flower(Pink), 1.4f),
            (Props.Bush(), 0.7f),
            (Props.Flower(Yellow), 1.4f),
            (Props.Toadstool(), 0.9f),
            (Props.Flower(White), 1.3f)
        );

        void Plant(int count, float radius, float depth, params (Model Prop, float Scale)[] kinds)
        {
            for (var i = 0; i < count; i++)
            {
                using var spoke = s.Place(turn: (0, 0, 360f * i / count));
                var (prop, scale) = kinds[i % kinds.Length];
                s.Add(prop, at: (0, radius, depth), turn: (-8, 0, 0), scale: scale);
            }
        }
    });

    /// <summary>Returns a point on the lane, where the cat's feet are; move or scale that to move it all.</summary>
    public static Node AddTo(Node parent)
    {
        var lane = parent.AddRect("Little world", 0, 0);
        var globe = lane.AddIcon(Photograph, 2 * Reach * UnitsPerMetre).At(0, -Lane * UnitsPerMetre);
        globe.Node.With(new Whirl { DegreesPerSecond = 26 });
        lane.AddImage("Shadow", WidgetArt.Disc, Ink.WithAlpha(0.25f)).Sized(190, 34);
        CatViewer.AddTo(lane, 450, "Run", Expression.Eager, yaw: 145).At(0, 200);
        return lane;
    }

    static void Arrange(Node stage)
    {
        stage.Add("Globe", Globe).Get<Visual>()!.CastsShadow = false;
        stage
            .Add("Camera", at: new(0, 0, -30))
            .With(
                new Camera
                {
                    OrthographicSize = Reach,
                    Far = 60,
                    Background = Color.Clear,
                    // From the front, so that the light is the same whichever side is up.
                    Atmosphere = Skies.Noon with
                    {
                        SunDirection = new Vector3(0.05f, -0.1f, 1).Normalized,
                    },
                }
            );
    }
}
