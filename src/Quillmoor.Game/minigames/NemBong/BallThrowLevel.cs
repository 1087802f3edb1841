namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>
/// The level file: when each crate opens and shuts, in seconds from the start, −1 for nothing, and which crate's open
/// pays triple. Crates 1 to 4 stand from left to right. Two are open most of the time, and the bonus moves around.
/// </summary>
public static class BallThrowLevel
{
    public const string Text = """
        start_1,end_1,start_2,end_2,start_3,end_3,start_4,end_4,bonus
        0.3,3.8,-1,-1,0.8,4.6,-1,-1,0
        -1,-1,3.4,7.2,-1,-1,4.2,7.8,2
        7.6,11.2,-1,-1,8.1,11.8,-1,-1,1
        -1,-1,11.4,15,-1,-1,11.9,15.6,4
        15.2,18.8,15.8,19.4,-1,-1,-1,-1,0
        -1,-1,-1,-1,18.9,22.4,19.3,22.9,3
        22.5,26.6,-1,-1,-1,-1,23,26.6,1
        -1,-1,23.2,26.6,-1,-1,-1,-1,0
        """;
}
