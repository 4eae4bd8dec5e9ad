namespace Homeward.Game.Gameplay.Tips;

/// <summary>The game whose paid prop a <see cref="TipPanel"/> asks about.</summary>
public enum GameType
{
    MainGame = 0,
    Challenge = 1,
}
