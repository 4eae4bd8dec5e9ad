/*
 * Holds the bare names from which SoundPaths.Effect builds load paths, so each string must match a
 * packaged clip. Callers hand them to SoundHelper, and AudioController also loads a few of them in
 * advance.
 */
namespace Homeward.Game.Shell.Audio;

/// <summary>The names of the effects that <see cref="SoundHelper"/> plays.</summary>
public static class SoundConstants
{
    /// <summary>
    /// The one constant whose text differs from its identifier. The text decides which clip is
    /// loaded.
    /// </summary>
    public const string BLOCK_DRAP = "block_drop";
    public const string Reward_Collider = "Reward_Collider";
    public const string Ice_Break = "Ice_Break";
    public const string Coins_Collect = "Coins_Collect";
    public const string Put_Success = "Put_Success";
    public const string Put_Fail = "Put_Fail";
    public const string Button_Click = "Button_Click";
    public const string Bomb = "Bomb";
    /// <summary>
    /// Among the clips AudioController loads when it is created, along with Put_Success and
    /// BLOCK_DRAP.
    /// </summary>
    public const string Click_Block = "Click_Block";
    public const string Good_Remove = "Good_Remove";
    public const string Cool_Remove = "Cool_Remove";
    public const string Great_Remove = "Great_Remove";
    public const string Win_Game = "Win_Game";
    public const string Lose_Game = "Lose_Game";
    public const string Next_Page = "Next_Page";
    public const string Back_Life = "Back_Life";
    public const string Collect_Star = "Collect_Star";
    /// <summary>
    /// The spelling is part of the load path, so changing the text here changes which clip is
    /// looked for.
    /// </summary>
    public const string Maget_Bomb = "Maget_Bomb";
    public const string Collect_Maget = "Collect_Maget";
    public const string NewIce_Break = "NewIce_Break";
    public const string Wrong = "Wrong";
    public const string Count_Time = "Count_Time";
    public const string LevelBomb = "LevelBomb";
    public const string Target_Appear = "Target_Appear";
    public const string Target_Lose = "Target_Lose";
    public const string Level_Completed = "Level_Completed";
    public const string Click_Button = "Click_Button";
    public const string Bg_Music = "Bg_Music";
    public const string Conveyor_Line = "Conveyor_Line";
    public const string Lose_Heart = "Lose_Heart";
    public const string Level_Fail = "Level_Fail";
    public const string GoalDialogIn = "GoalDialogIn";
    public const string GoalDialogOut = "GoalDialogOut";
}
