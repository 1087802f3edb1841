namespace Quillmoor.Services;

/// <summary>The device's connection.</summary>
public interface INetwork
{
    /// <summary>Cheap enough to ask every frame.</summary>
    bool IsReachable { get; }
}
