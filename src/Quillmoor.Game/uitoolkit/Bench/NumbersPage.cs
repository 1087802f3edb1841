/*
 * Builds two cards about BigNumber. In the first, one local amount is shared by closures: the
 * buttons replace it with the result of an operation, and the readouts format it again every
 * frame, so a press needs no refresh call. The second card's lines are worked out once, while the
 * page is built, and stay as they are.
 */
namespace Quillmoor.Game.Workshop;

/// <summary>The large-number type: a counter to push about, and its worked examples worked out by the type itself.</summary>
static class NumbersPage
{
    public static void Build(Node page)
    {
        // Captured by the readouts and the moves alike, so assigning it in a button's handler
        // changes what they all see.
        var amount = new BigNumber(1234.5);
        var card = page.AddBenchCard(
            "Big numbers",
            880,
            "Push the amount about and watch its three ways of being shown."
        );
        var well = card.AddTray(880, 270).At(Anchor.Top, 0, -340);
        well.AddReadout(() => amount.ToString(), 800, 110).At(0, 50).Color = Palette.Gold;
        well.AddReadout(() => $"short: {amount.ToString2()}     letters: {amount.ToCharacterFormat()}", 800, 40)
            .At(0, -70);

        (string Label, Func<BigNumber> Change)[] moves =
        [
            ("+ 1", () => amount + 1),
            ("× 1000", () => amount * 1000),
            ("× 7.5", () => amount.multiplyWithFloat(7.5f).Normalize()),
            ("Square", () => amount.pow(2)),
            ("Root", () => amount.sqrt()),
            ("Reset", () => new BigNumber(1234.5)),
        ];
        for (int i = 0; i < moves.Length; i++)
        {
            // Taken out of the array inside the loop body, so each button keeps its own move. The
            // loop variable is shared by all passes, and a handler reading it later would find it
            // past the end of the array.
            var change = moves[i].Change;
            // Three buttons a row: index 4, Root, has column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so
            // it stands at x 0, y -710.
            card.AddButton(
                    moves[i].Label,
                    i == 5 ? Palette.Red : Palette.Green,
                    () => amount = change(),
                    width: 270,
                    height: 130
                )
                .At(Anchor.Top, (i % 3 - 1) * 292, -560 - i / 3 * 150);
        }

        var examples = page.AddBenchCard("Worked examples", 800);
        string[] lines =
        [
            $"5K − 5K = {new BigNumber(5, 1) - new BigNumber(5, 1)}",
            $"1K − 2K = {Show(new BigNumber(1, 1) - new BigNumber(2, 1))}",
            $"(2, 1) cubed = {Show(new BigNumber(2, 1).pow(3))}",
            $"root of (9, 2) = {Show(new BigNumber(9, 2).sqrt())}",
            $"root of (4, 1) = ({new BigNumber(4, 1).sqrt().v:0.000}, {new BigNumber(4, 1).sqrt().m})",
            $"12,345,678 short: {new BigNumber(12_345_678).ToString2()}",
            $"45,600,000,000 short: {new BigNumber(45_600_000_000).ToString2()}",
            $"\"2 M\" read and written: {new BigNumber("2 M").ToCharacterFormat()}",
            $"(1000, 0) against (1, 1): equal {new BigNumber(1000, 0) == new BigNumber(1, 1)}, greater {new BigNumber(1000, 0) > new BigNumber(1, 1)}",
        ];
        // Nine lines, 64 apart, run from -170 to -682, within the card's height of 800.
        for (int i = 0; i < lines.Length; i++)
            examples.AddNote(lines[i], size: 38).At(Anchor.Top, 0, -170 - i * 64);
    }

    /// <summary>
    /// Writes the two members directly rather than through ToString, so an example shows the pair
    /// itself and not a formatted amount.
    /// </summary>
    static string Show(BigNumber number) => $"({number.v}, {number.m})";
}
