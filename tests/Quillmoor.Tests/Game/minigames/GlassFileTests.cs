/*
 * Checks how the Glass game reads, replaces and rewrites its saved progress, byte for byte. Each
 * test puts bytes, or a directory, at the game's path inside a temporary folder, enters the game
 * through Arrive, and compares what is there afterwards with what Message builds. xUnit makes a
 * new instance for each case, so no two cases share a folder, and Dispose deletes it after the
 * test has let go of the game.
 */
using System.Text;
using Quillmoor.Game.Minigames.GlassGame3;

namespace Quillmoor.Tests;

public sealed class GlassFileTests : IDisposable
{
    const string OurLibrary = "Quillmoor, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    readonly string folder = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    /// <summary>
    /// Each entry spoils the message in its own way, down to a zero row limit and a flag of the
    /// wrong type, so a check that is dropped from the reader shows up as its own failing case.
    /// </summary>
    public static TheoryData<byte[]> Unusable =>
        new(
            Array.Empty<byte>(),
            Message()[..^5],
            Message(className: "GlassGame3.Other"),
            Message(maxRows: 0),
            Message(controlAsNumber: true),
            "not a message"u8.ToArray()
        );

    string FilePath => Path.Combine(folder, "dataGlass2");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(OurLibrary)]
    [InlineData("Some-Other.Code, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    [InlineData("not, a=[library")]
    public void A_file_from_any_library_is_read_and_a_crossing_is_written_back(string library)
    {
        File.WriteAllBytes(FilePath, Message(library, level: 3));
        using var game = Arrive();

        Assert.Equal(Outcome.Victory, new Match(game).Play());

        // The level has gone from 3 to 4, and the library name is ours again whatever name was
        // read.
        Assert.Equal(Message(level: 4), File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void A_crossing_puts_a_whole_new_file_in_place_of_the_old_one()
    {
        File.WriteAllBytes(FilePath, Message(level: 3));
        // A reader of the old file, as a crash would leave it: emptied first, it would read nothing whole.
        using var before = new FileStream(
            FilePath,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        using var game = Arrive();

        Assert.Equal(Outcome.Victory, new Match(game).Play());

        // The handle opened before the crossing must still give the old bytes; a rewrite in place
        // would show through it.
        using var old = new MemoryStream();
        before.CopyTo(old);
        Assert.Equal(Message(level: 3), old.ToArray());
        Assert.Equal(Message(level: 4), File.ReadAllBytes(FilePath));
        // A helper file whose name begins with the real one must not be left behind.
        Assert.Equal([FilePath], Directory.GetFiles(folder).Where(file => file.StartsWith(FilePath)));
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_file_is_replaced_by_the_defaults(byte[] contents)
    {
        File.WriteAllBytes(FilePath, contents);
        using var game = Arrive();

        Assert.Equal(Message(), File.ReadAllBytes(FilePath));
        Assert.Equal(3, GenGlass.Instance!.numOfG);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_neither_the_bridge_nor_the_victory()
    {
        // A directory at the path makes writing a file there fail, so the level 2 below can only
        // come from memory.
        Directory.CreateDirectory(FilePath);
        using var game = Arrive();

        Assert.Equal((Outcome.Victory, 2), (new Match(game).Play(), UserData.Instance.currentLevel));
    }

    Driver Arrive() => Driver.Arrive(new Setup { Minigame = Minigame.Glass, DataFolder = folder });

    static byte[] Message(
        string library = OurLibrary,
        string className = "GlassGame3.UserData",
        byte maxRows = 7,
        byte level = 1,
        bool controlAsNumber = false
    )
    {
        string[] members =
        [
            "countGroundPerLevel",
            "countMaxGround",
            "countBotPerLevel",
            "countMaxBot",
            "currentLevel",
            "isControl1",
        ];
        // Numbers go least byte first, so level 4 is 04000000, and the 06000000 has to match the
        // number of names in members. With controlAsNumber the flag's type changes from 01 to 08
        // and its value grows from 01 to 01000000, which keeps the message well formed but of the
        // wrong type.
        return
        [
            .. Hex("00 01000000 FFFFFFFF 01000000 00000000"),
            .. Hex("0C 02000000"),
            .. Text(library),
            .. Hex("05 01000000"),
            .. Text(className),
            .. Hex("06000000"),
            .. members.SelectMany(Text),
            .. Hex($"000000000000 0808080808{(controlAsNumber ? "08" : "01")} 02000000"),
            .. Hex($"02000000 {maxRows:X2}000000 02000000 07000000 {level:X2}000000 01"),
            .. Hex(controlAsNumber ? "000000 0B" : "0B"),
        ];

        static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));
        // The length takes one byte and counts characters, so texts must be ASCII and shorter than
        // 128.
        static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];
    }
}
