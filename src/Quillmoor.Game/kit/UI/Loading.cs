/*
 * Starts an endless coroutine on enabling, which writes one text, waits a quarter of a second and
 * moves on.
 */
namespace Quillmoor.Game;

/// <summary>Counts dots after the word on its node's text.</summary>
public sealed class Loading : Component
{
    static readonly string[] Steps = ["Loading.", "Loading..", "Loading..."];

    protected override void OnEnable() => Run(Cycle(Node.Get<Text>()!));

    static IEnumerator<Wait> Cycle(Text loading)
    {
        // Wraps after the last entry: (2 + 1) % 3 is 0.
        for (var step = 0; ; step = (step + 1) % Steps.Length)
        {
            loading.Value = Steps[step];
            yield return Yielders.Get(0.25f);
        }
    }
}
