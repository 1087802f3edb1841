/*
 * Tests four separate helpers: the singleton base class, the time formats, the deep clone and the
 * arithmetic of a throw in wind. Only the singleton test needs a stage, since its instances live
 * on scene nodes; the others call static methods and compare results. Keeper and Knot are the
 * smallest classes that show the behaviour.
 */
namespace Quillmoor.Tests;

public sealed class HelperTests
{
    [Fact]
    public void The_latest_single_instance_wins_and_only_a_kept_one_outlives_its_scene()
    {
        using var stage = new Stage(1, typeof(HelperTests).Assembly);
        Scene.Current.Add("First").With(new Keeper());
        var second = Scene.Current.Add("Second").With(new Keeper());
        Assert.Same(second, Keeper.ins);
        // First is still in the scene, but removing Second does not hand the role back to it.
        second.Node.RemoveNow();
        Assert.False(Keeper.Exists);

        var kept = Scene.Current.Add("Kept").With(new Keeper { isDontDestroy = true });
        // The scene is loaded again under its own name, and the frame after it lets the change of
        // scene happen before the kept instance is read.
        Scene.Load(Scene.Current.Name);
        stage.Frame();
        Assert.Same(kept, Keeper.ins);
    }

    /// <summary>
    /// The short form has no hours to carry into, so its minutes run past 59: 3725 seconds is 62:05
    /// there and 01:02:05 in the long form.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05", "00:01:05")]
    [InlineData(600, "10:00", "00:10:00")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(36000, "600:00", "10:00:00")]
    public void Times_are_padded_to_two_digits(int seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (GameHelper.FormatTimeMMSS(seconds), GameHelper.FormatTimeHHMMSS(seconds)));

    [Fact]
    public void A_deep_clone_shares_nothing_with_the_original_and_keeps_its_loops()
    {
        var original = new Knot { Scores = { ["cat"] = [1, 2] } };
        // The knot points to itself, so a clone that did not remember what it had already copied
        // would never finish.
        original.Next = original;

        var copy = GameHelper.DeepClone(original);
        // The original is changed after the copy is made; a shared list would show the 9 in the
        // copy.
        original.Scores["cat"][0] = 9;

        Assert.Same(copy, copy.Next);
        Assert.Equal([1, 2], copy.Scores["cat"]);
    }

    [Fact]
    public void A_throw_scaled_by_its_ratio_lands_on_the_target_in_spite_of_the_wind()
    {
        var (from, force, target, wind) = (new Vector2(1, 2), new Vector2(3, 4), new Vector2(12, 1), 1.5f);

        var scaled = force * Ultities.CaculateRatioVelocity(from, force, target, wind);
        // The time comes from the unscaled force, and the scaled throw is sampled at that moment.
        // Ratio and time belong together and must be given the same from, force, target and wind.
        var landing = Ultities.CalculateLinePoint(from, scaled, wind, Ultities.TimeToTarget(from, force, target, wind));

        Near.Equal(new(target, 0), new(landing, 0));
    }

    sealed class Keeper : SingletonComponent<Keeper>;

    sealed class Knot
    {
        public Knot? Next { get; set; }
        public Dictionary<string, List<int>> Scores { get; } = [];
    }
}
