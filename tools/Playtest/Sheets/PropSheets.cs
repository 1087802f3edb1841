/*
 * Makes two kinds of picture: shelves of single props, and one small scene repeated under each
 * sky. Shelve lays its props out in a grid before an orthographic camera, shoots them and prints
 * their triangle counts. ShootSkies finds the skies by reflection and picks one of two settings by
 * the sky's name, a fairground or islands above a sea. Every picture is built in an empty studio
 * and cleared afterwards, so nothing carries over but the static meshes, which the fair scenes
 * share.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Playtest;

/// <summary>Every prop, then a small scene under every sky.</summary>
static class PropSheets
{
    static readonly Mesh Meadow = Shape.Mesh(s =>
    {
        s.StripedGround(300, 300, 3, Grass, Tint(Grass, 0.1f));
        s.StripedGround(6, 60, 2, Sand, Tint(Sand, 0.2f), at: (0, 0.02f, 20));
        s.Hills(radius: 90);
    });

    /// <summary>
    /// What is given to Mirrored is placed at positive x throughout, which leaves the other side of
    /// the path free for its reflection. The pieces after it are placed just once.
    /// </summary>
    static readonly Mesh Fairground = Shape.Mesh(s =>
    {
        s.Mirrored(() =>
        {
            s.Add(Props.Hedge(14), at: (5, 0, 17), turn: (0, 90, 0));
            s.Add(Props.Fence(9), at: (3.4f, 0, 3), turn: (0, 90, 0));
            s.Add(Props.Pole(5), at: (4, 0, 8));
            s.Row([Props.Tree(), Props.Pine(), Props.FruitTree()], 7, from: (8, 0, 12), to: (15, 0, 55), stray: 1);
            s.Scatter([Props.Flower(), Props.Flower(Pink), Props.Tuft()], 30, 4, 14, at: (5.6f, 0, 3));
        });
        s.Add(Props.Tent(), at: (-3, 0, 42), scale: 1.4f);
        s.Add(Props.BigWheel(), at: (12, 0, 66));
        s.Add(Props.BlockPile(), at: (-3, 0, 13));
        s.Add(Props.Balloons(), at: (3, 0, 11));
        s.Add(Props.FinishArch(7), at: (0, 0, 25));
        s.Add(Props.FinishLine(6), at: (0, 0.02f, 25));
    });

    [Sheet("props")]
    static void Shoot(Studio studio)
    {
        Shelve(
            studio,
            "props-small",
            2.4f,
            [
                Props.Bush(),
                Props.Flower(),
                Props.Flower(Pink),
                Props.Tuft(),
                Props.Toadstool(),
                Props.Rock(),
                Props.Block(Red),
                Props.Block(Blue, 1),
                Props.BeachBall(),
                Props.RingStack(),
                Props.Crate(),
                Props.Barrel(),
                Props.Star(),
                Props.Crown(),
                Props.Cork(),
                Props.Spectator(Coral),
                Props.Fence(2),
            ]
        );
        Shelve(
            studio,
            "props-large",
            8.2f,
            [
                Props.Tree(),
                Props.FruitTree(),
                Props.Pine(),
                Props.Hedge(6),
                Props.Mountain(3.4f, 5),
                Props.Cloud(1),
                Props.Island(2.5f),
                Props.BlockPile(),
                Props.Lollipop(),
                Props.Flag(),
                Props.LampPost(),
                Props.Balloons(),
                Props.AirBalloon(),
                Props.Tent(),
                Props.Booth(),
                Props.Podium(2.5f, 1.4f),
                Props.FinishArch(5),
                Props.Grandstand(5),
            ]
        );
    }

    [Sheet("skies")]
    static void ShootSkies(Studio studio)
    {
        foreach (var sky in typeof(Skies).GetProperties())
        {
            studio.Build(scene =>
            {
                // Each public property of Skies has to be static and hold an Atmosphere, since any
                // other type fails this cast. A sky added there is shot without a change here, and
                // gets the fair unless it is named below.
                scene.Atmosphere = (Atmosphere)sky.GetValue(null)!;
                scene.Add("Camera", at: new(0, 4.5f, -8), turn: new(13, 0, 0)).With(new Camera());
                if (sky.Name is nameof(Skies.Storm) or nameof(Skies.Volcano) or nameof(Skies.Indoors))
                    StageIslands(scene, sky.Name);
                else
                    StageFair(scene);
                scene.Add("Podium", Props.Podium());
                // The cat is raised by 0.8 to stand on the podium, so this height has to follow
                // the podium's. The half turn makes it face the camera at z = -8.
                Skins.All[0].Spawn(at: new(0, 0.8f, 0), rotation: Quaternion.Euler(0, 180, 0));
            });
            studio.Run(0.5f);
            studio.Shoot($"sky-{sky.Name}");
            studio.Clear();
        }
    }

    static void StageFair(Scene scene)
    {
        scene.Add("Meadow", Meadow).Get<Visual>()!.CastsShadow = false;
        scene.Add("Fairground", Fairground);
        scene.Add("Bunting", Props.Bunting((-4, 5, 8), (4, 5, 8)));
        scene.AddClouds();
    }

    /// <summary>
    /// The sky's name chooses both the sea and the particles: Volcano gets lava and embers, Storm
    /// gets water and rain, and any other name, such as Indoors, gets water and fireflies.
    /// </summary>
    static void StageIslands(Scene scene, string sky)
    {
        scene.Add("Sea", sky is nameof(Skies.Volcano) ? Props.Lava() : Props.Water(), at: new(0, -3.5f, 0));
        scene.Add("Island", Props.Island(2.6f));
        scene.Add("Far island", Props.Island(5), at: new(0, 0, 16));
        scene.Add("Lamps", Props.LampString((-7, 7, 10), (7, 7, 10), sag: 1.2f));
        Crowd.InStand(scene, width: 7, at: new(0, 0, 15));
        (
            sky switch
            {
                nameof(Skies.Volcano) => Effects.Embers,
                nameof(Skies.Storm) => Effects.Rain,
                _ => Effects.Fireflies,
            }
        ).Spawn(at: new(0, -3.5f, 6));
    }

    static void Shelve(Studio studio, string name, float cell, Model[] props)
    {
        const int Columns = 6;
        // Rounds up, so a last row that is not full still counts: 17 props give 22 / 6 = 3 rows,
        // with one place left empty.
        var rows = (props.Length + Columns - 1) / Columns;
        studio.Build(scene =>
        {
            scene.Atmosphere = Skies.Noon;
            var camera = scene.Add("Camera", turn: new(18, 0, 0));
            // The orthographic size is half the height in view, so the rows fill the picture
            // exactly: 3 rows of 2.4 need 3.6. With 300 pixels to a column and to a row, each cell
            // comes out square.
            camera.With(new Camera { OrthographicSize = rows * cell / 2 });
            foreach (var (index, prop) in props.Index())
            {
                // Counts in cells from the middle of the shelf, left to right and top to bottom.
                // With 3 rows, index 0 is at (-2.5, 1) and index 7 at (-1.5, 0). The division by
                // Columns must stay a whole-number one, or the rows would slant.
                var place = new Vector3(index % Columns - (Columns - 1) / 2f, (rows - 1) / 2f - index / Columns, 0);
                // The grid is laid out in the camera's own space, 30 units ahead, so it stays
                // square to the picture although the camera looks down by 18 degrees.
                var middle = camera.ToWorld(place * cell + new Vector3(0, 0, 30));
                // Lowering the prop by the height of its bounds' centre puts its middle in the
                // cell, wherever the model has its origin.
                scene.Add("Prop", prop, middle - Vector3.Up * prop.Mesh.Bounds.Centre.Y, turn: new(0, 20, 0));
            }
        });
        studio.Frame();
        studio.Shoot(name, 300 * Columns, 300 * rows);
        Console.WriteLine(
            $"{name}, triangles: {string.Join(' ', props.Select(prop => prop.Mesh.Data.Indices.Length / 3))}"
        );
        studio.Clear();
    }
}
