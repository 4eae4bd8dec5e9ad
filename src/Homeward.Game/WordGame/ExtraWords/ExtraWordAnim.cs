namespace Homeward.Game.WordGame.ExtraWords;

/// <summary>The flight of a found bonus word into its box. It destroys itself.</summary>
public sealed class ExtraWordAnim : Component
{
    public const string Template = "Prefabs/WordGame/ExtraWordAnim";

    private const float TakeOff = 0.4f;
    private const float FlightSeconds = 0.65f;
    private const float FadeStart = 1;
    private const float FadeSeconds = 0.5f;
    private static readonly Vector2 Bend = new(-1, 0);

    public string legalWord { get; private set; } = "";

    /// <summary>Flies between two world positions; <paramref name="onComplete"/> runs on arrival, before the fade ends.</summary>
    public void Init(Vector2 endPosition, Vector2 startPosition, string word, Action? onComplete)
    {
        legalWord = word;
        Node.Position = startPosition;
        var middle = (startPosition + endPosition) / 2 + Bend;
        new Sequence()
            .Append(Node.TweenScale(1.5f, 0.2f))
            .Insert(TakeOff, Node.TweenPath([middle, endPosition], FlightSeconds).WithEase(Ease.InQuart))
            .Insert(TakeOff, Node.TweenScale(0.2f, FlightSeconds))
            .InsertCallback(TakeOff + FlightSeconds, () => onComplete?.Invoke())
            .Insert(FadeStart, Node.Require<Image>().TweenFade(0, FadeSeconds))
            .OnComplete(() => Node.Destroy());
    }

    [Template(Template)]
    private Node Layout() => Kit.Icon("star", 110).With(this);
}
