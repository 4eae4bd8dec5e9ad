namespace Homeward.Game.Gameplay.Props;

/// <summary>The kinds of prop that a click is announced for; the bar announces only <see cref="Trans"/>, the rotate prop.</summary>
public enum ClickPropType
{
    Cross = 0,
    Nine = 1,
    Trans = 2,
    Reset = 3,
}
