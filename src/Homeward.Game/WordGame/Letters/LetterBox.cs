/*
 * Runs a tray tile from being dealt a letter to being blown away. SetLetter resets the tile: it
 * stores the letter, picks the resting scale, stops old motion and shows the node. Selection and
 * hops then scale relative to scaleSize, and Bomb plays the bursts and shrinks the tile to nothing
 * until SetLetter restores it. The bomb is kept in boxTween and the hop in seq, so that
 * ClearDisappearAnimation can stop both on recycling or destruction.
 */
namespace Homeward.Game.WordGame.Letters;

/// <summary>A tile of the letter tray.</summary>
public sealed partial class LetterBox : Component
{
    private const float FullScale = 0.95f;
    private const float SelectedScale = 1.2f;
    private const float SelectSeconds = 0.1f;
    private const float RevealDelay = 0.6f;
    private const float HopHeight = 10;
    private const float HopScale = 1.1f;

    private Node tile = null!;
    private Alphabet alphabet = null!;
    private ParticleEffect system = null!;
    private ParticleEffect systemSphere = null!;
    private ParticleEffect fragmentParticles = null!;
    private Animator flipAnim = null!;
    private Node bombObject = null!;
    private Sequence? boxTween;
    private Sequence? seq;

    /// <summary>The part that scales and hops. The bursts sit beside it, so they outlast a tile that has shrunk away.</summary>
    public Node myRectTransform => tile;

    /// <summary>The tile's scale at rest: the longer the word, the smaller its tiles.</summary>
    public float scaleSize { get; private set; } = FullScale;

    public string? Letter { get; private set; }

    public string? hiddenChar { get; private set; }

    /// <summary>The place in the tray.</summary>
    public int Index { get; set; }

    public LetterEffectType effectType { get; private set; }

    /// <summary>Shows the tile afresh with one letter of a word of <paramref name="numLetters"/>.</summary>
    public void SetLetter(string? value, int numLetters, LetterEffectType effectType, string? hiddenChar, bool isHideChar)
    {
        Letter = value;
        this.hiddenChar = hiddenChar;
        // The letter counts as hidden only when hiding is asked for and it matches hiddenChar
        // without regard to case.
        alphabet.SetLetter(value, isHideChar && StringUtil.IsEqualToIgnoreCase(value, hiddenChar));
        SetScaleSize(numLetters);
        // Old tweens have to stop before the reset, or they would move the tile off its new place
        // and scale.
        tile.KillTweens();
        tile.At(Vector2.Zero).SetScale(scaleSize);
        bombObject.SetActive(false);
        SetActive(true);
        ClearDisappearAnimation();
        ShowEffect(effectType);
    }

    /// <summary>Chooses the scale for a word length, without applying it.</summary>
    public void SetScaleSize(int count) => scaleSize = count switch
    {
        5 => 0.9f,
        6 => 0.85f,
        7 => 0.8f,
        _ => FullScale,
    };

    public void SetIndex(int index) => Index = index;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void ShowEffect(LetterEffectType effectType) => this.effectType = effectType;

    public void Explode() => effectType = LetterEffectType.None;

    /// <summary>
    /// The effect is cleared at once, but with animation the letter is redrawn as not hidden 0.6 s
    /// later.
    /// </summary>
    public void ExplodeShowHiddenChar(bool showAnimation)
    {
        Explode();
        if (showAnimation)
            Tween.After(RevealDelay, ShowHiddenChar).WithTarget(this);
        else
            ShowHiddenChar();
    }

    public void ShowHiddenChar() => alphabet.SetLetter(Letter, isHidden: false);

    public void SetSelectedBgStatus(bool status)
    {
        // Dropping the running tween lets a quick select and deselect end at the last state asked
        // for. In a six-letter word the tile grows from 0.85 to 1.02 (1.2 × 0.85).
        tile.KillTweens();
        tile.TweenScale(status ? SelectedScale * scaleSize : scaleSize, SelectSeconds);
        alphabet.ShowLetterSelectImg(status);
    }

    /// <summary>
    /// Rises 10 units in 0.2 s, holds for 0.1 s and lands in 0.1 s. In a five-letter word the scale
    /// peaks at 0.99 (1.1 × 0.9) and returns to 0.9.
    /// </summary>
    public void JumpAnim()
    {
        // A hop that began in mid-air would also end there.
        seq?.Complete();
        float y = tile.LocalPosition.Y;
        seq = new Sequence()
            .Append(tile.TweenScale(HopScale * scaleSize, 0.2f).WithEase(Ease.OutSine))
            .Join(tile.TweenLocalMoveY(y + HopHeight, 0.2f).WithEase(Ease.OutSine))
            .AppendInterval(0.1f)
            .Append(tile.TweenScale(scaleSize, 0.1f).WithEase(Ease.InSine))
            .Join(tile.TweenLocalMoveY(y, 0.1f).WithEase(Ease.OutSine))
            .Unscaled();
    }

    public void HammerBeat()
    {
        flipAnim.Enabled = false;
        Explode();
        Burst(system);
        Burst(systemSphere);
    }

    /// <summary>
    /// HammerBeat fires at once, the splinters at 0.05 s, and the tile shrinks from 0.1 s to 0.2 s.
    /// A second call restarts the sequence rather than running two.
    /// </summary>
    public void Bomb()
    {
        bombObject.SetActive(true);
        boxTween?.Kill();
        boxTween = new Sequence()
            .InsertCallback(0, HammerBeat)
            .InsertCallback(0.05f, fragmentParticles.Play)
            .Insert(0.1f, tile.TweenScale(0, 0.1f));
    }

    public void Recycle() => ClearDisappearAnimation();

    public void ClearDisappearAnimation()
    {
        boxTween?.Kill();
        seq?.Kill();
        boxTween = seq = null;
    }

    protected override void OnCreated() => effectType = LetterEffectType.None;

    protected override void OnDestroyed() => ClearDisappearAnimation();

    private static void Burst(ParticleEffect effect)
    {
        effect.Node.SetActive(true);
        effect.Play();
    }
}
