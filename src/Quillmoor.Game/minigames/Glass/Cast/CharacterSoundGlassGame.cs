namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Takes a figure's footstep events and makes no sound of them: on the bridge only landings are heard.</summary>
public sealed class CharacterSoundGlassGame : Component
{
    public void FootL() { }

    public void FootR() { }
}
