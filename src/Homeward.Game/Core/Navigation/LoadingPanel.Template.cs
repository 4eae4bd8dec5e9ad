/*
 * Builds the panel's nodes: a shade carrying the canvas, timer and component, around a framed row
 * of dim sockets and bright letters. Layout also fills the letters array that the timer's ticks
 * show and hide.
 */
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
        // Stored as an array so that the nodes toggled later are the ones placed in the panel.
        letters = [.. Word.Select(Letter)];
        var sockets = Enumerable.Range(0, Word.Length).Select(Socket);
        return Kit.Shade(0.55f).With(new Canvas(SortingLayer.Loading), frameTimer, this).With(
            Kit.Panel(PanelStyle.FramedDark, Word.Length * LetterPitch + 110, 220, [.. sockets, .. letters]));
    }

    /// <summary>
    /// Centres the row on 0: of the seven blocks, the first sits at -330, the middle at 0 and the
    /// last at 330.
    /// </summary>
    private static Node Block(int index) => Kit.Image("Art/Transitions/letter-block").At((index - (Word.Length - 1) / 2f) * LetterPitch, 0);

    private static Node Letter(char letter, int index) => Block(index).With(Kit.Label(letter.ToString(), 66).Sized(90, 90).At(0, 6));

    /// <summary>The dim block that holds a letter's place while it is away.</summary>
    private static Node Socket(int index) => Block(index).Configure<Image>(image => image.Alpha = 0.22f);
}
