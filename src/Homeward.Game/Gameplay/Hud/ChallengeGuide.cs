namespace Homeward.Game.Gameplay.Hud;

/// <summary>Whether this game is the guided first Challenge.</summary>
public static class ChallengeGuide
{
    public static bool IsPending =>
        GameDefine.GAME_TYPE == GameModeType.Challenge && Preferences.GetInt(MainGameController.NeedGuideKey, 1) == 1;
}
