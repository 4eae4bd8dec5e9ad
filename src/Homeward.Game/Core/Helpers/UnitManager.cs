namespace Homeward.Game.Core.Helpers;

/// <summary>Sizes an animation to the amount of money that it shows.</summary>
public static class UnitManager
{
    private const int FewestUnits = 3;
    private const int MostUnits = 15;

    public static int GetAnimAcountByMoney(int count) => Math.Clamp(count / 2, FewestUnits, MostUnits);
}
