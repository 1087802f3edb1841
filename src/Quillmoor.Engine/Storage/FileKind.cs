using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Tells a plain file from a pipe or a device by the same name, which the runtime's own calls cannot.</summary>
static unsafe partial class FileKind
{
    const int FromWorkingFolder = -100;
    const uint AskForType = 0x1;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int PlainFile = 0x8000;

    static bool hasTheCall = OperatingSystem.IsLinux();

    /// <summary>False for anything but a plain file; null where the system cannot say.</summary>
    public static bool? IsPlain(string path)
    {
        if (!hasTheCall)
            return null;
        var answer = stackalloc byte[256];
        try
        {
            if (Status(FromWorkingFolder, path, 0, AskForType, answer) != 0)
                return null;
        }
        catch (Exception lacking) when (lacking is DllNotFoundException or EntryPointNotFoundException)
        {
            hasTheCall = false;
            return null;
        }
        return (*(ushort*)(answer + ModeOffset) & TypeBits) == PlainFile;
    }

    // Its record has the same layout on every processor, unlike that of the older call.
    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, byte* answer);
}
