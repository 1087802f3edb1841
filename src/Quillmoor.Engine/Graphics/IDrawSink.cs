namespace Quillmoor.Engine;

/// <summary>Takes what has no <see cref="Visual"/> of its own, such as particles and trails. None of it casts a shadow.</summary>
public interface IDrawSink
{
    void Add(Model model, in Matrix4x4 pose, Color tint);
}
