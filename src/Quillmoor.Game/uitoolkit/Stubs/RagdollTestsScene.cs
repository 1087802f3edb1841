/*
 * Sets up a bench where the ragdoll scripts and the small stub components can be watched at work.
 * Each cat carries its own test component, which reads the F and G keys itself, so one key press
 * moves all three. Two cards report the rest: StubsShown copies matching log lines into one and
 * counts the surviving marker nodes for the other.
 */
using Quillmoor.Game.UIToolkit.Crowd;

namespace Quillmoor.Game.UIToolkit.Stubs;

/// <summary>
/// The test scripts on the workbench: three cats that fall by F and get up by G, the timed lines of the waiting test,
/// and the markers that keep only the first of their kind.
/// </summary>
public static class RagdollTestsScene
{
    public const string Name = "RagdollTests";

    [Scene(Name)]
    static void Build(Scene scene)
    {
        Workbench.Build(scene);
        Workbench.AddCamera(scene, new(0, 12.5f, -16), 34);
        var bench = scene.Add("Test cats");
        // The component passed in decides how each cat recovers: the first only blends back, while
        // the other two also play a get-up and turn to match how the body lay.
        CrowdCast.AddTestCat(bench, new Runner_GEN_TEST(), new(-3.1f, 0, 1.5f), 5, "Falls only");
        CrowdCast.AddTestCat(bench, new HORSE_GEN_TEST(), new(0, 0, 1.5f), 7, "One way up");
        CrowdCast.AddTestCat(bench, new SWAT_GEN_TEST(), new(3.1f, 0, 1.5f), 9, "Front or back");

        var stubs = scene.Add("Stubs");
        stubs.With(new TEST());
        stubs.With(new FindMissingReferencesInScene());
        stubs.With(new craft_poppy_head());
        stubs.With(new HuggyAnimManager());
        stubs.With(new DemoMinigame());
        // The markers have a parent of their own because the count on the card is simply its
        // number of children.
        var markers = scene.Add("Markers");
        // The first pass fills each kind's static ins; in the second, each marker finds it taken
        // and removes its own node. Six are made and three stay.
        for (var copy = 0; copy < 2; copy++)
        {
            markers.Add("AI marker").With(new AIPlayer_Olmer());
            markers.Add("Level marker").With(new LevelController_Olmer());
            markers.Add("Player marker").With(new MyPlayer_Olmer());
        }

        var hud = Workbench.AddHud(scene);
        hud.AddCard(
                "Ragdoll tests",
                "F: all three go limp. G: they blend back; the middle one gets up one way, the right one from its front or back.",
                880,
                300,
                lines: 3
            )
            .At(Anchor.Top, 60, -290);
        var waits = hud.AddCard("Timed lines", "", 470, 420, lines: 0).At(Anchor.BottomLeft, 265, 350);
        var lines = waits.AddParagraph("", 400, 250, 40).At(Anchor.Top, 0, -235);
        var kept = hud.AddCard("First of a kind", "", 470, 420, lines: 0).At(Anchor.BottomRight, -265, 350);
        var count = kept.AddParagraph("", 400, 250, 40).At(Anchor.Top, 0, -235);
        hud.With(
            new StubsShown
            {
                Lines = lines,
                Kept = count,
                Markers = markers,
            }
        );
    }

    /// <summary>Shows the waiting test's lines as they are logged, and how many markers are left.</summary>
    sealed class StubsShown : Component
    {
        /// <summary>
        /// The three required members are set by Build when it creates the component, so the
        /// handlers can use them without null checks.
        /// </summary>
        public required Text Lines { get; init; }
        public required Text Kept { get; init; }
        public required Node Markers { get; init; }

        readonly List<string> said = [];

        /// <summary>
        /// Subscribed at creation rather than in OnStart, so that lines logged in between are heard
        /// too.
        /// </summary>
        protected override void OnCreate() => Log.Written += Heard;

        protected override void OnRemove() => Log.Written -= Heard;

        void Heard(LogLevel level, string text)
        {
            // Other scripts write to the same log, so only lines with this exact opening, case
            // included, reach the card.
            if (!text.StartsWith("Ok baby", StringComparison.Ordinal))
                return;
            said.Add(text);
            Lines.Value = string.Join('\n', said);
        }

        /// <summary>
        /// The 6 is written out by hand, three kinds times two copies, and must follow any change
        /// to the loop in Build. The second number is read afresh each frame, so it shows removals
        /// as they happen.
        /// </summary>
        protected override void OnLateFrame() =>
            Kept.Value = $"6 markers made,\n{Markers.Children.Count} left:\none of each kind.";
    }
}
