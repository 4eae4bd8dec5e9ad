/*
 * Draws one letter through a sprite, a text label or both, and runs the mask and entrance effects
 * over it. SetLetter is the entry point: it stores the value, then refreshes the label and, where
 * an image exists, the plain and selected sprites through ShowSprite. The selected sprite starts
 * off and is switched by ShowLetterSelectImg. ActiveMask and CloseMask share one background fade
 * and do nothing unless the type is LetterCell.
 */
namespace Homeward.Game.WordGame.Letters;

/// <summary>The letter on a tile or in an answer cell, drawn as a sprite, as text or as both.</summary>
public sealed partial class Alphabet : Component
{
    private const int DefaultTextSize = 150;
    private const float MaskSeconds = 0.5f;
    private const float AppearScale = 1.2f;
    private const float AppearSeconds = 0.3f;

    private Label? LetterText;
    private Image? LetterImg;
    private Image? LetterSelectImg;
    private Node LetterMaskImage = null!;
    private Image LetterMaskBg = null!;
    private Node LetterMaskHigh = null!;
    private Sprite[] alphabet = [];
    private Sprite[] selectAlphabet = [];
    private EAlphabeType eAlphabeType;
    private string? letter;

    /// <summary>Where the letter sits. Only a cell has a mask.</summary>
    public enum EAlphabeType
    {
        LetterBox = 0,
        LetterCell = 1,
    }

    /// <summary>Whether the letter was given as a hidden one. It is drawn the same either way.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>The size of the last letter sprite shown.</summary>
    public Vector2 letterSize { get; private set; }

    public string? GetLetter() => letter;

    public int GetLetterTextSize() => (int)(LetterText?.FontSize ?? DefaultTextSize);

    /// <summary>
    /// Only the first character is drawn, though GetLetter returns the whole value. Null or empty
    /// text clears the label and any sprites.
    /// </summary>
    public void SetLetter(string? value, bool isHidden)
    {
        letter = value;
        IsHidden = isHidden;
        char? currentChar = string.IsNullOrEmpty(value) ? null : value[0];
        LetterText?.Text = $"{currentChar}";
        LetterText?.Enabled = currentChar is not null;
        if (LetterImg is null)
            return;

        ShowSprite(LetterImg, alphabet, currentChar);
        ShowSprite(LetterSelectImg, selectAlphabet, currentChar);
        ShowLetterSelectImg(false);
        // A letter without a sprite keeps the previous size rather than resetting it to zero.
        letterSize = LetterImg.Sprite?.Size ?? letterSize;
    }

    /// <summary>
    /// A letter with no selected sprite stays hidden even when show is true, so no blank image
    /// appears.
    /// </summary>
    public void ShowLetterSelectImg(bool show) => LetterSelectImg?.Enabled = show && LetterSelectImg.Sprite is not null;

    public void ActiveMask()
    {
        if (eAlphabeType != EAlphabeType.LetterCell)
            return;
        LetterMaskImage.SetActive(true);
        LetterMaskHigh.SetActive(true);
        FadeMask(1);
    }

    /// <summary>Fades the whole mask away when <paramref name="timely"/>; otherwise only drops its highlight.</summary>
    public void CloseMask(bool timely)
    {
        if (eAlphabeType != EAlphabeType.LetterCell)
            return;
        if (timely)
            FadeMask(0).OnComplete(HideMask);
        else
            LetterMaskHigh.SetActive(false);
    }

    public void LetterScaleAnim()
    {
        Appear(LetterImg);
        Appear(LetterText);
    }

    protected override void OnCreated()
    {
        LetterImg ??= Node.GetInChildren<Image>();
        LetterText ??= Node.GetInChildren<Label>();
    }

    private static void ShowSprite(Image? image, Sprite[] sprites, char? character)
    {
        if (image is null)
            return;
        // The arrays run from 'A', so 'C' reads index 2. A character outside the array, such as
        // 'a' at index 32 in a set of 26, gives null and hides the image.
        image.Sprite = character is { } shown ? sprites.ElementAtOrDefault(shown - 'A') : null;
        image.Enabled = image.Sprite is not null;
        if (image.Enabled)
            image.SetNativeSize();
    }

    private void Appear(Graphic? element)
    {
        if (element is null)
            return;
        element.Node.SetScale(AppearScale);
        element.Alpha = 0;
        new Sequence().Append(element.Node.TweenScale(1, AppearSeconds)).Join(element.TweenFade(1, AppearSeconds)).WithTarget(this);
    }

    private Tween FadeMask(float alpha)
    {
        // An opening and a closing fade would otherwise pull the same alpha in opposite
        // directions.
        LetterMaskBg.KillTweens();
        return LetterMaskBg.TweenFade(alpha, MaskSeconds);
    }

    private void HideMask()
    {
        LetterMaskHigh.SetActive(false);
        LetterMaskImage.SetActive(false);
    }
}
