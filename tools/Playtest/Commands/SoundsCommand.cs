/*
 * Finds clips by reflection over the static fields of the assembly that holds Sounds, and writes
 * each one whose name contains the wanted word to the output folder. ClipsIn reads one field,
 * AllClips names what it yields and drops repeats of the same clip, Run waits for the samples and
 * WriteWave lays out the file. Open generic types are left out, because their static fields cannot
 * be read.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quillmoor.Playtest;

/// <summary>Writes the game's clips as WAV files, to be listened to and measured.</summary>
public static class SoundsCommand
{
    /// <summary>Every clip that a static field of the game holds, by itself or in a list, named "Type.Clip".</summary>
    public static IEnumerable<(string Name, AudioClip Clip)> AllClips =>
        (
            from type in typeof(Sounds).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from holder in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            from clip in ClipsIn(holder)
            select (Name: $"{type.Name}.{clip.Name}", Clip: clip)
        ).DistinctBy(found => found.Clip);

    [Command("sounds", "[PART_OF_NAME] --out DIR")]
    static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        var wanted = arguments.Words.FirstOrDefault("");
        foreach (
            var (name, clip) in AllClips.Where(found => found.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
        )
        {
            var watch = Stopwatch.StartNew();
            // Blocks until the samples are made; the time printed covers this wait but not the
            // writing.
            var samples = clip.Samples.Result;
            Console.WriteLine(
                FormattableString.Invariant(
                    $"{name, -28} {clip.Length, 6:0.00} s  made in {watch.ElapsedMilliseconds, 4} ms"
                )
            );
            WriteWave(Path.Combine(folder, $"{name}.wav"), samples, clip.Channels);
        }
        return 0;
    }

    /// <summary>
    /// Goes by the declared type of the field; a field that holds null yields nothing.
    /// </summary>
    static IEnumerable<AudioClip> ClipsIn(FieldInfo holder) =>
        holder.FieldType == typeof(AudioClip) ? new[] { holder.GetValue(null) }.OfType<AudioClip>()
        : holder.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>))
            ? holder.GetValue(null) as IEnumerable<AudioClip> ?? []
        : [];

    static void WriteWave(string path, short[] samples, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header make 36, so 1000 mono samples give 2036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // plain integer samples
        file.Write((short)channels);
        file.Write(AudioClip.Rate);
        // Bytes per second; the next value is the bytes of one sample across all channels, 4 for
        // stereo.
        file.Write(AudioClip.Rate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
