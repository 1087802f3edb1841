using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>
/// Writes the player record into a buffer that it keeps, and makes a text of it only when it differs from the last:
/// the record is saved every few tenths of a second, and most of those saves find nothing new.
/// </summary>
sealed class RecordWriter
{
    readonly ArrayBufferWriter<byte> buffer = new(8192);
    readonly Utf8JsonWriter writer;
    byte[] last = [];
    int lastLength;
    string? lastText;

    public RecordWriter() => writer = new Utf8JsonWriter(buffer, RecordFormat.WriterOptions);

    /// <summary>The record's text, or null when it is the text last given and <paramref name="stored"/> still holds it.</summary>
    public string? Changed(PlayerData record, string stored)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        RecordFormat.Write(writer, record);
        var written = buffer.WrittenSpan;
        if (ReferenceEquals(stored, lastText) && written.SequenceEqual(last.AsSpan(0, lastLength)))
            return null;
        if (last.Length < written.Length)
            last = new byte[written.Length * 2];
        written.CopyTo(last);
        lastLength = written.Length;
        return lastText = Encoding.UTF8.GetString(written);
    }
}
