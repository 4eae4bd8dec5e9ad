/*
 * Builds three kinds of label with placeholder content; whoever instantiates one finds its Label
 * or Image child and fills it in. All go through Floating, which gives them a canvas of their own
 * at SortingOrder. The clips here only animate the children, while moving and destroying the whole
 * label is the caller's work.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Hud;

/// <summary>The templates of the labels that float up from a cleared line.</summary>
public static class ClearLabels
{
    public const string ScorePath = "Prefabs/UI/ScoreLabel/Label";
    public const string ComboPath = "Prefabs/UI/ScoreLabel/MoreScoreLabel";
    public const string CoinCountPath = "Prefabs/UI/ScoreLabel/GoldNum";

    /// <summary>Above the falling blocks and below every dialog.</summary>
    internal const int SortingOrder = 20;

    [Template(ScorePath)]
    private static Node Score()
    {
        var text = Kit.Heading("", 92).Sized(320, 130).Named("Text");
        // Overshoots to 1.2 and settles by 0.28 s, then fades from 0.7 s to 1 s, the moment the
        // caller's one-second rise ends.
        var pop = new Clip(1).Scale(text, (0, 0.3f), (0.14f, 1.2f), (0.28f, 1)).Fade(text, (0.7f, 1), (1, 0));
        return Floating("ScoreLabel", text).With(new Animator().AddState("pop", pop));
    }

    [Template(CoinCountPath)]
    private static Node CoinCount() => Floating("GoldNum", Kit.Text("", TextStyle.Gold, 84).Sized(260, 120).At(0, 90).Named("Text"));

    [Template(ComboPath)]
    private static Node Combo()
    {
        var word = Kit.Image("Art/Hud/word-nice").Named("Word");
        // The climb from 1.1 s to 1.6 s coincides with the caller's fade of the word.
        var flourish = new Clip(1.6f)
            .Scale(word, (0, 1.8f), (0.3f, 1.5f), (0.6f, 1))
            .Rotate(word, (0, -14), (0.3f, 6), (0.55f, -2), (0.8f, 0))
            .MoveY(word, (1.1f, 0), (1.6f, 90));
        return Floating("ComboLabel", Particles.Fanfare(), word).With(new Animator().AddState("flourish", flourish));
    }

    private static Node Floating(string name, params Node[] children) =>
        Kit.Group(name, children).With(new Canvas(SortingLayer.Default, SortingOrder));
}
