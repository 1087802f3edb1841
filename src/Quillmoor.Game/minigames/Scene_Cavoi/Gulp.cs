/*
 * Tweens the cat's skin, not its node, into the throat, spinning and shrinking it at once; Undo
 * puts back the skin's place, size and facing.
 */
namespace Quillmoor.Game.Minigames.Whale;

/// <summary>How a cat goes down the whale's throat: head over heels, and ever smaller.</summary>
static class Gulp
{
    const float Seconds = 0.9f;

    public static void Play(SkinWearer cat)
    {
        var skin = cat.tran_Rotate;
        Effects.Splash.Fire(cat.Node.Position + Vector3.Up * Channel.WaterLevel, scale: 1.8f);
        SoundManager.Play(Sounds.Splash);
        skin.JumpTo(WhaleModel.Throat, height: 2, Seconds);
        skin.SpinBy(new Vector3(0, 0, 720), Seconds);
        // InBack swells the skin slightly before it shrinks.
        skin.ScaleTo(0.01f, Seconds).Eased(Ease.InBack);
    }

    public static void Undo(SkinWearer cat)
    {
        var skin = cat.tran_Rotate;
        // Tweens still running would overwrite the values set next.
        skin.StopTweens();
        (skin.LocalPosition, skin.LocalScale, skin.Rotation) = (
            Vector3.Zero,
            Vector3.One,
            Quaternion.Look(Vector3.Back)
        );
    }
}
