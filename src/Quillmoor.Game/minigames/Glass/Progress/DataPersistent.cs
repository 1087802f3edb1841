/*
 * Keeps records as NRBF messages and pictures as PNG files, under the data folder or at a path
 * taken as it stands. Saving goes through NrbfWriter or Skia and then Write, whose errors reach
 * the caller. Reading narrows from path to bytes to stream, and OrNothing turns any exception into
 * null, on which UserData falls back to its defaults.
 */
using System.Formats.Nrbf;
using SkiaSharp;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Records and pictures in files. A failed read is logged and gives null; a failed write throws.</summary>
public static class DataPersistent
{
    // The library's name means nothing to us, so it need not even parse.
    static readonly PayloadOptions AnyLibrary = new() { UndoTruncatedTypeNames = true };

    /// <summary>
    /// Null data writes nothing and leaves an existing file as it was.
    /// </summary>
    public static void SaveData<T>(string path, T? data, bool saveInPersistentFolder)
        where T : class, IStoredRecord<T>
    {
        if (data is not null)
            Write(FullPath(path, saveInPersistentFolder), NrbfWriter.Write(T.ClassName, data.Members));
    }

    /// <summary>
    /// OrNothing is needed here as well as in the stream overload: this one catches a missing or
    /// unreadable file, the inner one a message that will not decode.
    /// </summary>
    public static T? ReadDataExist<T>(string path, bool saveInPersistentFolder)
        where T : class, IStoredRecord<T> =>
        OrNothing(() => ReadDataExist<T>(File.ReadAllBytes(FullPath(path, saveInPersistentFolder))));

    public static T? ReadDataExist<T>(byte[] bytes)
        where T : class, IStoredRecord<T> => ReadDataExist<T>(new MemoryStream(bytes));

    /// <summary>Closes the stream.</summary>
    public static T? ReadDataExist<T>(Stream stream)
        where T : class, IStoredRecord<T>
    {
        // The stream is closed even when decoding fails. A record of another class is refused by
        // its exact name, and that exception also ends as null.
        using (stream)
            return OrNothing(() =>
                NrbfDecoder.Decode(stream, AnyLibrary) is ClassRecord stored && stored.TypeName.FullName == T.ClassName
                    ? T.From(stored)
                    : throw new InvalidDataException($"The file holds no {T.ClassName}.")
            );
    }

    public static void ClearData(string path, bool saveInPersistentFolder) =>
        File.Delete(FullPath(path, saveInPersistentFolder));

    public static void SaveTexture2D(string path, Picture texture, bool saveInPersistentFolder)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height);
        using var canvas = new SKCanvas(bitmap);
        // Cleared to transparent, so a texture without a painter is saved as an empty picture.
        canvas.Clear();
        texture.Painter?.Invoke(canvas);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Write(FullPath(path, saveInPersistentFolder), png.AsSpan());
    }

    public static Picture? ReadTexture2D(string path, int width, int height, bool saveInPersistentFolder) =>
        OrNothing(() =>
        {
            // FromEncodedData gives null for data it cannot recognise, so that case is turned into
            // an exception for the log. The image is not disposed here, because the returned
            // painter draws from it later, stretched to the width and height asked for.
            var image =
                SKImage.FromEncodedData(File.ReadAllBytes(FullPath(path, saveInPersistentFolder)))
                ?? throw new InvalidDataException($"{path} holds no picture.");
            return new Picture(
                width,
                height,
                canvas => canvas.DrawImage(image, SKRect.Create(width, height), SKSamplingOptions.Default)
            );
        });

    static string FullPath(string path, bool inDataFolder) => inDataFolder ? Platform.Data.PathOf(path) : path;

    static void Write(string path, ReadOnlySpan<byte> contents)
    {
        AtomicFile.Write(path, contents);
        Log.Info($"Saving {path} success!");
    }

    // A damaged file can make a decoder throw nearly anything.
    static T? OrNothing<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
            return null;
        }
    }
}
