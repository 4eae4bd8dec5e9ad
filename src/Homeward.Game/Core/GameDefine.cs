/*
 * Holds the choice of mode and board that is made before a game scene opens, next to constants
 * shared across the game. The choice lives in a State fetched through Scope, and starts as Levels
 * on the Ten board. The constants are fixed at compile time, and code in another assembly has to
 * be rebuilt to see a changed one.
 */
namespace Homeward.Game.Core;

/// <summary>The mode and board of the next game, with the game's fixed prices and preference keys.</summary>
public static class GameDefine
{
    public const int MAIN_GAME_MAX_LEVEL = 200;
    public const int REFESH_EXPEND = 60;
    public const int BACKOUT_EXPEND = 40;
    public const int TRANS_WIDGET_EXPEND = 50;
    public const int ELIMINATE_STRENGTH = 3;
    public const int COMBINE_OFFSET = 15;
    public const int NORMAL_BOX_WIDTH = 94;

    /// <summary>
    /// The texts, not the constant names, are the keys. Changing a text cuts the link to values
    /// already saved under it.
    /// </summary>
    public const string IS_RENAME = "IsRename";
    public const string PLAYER_NAME = "PlayerName";
    public const string MUSIC_STATE = "MusicState";
    public const string SOUND_STATE = "ShoundState";
    public const string CUR_MAIN_LEVEL = "CurMainGameLevel";
    public const string CUR_MAIN_MAX_LEVEL = "CurMainMaxLevel";
    public const string WIN_COUNT = "WinCount";
    public const string LOSE_COUNT = "LoseCount";
    public const string IS_LOSE_MODE = "IsLoseMode";
    public const string IS_WIN_MODE = "IsWinMode";
    public const string MAIN_GAME_RESET_TIP = "MainGameRefreshDontTip";
    public const string CHALLENGE_GAME_RESET_TIP = "ChallengeGameRefreshDontTip";
    public const string FIRST_PROP_CROSS_GUIDE = "FirstPropCrossGuide";
    public const string FIRST_PROP_NINE_GUIDE = "FirstPropNineGuide";
    public const string POP_RATEUS_LEVEL = "PopRateusLevel";
    public const string LEVEL_MODE_WIN = "level_mode_win";
    public const string LEVEL_MODE_LOSE = "level_mode_lose";
    public const string LEVEL_MODE_ENTER = "level_mode_enter";
    /// <summary>
    /// Constant and key differ here: the coins are kept under Money.
    /// </summary>
    public const string COINS = "Money";
    public const string PHYSICAL_POWER = "PhysicalPower";
    public const string FIRST_CHALLENGE = "IsFirstPlayChallenge";
    public const string CROSS_BOMB_COUNT = "CrossBombCount";
    public const string NINE_GRID_BOMB_COUNT = "NineGridBombCount";
    public const string TRANS_WIDGET_COUNT = "TransformWidgetCount";
    public const string REFRESH_COUNT = "RefreshCount";
    public const string BACK_OUT_COUNT = "BackOutCount";
    public const string RATEUS_FINISH = "RateusFinish";
    /// <summary>
    /// The same path as DATA_SAVEFILENAME without its /Resources/ start and its extension; change
    /// the two together.
    /// </summary>
    public const string DATA_FILENAME = "LevelData/LevelData";
    public const string DATA_SAVEFILENAME = "/Resources/LevelData/LevelData.json";
    public const string WORD_IMAGE = "Letter/";

    /// <summary>Set by whoever opens a game scene, just before opening it.</summary>
    public static GameModeType GAME_TYPE { get => Shared.Type; set => Shared.Type = value; }

    /// <summary>
    /// Holds the size of the board, not the way of playing, which is GAME_TYPE.
    /// </summary>
    public static GameModel GAME_MODE { get => Shared.Model; set => Shared.Model = value; }

    private static State Shared => Scope.Get<State>();

    private sealed class State
    {
        /// <summary>
        /// Without this initializer the field would be 0, which is Challenge.
        /// </summary>
        public GameModeType Type = GameModeType.Levels;
        /// <summary>
        /// GameModel starts at 1, so the default of 0 would name no board.
        /// </summary>
        public GameModel Model = GameModel.Ten;
    }
}
