/*
 * Adds a row of four coin cells to the shared guide frame and fades them in one by one. Play in
 * the base class calls Rest, which makes the cells transparent, and then AddEntrance, which places
 * the fades on the sequence that dims the background.
 */
namespace Homeward.Game.WordGame.Guides;

/// <summary>Presents the row of coins that a challenge word hides.</summary>
public sealed class ChallengeWordGuide : GotItGuide
{
    public const string Template = "Prefabs/WordGame/ChallengeWordGuide";

    private const int CoinCount = 4;
    private const float CoinSeconds = 0.2f;
    private const float DialogStart = 0.5f;

    private readonly Image[] Coins = new Image[CoinCount];
    private readonly Image[] coinLogos = new Image[CoinCount];

    public override void Rest()
    {
        // The base call kills running tweens first, so none can undo the zero alpha set below.
        base.Rest();
        foreach (var image in Coins.Concat(coinLogos))
            EngineUtil.SetAlpha(image, 0);
    }

    protected override void AddEntrance(Sequence sequence)
    {
        for (int i = 0; i < Coins.Length; i++)
        {
            // Starts are 0.2, 0.4, 0.6 and 0.8 s, so the last coin is full at 1 s, just as the
            // dialog that began at 0.5 s finishes popping.
            float start = (i + 1) * CoinSeconds;
            sequence.Insert(start, Coins[i].TweenFade(1, CoinSeconds)).Insert(start, coinLogos[i].TweenFade(1, CoinSeconds));
        }
        sequence.Insert(DialogStart, PopDialog());
    }

    [Template(Template)]
    private Node Layout() => Frame(
        "Find the challenge word to collect the coins on its letters!",
        Kit.Row(16, Enumerable.Range(0, CoinCount).Select(CoinCell)).At(0, 330));

    private Node CoinCell(int index) =>
        Kit.Image("Art/Words/cell").Bind(out Coins[index]).With(Kit.Icon("coin", 130).Named($"Coin{index}").Bind(out coinLogos[index]));
}
