namespace Homeward.Game.Core.Coins;

/// <summary>A currency counter, which makes the place of its coin icon known.</summary>
public sealed class CoinCanvas(Node coinImage, Label? coinCountText) : Component
{
    private const float FallbackTopMargin = 50;

    private int currentValue;

    /// <summary>The world positions of the live counters' icons, oldest first.</summary>
    public static List<Pair> CoinPositions => Scope.Get<List<Pair>>();

    public bool ignorePosition { get; init; }

    /// <summary>The newest counter's icon, or else the top of the screen.</summary>
    public static Vector2 GetCoinPosition() => CoinPositions is [.., var newest]
        ? newest.position
        : Screen.ToWorld(new Vector2(Screen.Width / 2f, Screen.Height - FallbackTopMargin));

    /// <summary>Called by the scene's creation broadcast.</summary>
    public void OnCreate()
    {
        if (!ignorePosition)
            CoinPositions.Add(new Pair(this, coinImage.Position));
        SetValue(currentValue, force: true);
    }

    public int GetValue() => currentValue;

    public void SetValue(int value, bool force = false)
    {
        if (value == currentValue && !force)
            return;
        currentValue = value;
        coinCountText?.Text = FormatCoinCount();
    }

    public string FormatCoinCount() => Digits.Of(currentValue);

    protected override void OnDestroyed() => CoinPositions.RemoveAll(pair => pair.counter == this);

    /// <summary>A counter and the place of its icon.</summary>
    public readonly record struct Pair(CoinCanvas counter, Vector2 position);
}
