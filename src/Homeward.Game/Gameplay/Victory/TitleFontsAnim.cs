/*
 * Builds the two-word title and animates its letters. Build makes both words through Word, which
 * puts each letter at scale 0 into its own holder on an arc. ShowAnimation has ShowFonts stagger
 * the letters, and ShowSingleFont throws each one from bornPos back to its holder, so a letter's
 * resting place is local zero. Hide shrinks the words as wholes.
 */
namespace Homeward.Game.Gameplay.Victory;

/// <summary>The words "Level Complete", whose letters spring out of one point one after another.</summary>
public sealed class TitleFontsAnim : Component
{
    private const float interval = 0.05f;
    private const float SpringSeconds = 2.5f;
    private const float GlowSeconds = 0.125f;
    private const float HideSeconds = 0.1f;
    private const float LetterOverlap = 34;
    private const float ArcRadius = 1900;

    private readonly Node bornPos = new Node("BornPos").At(0, -330);
    private readonly Node levelFontsParent = Word("level").At(0, 100);
    private readonly Node completeFontsParent = Word("complete").At(0, -70);

    /// <summary>A title of about 1000 x 380, unseen until it is shown.</summary>
    public static Node Build()
    {
        var title = new TitleFontsAnim();
        return Kit.Group("Title", title.bornPos, title.levelFontsParent, title.completeFontsParent).With(title);
    }

    /// <summary>
    /// Letters start 0.05 seconds apart and "complete" lags by 0.1, so its eighth letter starts at
    /// 0.5 and the title has settled at 3 seconds.
    /// </summary>
    public Sequence ShowAnimation() =>
        new Sequence().WithTarget(Node).Append(ShowFonts(levelFontsParent)).Insert(0.1f, ShowFonts(completeFontsParent));

    public void Hide()
    {
        levelFontsParent.TweenScale(0, HideSeconds);
        completeFontsParent.TweenScale(0, HideSeconds);
    }

    /// <summary>Sets the letters along an arc. Each leans inside an upright holder, and holds its glow as first child.</summary>
    private static Node Word(string word)
    {
        var letters = word.Select(letter => Kit.Image($"Art/Victory/letter-{letter}")).ToList();
        // Starting half the total advance to the left centres the word. Two letters 134 wide
        // advance 100 each, so their centres lie at -50 and 50, about 1.5 degrees to either side
        // of the arc's top.
        var x = -letters.Sum(letter => letter.Size.X - LetterOverlap) / 2;
        var line = new Node(word);
        foreach (var letter in letters)
        {
            var advance = letter.Size.X - LetterOverlap;
            var angle = (x + advance / 2) / ArcRadius;
            x += advance;
            letter.Scaled(0).Rotated(60).With(Kit.Glow(300).Tinted(Color.White.WithAlpha(0)));
            line.Add(Kit.Group("Place", letter)
                .At(new Vector2(MathF.Sin(angle), MathF.Cos(angle) - 1) * ArcRadius)
                .Rotated(-float.RadiansToDegrees(angle)));
        }
        return line;
    }

    private Sequence ShowFonts(Node word)
    {
        var sequence = new Sequence();
        foreach (var (index, place) in word.Children.Index())
            sequence.Insert((index + 1) * interval, ShowSingleFont(place.Children[0]));

        return sequence;
    }

    private Sequence ShowSingleFont(Node letter)
    {
        // Set in world units, as letter and bornPos have different parents. This happens while the
        // sequence is built, so the letters wait at that point, at scale 0, for their turn.
        letter.Position = bornPos.Position;
        letter.SetScale(0);
        return new Sequence()
            .Append(letter.TweenLocalMove(Vector2.Zero, SpringSeconds).WithEase(Ease.OutElastic, 1))
            .Join(letter.TweenRotate(0, 0.5f))
            .Join(letter.TweenScale(1, SpringSeconds).WithEase(Ease.OutElastic, 1))
            .Insert(0.3f, letter.Children[0].Require<Image>().TweenFade(1, GlowSeconds).WithLoops(2, LoopKind.Yoyo));
    }
}
