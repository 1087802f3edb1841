/*
 * Lays the game's figures out in rows and photographs them as contact sheets. Most sheets make a
 * Grid, fill its cells through Place, freeze each animated figure in a chosen pose and then call
 * Shoot, which also clears the scene for the next grid. The portraits go another way, as icons on
 * a canvas page. Cells are numbered from the top left, row by row, and a yaw near 180 faces the
 * camera.
 */
namespace Quillmoor.Playtest;

/// <summary>Contact sheets of the skins, the moves and the rest of the cast.</summary>
static class CastSheets
{
    [Sheet("skins")]
    static void Skin(Studio studio)
    {
        foreach (
            var (name, yaw, fine) in new[]
            {
                ("skins", 168, true),
                ("skins-behind", 20, true),
                ("skins-crowd", 160, false),
            }
        )
        {
            // Holds 32 cells. Place checks no bounds, so a 33rd skin would land in a row below the
            // picture, and the rows here must grow with the list.
            var grid = new Grid(studio, columns: 8, rows: 4, cell: new(2.1f, 2.55f));
            for (var id = 0; id < Skins.All.Count; id++)
                Freeze(Cat(grid.Place(id, yaw), id, fine)._animator, "Idle", 0);
            grid.Shoot(name);
        }
    }

    [Sheet("portraits")]
    static void Portraits(Studio studio)
    {
        studio.Build(scene =>
        {
            var page = scene.AddCanvas("Page");
            page.AddBackdrop();
            var cards = page.AddScrollGrid(200, 240, 8).Content.Node;
            for (var id = 0; id < Skins.All.Count; id++)
                cards.AddIcon(Skins.Portrait(id)).Node.AddLabel(Skins.All[id].Name, 24).At(Anchor.Bottom, 0, 6);
        });
        studio.Run(1);
        studio.Shoot("portraits", Screen.Width, Screen.Height);
    }

    [Sheet("moves")]
    static void Moves(Studio studio)
    {
        var states = CatMoves.Machine.States.Select(state => state.Name).Where(name => name != "Move");
        // A pose needs one picture, at 0. Other moves get three, the last at 0.8, except that Die
        // and Land are shown at 1, where they have come to rest.
        var frames = states
            .SelectMany(name =>
                (name.StartsWith("pose_") ? [0] : new[] { 0.27f, 0.5f, name is "Die" or "Land" ? 1 : 0.8f }).Select(
                    at => (name, at)
                )
            )
            .ToList();
        foreach (var (sheet, yaw) in new[] { ("moves", 148), ("moves-behind", 15) })
        {
            // Room for 60 frames: twenty moves of three pictures each would fill it.
            var grid = new Grid(studio, columns: 12, rows: 5, cell: new(1.9f, 2.4f));
            foreach (var (index, (name, at)) in frames.Index())
                Freeze(Cat(grid.Place(index, yaw), 0, fine: true)._animator, name, at);
            grid.Shoot(sheet);
        }
    }

    [Sheet("cast")]
    static void Cast(Studio studio)
    {
        var grid = new Grid(studio, columns: 3, rows: 1, cell: new(1.7f, 2.8f));
        Freeze(Cat(grid.Place(0, 180), 0, fine: true)._animator, "Idle", 0);
        Freeze(Cat(grid.Place(1, 160), 0, fine: true)._animator, "Wave", 0.5f);
        var behind = Cat(grid.Place(2, 20), 0, fine: true);
        behind.obj_mark.Active = behind._outline.Enabled = true;
        grid.Shoot("mascot");

        // A new grid can start at cell 0 because Shoot has emptied the scene of the mascots.
        grid = new Grid(studio, columns: 6, rows: 2, cell: new(4.2f, 5.4f));
        GuardModel.Template.Spawn(grid.Place(0, 205, 1.8f));
        GuardModel.Template.Spawn(grid.Place(1, 50, 1.8f));
        DollModel.Template.Spawn(grid.Place(2, 190, 0.42f));
        Freeze(DollModel.Template.Spawn(grid.Place(3, 10, 0.42f)).Animator, "Sing", 0.1f);
        // The body has its back to the camera at yaw 0, and the head is turned half round to look
        // into it.
        var watching = DollModel.Template.Spawn(grid.Place(4, 0, 0.42f));
        (watching.Head.LocalAngles, watching.EyeColor) = (new(0, 180, 0), Palette.Red);
        DollModel.Twin.Spawn(grid.Place(5, 230, 0.42f));
        // Fills the second row, cells 6 to 11, reusing the monster models in turn if there are
        // fewer than six. The last is seen from behind.
        foreach (var (index, state) in new[] { "Idle", "Walk", "Run", "attack", "Munch", "Idle" }.Index())
            Freeze(
                MonsterModel
                    .All[index % MonsterModel.All.Count]
                    .Spawn(grid.Place(6 + index, index < 5 ? 170 + 10 * index : 20))
                    .Animator,
                state,
                0.33f
            );
        grid.Shoot("cast");
    }

    static CharSkin Cat(Node place, int id, bool fine)
    {
        var skin = Skins.All[id].Spawn(place);
        skin.Look.Fine = fine;
        return skin;
    }

    static void Freeze(Animator animator, string state, float at)
    {
        // The animator is switched off only after Play has set the state, so the figure holds that
        // moment while the picture is taken.
        animator.Play(state, at);
        animator.Enabled = false;
    }

    /// <summary>Rows of figures in front of a flat camera.</summary>
    sealed class Grid(Studio studio, int columns, int rows, Vector2 cell)
    {
        public Node Place(int index, float yaw, float scale = 1)
        {
            // Columns are centred on zero, and feet stand 0.95 of a cell below the row's top. In
            // an 8 by 4 grid, index 9 gives x = 1.5 - 4 = -2.5 and y = 2 - 1 - 0.95 = 0.05,
            // counted in cells.
            var (x, y) = (index % columns + 0.5f - columns / 2f, rows / 2f - index / columns - 0.95f);
            // Tipped toward the camera, as the game's cameras look down.
            var shelf = Scene.Current.Add(
                "Shelf",
                at: new(x * cell.X, y * cell.Y, -2 * y * cell.Y),
                turn: new(-10, 0, 0)
            );
            return shelf.Add("Place", turn: new(0, yaw, 0), scale: scale);
        }

        public void Shoot(string name)
        {
            const int Width = 1900;
            Scene.Current.Atmosphere.SunDirection = new Vector3(0.4f, -0.55f, 0.7f).Normalized;
            Scene
                .Current.Add("Camera", at: new(0, 0, -30))
                .With(new Camera { OrthographicSize = rows * cell.Y / 2, Background = Color.Hex(0xBFE4F5) });
            studio.Frame();
            // The height follows the grid's proportions, so the cells exactly fill the width. For
            // the skins that is 1900 * 10.2 / 16.8, cut to 1153.
            studio.Shoot(name, Width, (int)(Width * rows * cell.Y / (columns * cell.X)));
            studio.Clear();
        }
    }
}
