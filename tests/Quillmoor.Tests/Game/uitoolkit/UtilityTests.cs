/*
 * Checks the helper functions for finding nodes, arithmetic, colliders, buttons, the frame rate
 * overlay and coroutines. The constructor builds a small tree in the current scene for each test,
 * and the search tests depend on its order and on its two nodes named Bolt. The other tests make
 * their own nodes or need none.
 */
using Quillmoor.Game.UIHelper;
using Quillmoor.Game.UIHelper.Utils;

namespace Quillmoor.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly Stage stage = new();
    readonly Node root;

    public UtilityTests()
    {
        // Bench: Drawer (Box (Bolt, Bolts)), Bolt, Brush
        root = Scene.Current.Add("Bench");
        var drawer = root.Add("Drawer");
        var box = drawer.Add("Box");
        // Only this Bolt carries an Image. The one directly under the bench has none, which is how
        // the tests tell the two apart.
        box.Add("Bolt").With(new Image());
        box.Add("Bolts");
        root.Add("Bolt");
        root.Add("Brush").With(new Text());
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_deep_search_goes_level_by_level_and_the_recursive_one_branch_by_branch()
    {
        // Level by level, the Bolt directly under the bench is met first. Branch by branch, the
        // search goes down through Drawer and Box before it gets there, and so ends at the other.
        Assert.Equal(root, root.FindDeepChilds("Bolt")!.Parent);
        Assert.Equal("Box", TransformUtils.GetTransformRecursive(root, "Bolt")!.Parent!.Name);
        Assert.Equal("Box", root.FindDeepChilds("Drawer/Box")!.Name);
        Assert.Equal("Bolt", root.FindDeepChilds("Drawer", "Box", "Bolt")!.Name);
        // An empty path leads nowhere, so the starting node itself is the answer.
        Assert.Equal(root, root.FindDeepChilds([]));
        Assert.Null(TransformUtils.GetTransformRecursive(null, "Bolt"));
        Assert.NotNull(TransformUtils.GetRecursive<Image>(root, "Bolt"));
    }

    [Fact]
    public void A_missing_child_is_logged_and_found_as_none()
    {
        // The search stops at the first missing name: Nail is reported together with the parent it
        // was sought in, and Box is no longer looked for.
        Assert.Null(root.FindDeepChilds("Drawer", "Nail", "Box"));
        Assert.Contains(
            stage.Logged,
            line =>
                line.EndsWith(
                    "Error! Not found object with name \"Nail\" - is child of object \"Drawer\"",
                    StringComparison.Ordinal
                )
        );
    }

    [Fact]
    public void The_collecting_searches_list_exact_names_or_beginnings_in_pre_order()
    {
        Assert.Equal(2, TransformUtils.GetAllGameObjectsRecursive(root, "Bolt").Count);
        // The starting node counts too. Drawer does not match, but its children are still
        // searched.
        Assert.Equal(
            ["Bench", "Box", "Bolt", "Bolts", "Bolt", "Brush"],
            TransformUtils.GetAllTransformsRecursiveStartWith(root, "B").Select(node => node.Name)
        );
        var images = TransformUtils.GetAllRecursive<Image>(root, "Bolt");
        Assert.Equal(2, images.Count);
        Assert.NotNull(images[0]);
        // A node that matches by name but lacks the component keeps its place as null, so callers
        // have to expect gaps in the list.
        Assert.Null(images[1]);
        var (allImages, texts) = TransformUtils.GetAllImagesAndTexts(root);
        Assert.Equal((1, 1), (allImages.Count, texts.Count));
    }

    /// <summary>
    /// The third case shows the order when the limits are crossed: 0.5 is raised to 1 and then
    /// lowered to 0. The other way round the result would be 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 1)]
    [InlineData(-1, 0, 1, 0)]
    [InlineData(0.5f, 1, 0, 0)]
    [InlineData(0.3f, 0, 1, 0.3f)]
    public void Claim_raises_then_lowers(float value, float min, float max, float result) =>
        Assert.Equal(result, value.Claim(min, max));

    [Fact]
    public void The_arithmetic_gives_its_worked_values()
    {
        // Exponents of zero and below give 1, so 2 to the power of -3 is not 0.125 here.
        Assert.Equal((1f, 1f, 1024f), (CommonUtils.Pow(2, 0), CommonUtils.Pow(2, -3), CommonUtils.Pow(2, 10)));
        Assert.Equal(new Vector2(0.5f, 0.5f), CommonUtils.PointProjection(new(0, 1), new(0, 0), new(1, 1)));
        // The result holds slope and intercept: (5 - 3) / (2 - 1) = 2 and 3 - 2 × 1 = 1.
        Assert.Equal(new Vector2(2, 1), CommonUtils.LineEquation(new(1, 3), new(2, 5)));
        Assert.Equal(5, CommonUtils.VectorDistance(new Vector2(0, 0), new Vector2(3, 4)));
        Assert.Equal(7, CommonUtils.Random(7, 7));
        // The upper bound is left out, so 3 never comes up, though equal bounds above give that
        // very number.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(CommonUtils.Random(-2, 3), -2, 2));
        Assert.Equal(3, CommonUtils.Max(3, -9));
        Assert.Equal([2, 4], new[] { 1, 2, 3, 4 }.FindAll(n => n % 2 == 0));
        Assert.Equal([9], ExtensionMethod.ToList(9));
    }

    [Fact]
    public void A_random_point_lies_in_the_box_where_its_centre_puts_it()
    {
        var node = Scene.Current.Add("Crate", at: new(10, 0, 0));
        var box = node.With(
            new BoxCollider
            {
                Size = new(2, 2, 2),
                Center = new(5, 0, 0),
                IsTrigger = true,
            }
        );
        stage.Frame();

        // The box's centre is relative to its node: 10 + 5 = 15, with half the size of 2 on either
        // side.
        for (int i = 0; i < 50; i++)
            Assert.InRange(box.GetRandomPointInsideCollider().X, 14, 16);
    }

    [Fact]
    public void A_button_bound_twice_to_one_action_runs_it_once_and_a_valued_action_replaces_the_rest()
    {
        var button = Scene.Current.AddCanvas("Canvas").AddButton("Go", Palette.Green, null);
        var (plain, valued) = (0, new List<int>());
        // Kept in a variable so that both calls pass the same delegate. Two lambdas written out
        // separately would not be equal.
        Action press = () => plain++;
        button.SetAction(press);
        button.SetAction(press);
        button.Clicked!();
        Assert.Equal(1, plain);

        button.SetAction(valued.Add, 4);
        // This binding must drop both the plain action and the valued one before it, so a click
        // adds only 5 × 10 = 50.
        button.SetAction(value => valued.Add(value * 10), 5);
        button.Clicked!();
        Assert.Equal(1, plain);
        Assert.Equal([50], valued);

        button.SetText("{0} go", 3);
        Assert.Equal("3 go", button.Label.Value);
    }

    [Fact]
    public void The_frame_rate_overlay_shows_the_measured_frame_time_and_stands_alone()
    {
        var overlay = ShowFPS.Show();
        Assert.Same(overlay, ShowFPS.Show());
        // A frame of 40 milliseconds means 1000 / 40 = 25 frames a second. The pattern accepts the
        // rounding on either side of it.
        Clock.Measured(TimeSpan.FromMilliseconds(40));
        stage.Run(3);

        Assert.Equal(40, overlay.msec, 0.5f);
        Assert.Matches(@"^(39\.\d|40\.\d) ms \(2\d fps\)$", overlay.text);
        Assert.True(overlay.Node.IsPersistent);
        Assert.Equal(64, overlay.style.FontSize);

        // Added by hand and not through Show, so the component itself has to notice that an
        // overlay already exists.
        var second = Scene.Current.Add("Another").With(new ShowFPS());
        stage.Frame();
        Assert.True(second.IsRemoved || second.Node.IsRemoved);
        Assert.Same(overlay, ShowFPS.instance);
    }

    [Fact]
    public void A_routine_started_through_the_toolkit_runs_on_its_component()
    {
        var ran = 0;
        var part = Scene.Current.Add("Part").With(new Image());
        stage.Frame();
        part.StartCoroutine(Count());
        stage.Run(0.1f);
        // The first count comes before the yield and the second a frame later, so 2 shows that the
        // routine was resumed.
        Assert.Equal(2, ran);

        IEnumerator<Wait> Count()
        {
            ran++;
            yield return Wait.Frame;
            ran++;
        }
    }
}
