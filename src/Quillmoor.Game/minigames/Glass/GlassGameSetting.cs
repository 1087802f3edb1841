/*
 * Keeps the constants that the bridge's code shares, and sorts nodes by parts of their names.
 * Physics callbacks use these tests to tell panel from water, so renaming a scene node changes how
 * a touch is handled.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The bridge's stored keys, its vibrations, and the names by which its things know each other.</summary>
public static class GlassGameSetting
{
    public const string keyTutorial = "GlassGameTutorial";
    public const string keyTut1 = "Tut1Done";
    public const string keyTut2 = "Tut2Done";
    public const string keyFile = "dataGlass2";
    public const int floatHardVibrate = 25;
    public const int floatSoftVibrate = 10;

    public const string PanelName = "Glass";
    public const string GoalName = "Goal";
    public const string WaterName = "fallGround";
    /// <summary>
    /// Looked for in a node's tag, not in its name.
    /// </summary>
    public const string FallZone = "triggerFall";

    public const string PlayerTag = "player";
    public const string BotTag = "bot";
    public const string StartPostTag = "startPost";
    public const string GoalTag = "goal";
    public const string GoalPlaceTag = "goalPos";
    public const string LampTag = "light";
    public const string GlowTag = "cameraGlow";

    extension(Node node)
    {
        // Part of a name is enough and case counts: "Glass (2)" is a panel, "glass" is not.
        public bool IsPanel => node.Name.Contains(PanelName);
        public bool IsGoalPlatform => node.Name.Contains(GoalName);
        public bool IsWater => node.Name.Contains(WaterName) || node.Name.Contains("sannha");

        /// <summary>The row that a panel belongs to.</summary>
        public ManageGlassObj? Row => node.Parent?.Get<ManageGlassObj>();
    }
}
