/*
 * Plays the effects of a clear, and the banners of a record, a win or a loss. Coins and their
 * count label belong to Levels mode, score and combo labels to Challenge. Float places, raises and
 * destroys the plain labels, while SendCoins releases coins one by one and leaves each to fly and
 * remove itself. The combo banner's timings must agree with the clip in its template.
 */
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Puzzle.Rules;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Hud;

// What a clear sets off: coins, labels, shakes and banners.
partial class MainGameUIController
{
    private const string LightLinePath = "Prefabs/UI/LevelModel/LightLine";
    private const float LabelRise = 200;
    private const float LabelSeconds = 1;
    private const float CoinLabelDelay = 0.3f;
    private const float CoinSpacingSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float ComboGrowSeconds = 0.6f;
    private const float ShakeStrength = 10;
    private const float StrongShakeStrength = 20;
    private const float TrophyShakeDegrees = 60;
    private const float TrophyShakeSeconds = 0.8f;

    /// <summary>The coins awarded on the board in this game.</summary>
    public int CoinCount { get; private set; }

    /// <summary>
    /// The guide panel clears needGuide after the last guided board, and from then on labels
    /// appear.
    /// </summary>
    private bool ShowsScoreLabels => IsChallenge && !needGuide;

    /// <summary>Awards coins in Levels mode. Each is credited when it lands, so those still flying are lost on leaving.</summary>
    public void CreatCoin(Node parent, Vector2 position, int count)
    {
        if (GameDefine.GAME_TYPE != GameModeType.Levels)
            return;

        // Counts the whole award at once, whereas the account grows coin by coin, so the two
        // differ while coins are in the air.
        CoinCount += count;
        var label = Float(ClearLabels.CoinCountPath, parent, position, count, CoinLabelDelay);
        label.GetInChildren<Label>()!.TweenFade(0, FadeSeconds).WithDelay(LabelSeconds);
        Run(SendCoins(parent, position, count));
    }

    public void CreatScoreLabel(Node parent, Vector2 position, int lines)
    {
        if (ShowsScoreLabels)
            Float(ClearLabels.ScorePath, parent, position, Scoring.PointsFor(lines), delay: 0);
    }

    /// <summary>Praises a clear of several lines, always in the middle of <paramref name="parent"/>.</summary>
    public void CreatComboLabel(Node parent, Vector2 position, int lines)
    {
        if (!ShowsScoreLabels)
            return;

        var banner = Templates.Instantiate(ClearLabels.ComboPath, parent);
        var image = banner.GetInChildren<Image>()!;
        // The pattern fails on null, so fewer than two lines keep the template's own picture and
        // play no sound.
        if (PraiseFor(lines) is var (word, sound))
        {
            image.ShowAtNativeSize(SpritesVars.Instance.scoreLabel[word]);
            SoundHelper.PlaySoundEffect(sound);
        }

        // Grows for 0.6 s, holds for 0.5 s and fades for 0.5 s. The banner therefore goes at 1.6
        // s, exactly when its flourish clip ends; change one and the other must follow.
        new Sequence()
            .Append(banner.Scaled(0).TweenScale(1, ComboGrowSeconds))
            .Append(image.TweenFade(0, FadeSeconds).WithDelay(FadeSeconds))
            .Join(banner.TweenMoveY(banner.AnchoredPosition.Y + 1, FadeSeconds).WithDelay(FadeSeconds))
            .OnComplete(() => banner.Destroy());
    }

    public void Shake(float delay, float duration) => Shake(ShakeStrength, delay, duration);

    public void ShakeStrong(float delay, float duration) => Shake(StrongShakeStrength, delay, duration);

    /// <summary>
    /// The caller receives the line and has to remove it, as nothing here does.
    /// </summary>
    public Node CreateMagnetLightLine(float x, float y, float angle) =>
        midTransform.Add(Templates.Build(LightLinePath).At(x, y).Rotated(angle));

    public void CreateNewRecordEffect() => Templates.Instantiate(NewRecordBanner.TemplatePath, root);

    public void CreateGameWinEffect() => Templates.Instantiate(GameWinBanner.TemplatePath, Node.Parent);

    public void PlayLoseEffect(bool isHard) => Templates.Instantiate<LoseEffect>(LoseEffect.TemplatePath, root).Show(isHard);

    private static (int Word, string Sound)? PraiseFor(int lines) => lines switch
    {
        2 => (0, SoundConstants.Good_Remove),
        3 => (2, SoundConstants.Cool_Remove),
        >= 4 => (3, SoundConstants.Great_Remove),
        _ => null,
    };

    /// <summary>
    /// Expects a template with a Label among its children. The label is destroyed when its rise
    /// ends, at delay plus LabelSeconds, so a tween that a caller adds has only that long to be
    /// seen.
    /// </summary>
    private static Node Float(string path, Node parent, Vector2 position, int amount, float delay)
    {
        var label = parent.Add(Templates.Build(path));
        label.LocalPosition = position;
        label.GetInChildren<Label>()!.Text = $"+{amount}";
        label.TweenLocalMoveY(position.Y + LabelRise, LabelSeconds).WithDelay(delay).OnComplete(() => label.Destroy());
        return label;
    }

    /// <summary>
    /// Three coins start at 0, 0.2 and 0.4 s. Each takes 2.2 s to rise and fly, so the last is
    /// credited about 2.6 s after the call.
    /// </summary>
    private IEnumerable<Wait> SendCoins(Node parent, Vector2 position, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = Templates.Instantiate<GoldAnim>(GoldAnim.TemplatePath, parent);
            // Must come before PlayAnim, which reads the coin's height to work out its rise.
            coin.Node.LocalPosition = position;
            coin.PlayAnim(() => AccountRecord.Instance.AddBills(1));
            yield return Wait.Seconds(CoinSpacingSeconds);
        }
    }

    /// <summary>
    /// Shakes the parent, so everything beside this node moves too; without a parent that part is
    /// skipped. The trophy swings by its own fixed angle and time, and shares only the delay.
    /// </summary>
    private void Shake(float strength, float delay, float duration)
    {
        Node.Parent?.TweenShakePosition(new Vector2(strength), duration, vibrato: 10, randomness: 90).WithDelay(delay);
        trophyImage.TweenShakeRotation(TrophyShakeDegrees, TrophyShakeSeconds, vibrato: 5, randomness: 10).WithDelay(delay);
    }
}
