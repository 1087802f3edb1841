namespace Quillmoor.Game;

/// <summary>Everything the game remembers about the player. The fields' names and order are the save format.</summary>
public sealed class PlayerData
{
    public const int SkinCount = 31;

    /// <summary>The record was made in this launch and the first-open panel is still to be answered.</summary>
    public bool isNew = true;
    public bool isMusic = true;
    public bool isSound = true;
    public bool isVibrate = true;
    public bool isNoAds;

    /// <summary>Stars given in the rate popup; -1 before it was ever shown.</summary>
    public int starRate = -1;
    public float volumeSound = 80;

    /// <summary>Empty until the lookup has answered, "NONE" when it did not in time.</summary>
    public string countryCode = "";
    public bool isRussia;

    /// <summary>Changed only through <see cref="GameManager.ChangeMoney"/>.</summary>
    public int gold;
    public int cup;

    /// <summary>The day of the season, counted from 0.</summary>
    public int level;
    public int season;
    public int idSkin;

    /// <summary>Wins toward the next skin offer: 1 to 5, then 1 again.</summary>
    public float winLevel;
    public bool[] skinStatus = [true, .. new bool[SkinCount - 1]];
    public bool isDoneFirstGame;
    public string timeInstall = "";
    public int timeLastOpen;
    public int timeInstallforFirebase;
    public int daysPlayed;
    public int sessionCount;
    public int playTime;
    public int playTime_Session;
    public int dieCount_levelCur;
    public int firstDayLevelPlayed;

    /// <summary>The free spin has been <em>used</em>.</summary>
    public bool spinFree;
    public bool isFirstSpined;
    public bool spinAds;
    public long nextFreeSpinUnix;
    public int lastDailyResetYmd;
    public int daysInstall;
    public int daysLastOpen;
    public int totalDays;
    public int totalSession;
    public int rw_watched;
    public int inter_watched;
    public int level_played_1stday;
    public bool CheckEventDrop;
    public List<MiniGameProgress> listLevelMiniGame = [];
    public int countFailInOneLevelWhacAMole;

    /// <summary>The lowest skin id not yet owned, or -1 when all are.</summary>
    public int FirstLockedSkin() => Array.IndexOf(skinStatus, false);
}
