/*
 * Checks when GpuCache makes, keeps and lets go of its copies. Reading the indexer makes a missing
 * copy through Make, which notes the name in "made"; disposing a copy notes it in "disposed". The
 * tests compare those two lists after ending frames or asking for copies to be dropped.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests;

public sealed class GpuCacheTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> made = [];
    readonly List<string> disposed = [];
    readonly GpuCache<string, Copy> cache;

    /// <summary>
    /// Set here because a field initialiser cannot refer to the instance method Make.
    /// </summary>
    public GpuCacheTests() => cache = new(Make, framesKept: 10);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_copy_goes_once_undrawn_for_its_frames_unless_kept_or_touched()
    {
        _ = (cache["drawn"], cache["dropped"], cache["kept"]);
        cache.Keep("kept");
        var counts = new List<int>();
        _ = cache["touched"];
        // Twenty frames outlast the ten a copy is kept, so "dropped" goes within the loop, while
        // drawing, touching or keeping saves the others.
        for (var frame = 0; frame < 20; frame++)
        {
            stage.Frame();
            _ = cache["drawn"];
            // Touching keeps a copy as drawing would, but makes none.
            cache.Touch("touched");
            cache.Touch("never made");
            counts.Add(cache.EndFrame());
        }

        Assert.Equal(["dropped"], disposed);
        Assert.Equal(1, counts.Sum());
        _ = cache["dropped"];
        Assert.Equal(["drawn", "dropped", "kept", "touched", "dropped"], made);
    }

    [Fact]
    public void A_new_scene_lets_go_at_once_of_what_it_did_not_draw()
    {
        _ = (cache["shared"], cache["old"], cache["kept"]);
        cache.Keep("kept");
        stage.Frame();
        // Taken after the frame has moved on, so that the first three reads count as older than
        // the new scene. "shared" is read again and survives; "kept" survives undrawn.
        var sceneBegan = Clock.Frame;
        _ = (cache["shared"], cache["new"]);

        cache.DropUnusedSince(sceneBegan);

        Assert.Equal(["old"], disposed);
        Assert.Equal(3, cache.Count);
    }

    [Fact]
    public void What_was_made_after_a_mark_can_be_let_go_at_once()
    {
        _ = cache["before"];
        var mark = cache.Made;
        // "before" is read again after the mark, but was made ahead of it, so it stays.
        _ = (cache["after"], cache["kept"], cache["before"]);
        cache.Keep("kept");

        cache.DropMadeAfter(mark);

        Assert.Equal(["after"], disposed);
        Assert.Equal(2, cache.Count);
    }

    [Fact]
    public void One_copy_can_be_let_go_at_once_unless_kept()
    {
        _ = (cache["photograph"], cache["kept"]);
        cache.Keep("kept");

        cache.Drop("photograph");
        cache.Drop("kept");
        cache.Drop("never made");

        Assert.Equal(["photograph"], disposed);
        _ = cache["photograph"];
        Assert.Equal(["photograph", "kept", "photograph"], made);
    }

    Copy Make(string name)
    {
        made.Add(name);
        return new Copy(() => disposed.Add(name));
    }

    internal sealed class Copy(Action disposing) : IDisposable
    {
        public void Dispose() => disposing();
    }
}
