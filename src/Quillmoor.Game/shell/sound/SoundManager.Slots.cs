/*
 * Binds each named slot of the sound manager to a clip and a loudness. The slots are instance
 * fields, so a caller reads one through `SoundManager.ins` and passes it to `PlayMusicBg` or
 * `PlayEfxSound`, which take both clip and volume from it. Pointing a slot at another clip
 * therefore changes the sound wherever that slot is used.
 */
namespace Quillmoor.Game;

// What each slot sounds like.
public sealed partial class SoundManager
{
    public readonly SoundInfor bgMusic = new(Music.Home, Music.Volume);
    public readonly SoundInfor bgMusic2 = new(Music.Tiptoe, Music.Volume);
    public readonly SoundInfor bgMusic3 = new(Music.Parade, Music.Volume);
    /// <summary>
    /// A bare clip becomes a slot through the implicit conversion in `SoundInfor`, which leaves the
    /// volume at 1.
    /// </summary>
    public readonly SoundInfor UIClick = Sounds.Click;
    public readonly SoundInfor dollSong = Music.DollSong;
    public readonly SoundInfor gun = Sounds.Shot;
    public readonly SoundInfor dollTurnBack = Sounds.DollTurn;
    public readonly SoundInfor toiletCanNguoi = Sounds.Slash;
    public readonly SoundInfor fail = Sounds.Fail;
    public readonly SoundInfor win = Sounds.Win;
    public readonly SoundInfor winAll = Sounds.WinAll;
    public readonly SoundInfor countTimeRevive = Sounds.Tick;
    public readonly SoundInfor redLight = Sounds.RedLight;
    public readonly SoundInfor greenLight = Sounds.GreenLight;
    public readonly SoundInfor soundSpin = Sounds.WheelTick;
    public readonly SoundInfor soundDie = Sounds.Die;
    public readonly SoundInfor CountDown = Sounds.Beep;
    public readonly SoundInfor SpinEnd = Sounds.WheelStop;
    public readonly SoundInfor rewardClaim = Sounds.Reward;
    public readonly SoundInfor soundClickCard = Sounds.CardFlip;
    public readonly SoundInfor soundFireWork = Sounds.Firework;
    public readonly SoundInfor soundStone = Sounds.Stone;
    public readonly SoundInfor soundThrow = Sounds.Throw;
    public readonly SoundInfor soundjump = Sounds.Jump;
    public readonly SoundInfor soundPaper = Sounds.Paper;
}
