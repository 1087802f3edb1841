namespace Quillmoor.Game;

/// <summary>The local clock in whole seconds and days since 1970.</summary>
public static class TimeSupport
{
    public static int CurrentTimeInSecond => GameHelper.CurrentTimeInSecond;

    public static int GetDayCurrent => GameHelper.GetDayNow;
}
