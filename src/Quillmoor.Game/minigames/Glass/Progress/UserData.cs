using System.Formats.Nrbf;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The bridge's own saved record: its tuning, how often it was crossed, and the chosen control.</summary>
public sealed class UserData : IStoredRecord<UserData>
{
    static UserData? instance;

    public int countGroundPerLevel;
    public int countMaxGround;
    public int countBotPerLevel;
    public int countMaxBot;

    /// <summary>One more after each crossing. It sets the number of bots, and is not the level that the player sees.</summary>
    public int currentLevel;

    /// <summary>Jumping by the button, rather than by a long swipe.</summary>
    public bool isControl1;

    public static UserData Instance
    {
        get
        {
            instance ??= DataPersistent.ReadDataExist<UserData>(GlassGameSetting.keyFile, true);
            if (instance is null)
                (instance = GetDefault()).Save();
            return instance;
        }
    }

    static string IStoredRecord<UserData>.ClassName => "GlassGame3.UserData";

    (string Name, object Value)[] IStoredRecord<UserData>.Members =>
        [
            (nameof(countGroundPerLevel), countGroundPerLevel),
            (nameof(countMaxGround), countMaxGround),
            (nameof(countBotPerLevel), countBotPerLevel),
            (nameof(countMaxBot), countMaxBot),
            (nameof(currentLevel), currentLevel),
            (nameof(isControl1), isControl1),
        ];

    public static UserData GetDefault()
    {
        Log.Error("Get Default User Data");
        return new UserData
        {
            countGroundPerLevel = 2,
            countMaxGround = 7,
            countBotPerLevel = 2,
            countMaxBot = 7,
            currentLevel = 1,
            isControl1 = true,
        };
    }

    public static void CountCrossing()
    {
        Instance.currentLevel++;
        Instance.Save();
    }

    public void Save()
    {
        try
        {
            DataPersistent.SaveData(GlassGameSetting.keyFile, instance, true);
        }
        // A full disk must not cost the player the bridge or the victory screen. The next save catches up.
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error($"Could not save {GlassGameSetting.keyFile}: {error.Message}");
        }
    }

    static UserData IStoredRecord<UserData>.From(ClassRecord stored)
    {
        var data = new UserData
        {
            countGroundPerLevel = stored.GetInt32(nameof(countGroundPerLevel)),
            countMaxGround = stored.GetInt32(nameof(countMaxGround)),
            countBotPerLevel = stored.GetInt32(nameof(countBotPerLevel)),
            countMaxBot = stored.GetInt32(nameof(countMaxBot)),
            currentLevel = stored.GetInt32(nameof(currentLevel)),
            isControl1 = stored.GetBoolean(nameof(isControl1)),
        };
        return data.countMaxGround > 0 ? data : throw new InvalidDataException("The stored bridge has no rows.");
    }
}
