namespace Quillmoor.Game.Minigames.Whale;

/// <summary>Makes a sound player mind the player's setting.</summary>
static class SoundSetting
{
    public static void PlayIfHeard(this SoundObject player, int id)
    {
        if (SoundManager.SoundIsOn)
            player.PlaySound(id);
        else
            player.Pause();
    }
}
