namespace Quillmoor.Engine;

/// <summary>One state of a <see cref="StateMachine"/>; see <see cref="StateMachine.State"/>.</summary>
public sealed class AnimationState(string name, AnimationClip clip, string? then, float fade, string? rate)
{
    public string Name => name;
    public AnimationClip Clip => clip;
    public string? Then => then;
    public float Fade => fade;
    public string? Rate => rate;
}
