/*
 * Builds the win screen and binds the nodes that the rest of the class animates. Title also
 * computes animPos, the resting place of each letter, which TitleAnim later uses as its targets.
 * Next is wired to both the large button and the tap-to-continue pill.
 */
namespace Homeward.Game.Gameplay.EarlierResults;

partial class MainGameWinDialog
{
    private const string TitleWord = "VICTORY";
    private const float LetterPitch = 108;
    private const float LetterSag = 5;

    [Template(DialogUtil.TemplateFolder + nameof(MainGameWinDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("LEVEL", 1120) { OnClose = Back },
        Kit.Rays(520, onPaper: true).At(0, 70),
        Title().At(0, 360).Bind(out titleGroup),
        Kit.Image("Art/Shop/stacks", 416, 291).At(0, 110).Bind(out coinPosition),
        Kit.Row(8, Kit.Icon("coin", 90), Kit.Text("", TextStyle.Gold, 96).Snug().Bind(out coinCountText)).At(0, -100),
        Kit.Label("Well played!", 46).At(0, -225).Bind(out destrip),
        Kit.Group("Buttons",
            Kit.Button("Collect", ButtonStyle.Amber, backToHome, 370).At(-195, 0),
            Kit.Button("Next", ButtonStyle.Green, Next, 370).At(195, 0).Bind(out nextbtnBig)).At(0, -385).Bind(out nextBtnParent),
        Kit.Panel(PanelStyle.Pill, 520, 100, Kit.Text("Tap to continue", TextStyle.Light, 48).Sized(460, 70).Bind(out continueText))
            .Named("Continue").At(0, -660).Bind(out nextBtnbg).Pressable(Next).Bind(out nextButton),
        Balance().At(-320, 870),
        Kit.IconButton("Home", "icon-home", onClick: Home).At(440, 870)).BindTitle(out levelText);

    private Node Balance()
    {
        var counter = Kit.Counter("coin", "", 340).Bind(out myCoin);
        // The icon takes the name that CoinAnimBlock defines for its target. The counter must have
        // a child called Icon, or this line throws.
        counter.Find("Icon")!.Name = CoinAnimBlock.TargetName;
        return counter;
    }

    private Node Title()
    {
        // Seven letters give places -3 to 3. With a pitch of 108 and a sag of 5 the first letter
        // stands at (-324, -45) and the middle one at (0, 0), which bends the word into an arc. An
        // even count would sit half a pitch to the left.
        var places = Enumerable.Range(-TitleWord.Length / 2, TitleWord.Length);
        animPos = [.. places.Select(place => new Vector2(place * LetterPitch, -place * place * LetterSag))];
        return Kit.Group("Titles", TitleWord.Select((letter, index) => LetterBlock.Build(letter).At(animPos[index])));
    }
}
