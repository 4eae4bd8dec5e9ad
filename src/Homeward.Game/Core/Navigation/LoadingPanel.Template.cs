namespace Homeward.Game.Core.Navigation;

partial class LoadingPanel
{
    private const string Word = "LOADING";
    private const float LetterPitch = 110;
    private const float LetterSeconds = 0.14f;

    [Template(TemplatePath)]
    private Node Layout()
    {
        frameTimer.ChangeFrameTime(LetterSeconds);
        letters = [.. Word.Select(Letter)];
        return Kit.Shade(0.55f).With(new Canvas(SortingLayer.Loading), frameTimer, this).With(
            Kit.Panel(PanelStyle.FramedDark, Word.Length * LetterPitch + 110, 220, [.. letters.Select(Socket), .. letters]));
    }

    private static Node Letter(char letter, int index) => Kit.Image("Art/Transitions/letter-block")
        .Named("Letter")
        .At((index - (Word.Length - 1) / 2f) * LetterPitch, 0)
        .With(Kit.Label(letter.ToString(), 66).Sized(90, 90).At(0, 6));

    /// <summary>A dim copy that keeps the word readable while its letter is away.</summary>
    private static Node Socket(Node letter, int index) => Letter(Word[index], index).Named("Socket").With(new AlphaGroup { Alpha = 0.22f });
}
