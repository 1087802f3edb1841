using System.Formats.Nrbf;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A record that <see cref="DataPersistent"/> keeps in a file, as one MS-NRBF object.</summary>
public interface IStoredRecord<T>
    where T : class, IStoredRecord<T>
{
    /// <summary>The name in the file, which stays the same wherever the class moves.</summary>
    static abstract string ClassName { get; }

    /// <summary>In the file's order. Each value is an <see cref="int"/> or a <see cref="bool"/>.</summary>
    (string Name, object Value)[] Members { get; }

    /// <exception cref="InvalidDataException">The values make no sense.</exception>
    static abstract T From(ClassRecord stored);
}
