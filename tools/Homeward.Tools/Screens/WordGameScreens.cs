/*
 * Lays the word game's pieces out on a bare wall and brings each arrangement to the moment worth a
 * picture. A shot starts from Empty, which puts up only the wall, or from Table, which adds a full
 * set of letters; it then adds its own pieces, mostly through Place, and waits for their
 * animations. Wall and Tiles look their nodes up afresh at each use, so they belong inside a Do
 * that runs after Empty has added the layer.
 */
using Homeward.Engine.Storage;
using Homeward.Game.Core.Ui;
using Homeward.Game.WordGame.Boosters;
using Homeward.Game.WordGame.Definitions;
using Homeward.Game.WordGame.ExtraWords;
using Homeward.Game.WordGame.Guides;
using Homeward.Game.WordGame.Letters;
using Homeward.Game.WordGame.Themes;

namespace Homeward.Tools.Screens;

/// <summary>The pieces of the word game, which has no screen of its own, laid out on a wall.</summary>
internal static class WordGameScreens
{
    private static Node Wall => Stage.Find("WordGame")!;

    /// <summary>
    /// Only Table places letter boxes, five of them, so the indices 0 to 4 need a shot that starts
    /// from Table.
    /// </summary>
    private static List<LetterBox> Tiles => Wall.GetAllInChildren<LetterBox>();

    [Shot]
    private static GameDriver WordLetters() => Table().Do(() =>
    {
        Tiles[1].SetSelectedBgStatus(true);
        Tiles[2].SetSelectedBgStatus(true);
        // Two hint buttons side by side, one boosted and one as its template makes it, so that
        // both states show.
        Place<HintBtn>(HintBtn.Template, 400, -800).OnHintButtonBoost();
        Place<HintBtn>(HintBtn.Template, 180, -800);
        Place<SwipeBanner>(SwipeBanner.Template).ShowGuide();
        Place<ExtraWordAnim>(ExtraWordAnim.Template).Init(new Vector2(-3, -0.6f), new Vector2(2, -2.6f), "SHORE", null);
    }).Wait(0.6f);

    [Shot]
    private static GameDriver WordHammerSelection() => Table().Do(() =>
    {
        var hammer = Place<Hammer>(Hammer.Template);
        hammer.ShowSelectViewAnim(Tiles.Select(tile => tile.Node), hammer.PropButton, isInGuiding: false);
    }).Wait(1);

    /// <summary>
    /// Goes on from the selection shot, so the hammer is looked up on the stage instead of being
    /// kept from the earlier step. The tile is bombed 1.25 seconds after the blow begins, and the
    /// shot ends 0.1 seconds later.
    /// </summary>
    [Shot]
    private static GameDriver WordHammerStrike() => WordHammerSelection()
        .Do(() => Stage.Find<Hammer>()!.Beat(Tiles[2], false, false, true, false)).Wait(1.25f)
        .Do(() => Tiles[2].Bomb()).Wait(0.1f);

    [Shot]
    private static GameDriver WordChallengeGuide() =>
        Empty().Do(() => Place<ChallengeWordGuide>(ChallengeWordGuide.Template).Play()).Wait(1.2f);

    [Shot]
    private static GameDriver WordShuffleGuide() => Table().Do(() =>
    {
        Place<HintBtn>(HintBtn.Template, 400, -800);
        Place<ShuffleHintGuide>(ShuffleHintGuide.Template).Play();
    }).Wait(1.2f);

    [Shot]
    private static GameDriver WordThemes() => Empty().Do(() =>
    {
        Wall.Add(Kit.Header("Themes"));
        // Each theme starts on the level after the previous one's end, so the order of the list
        // matters: if the first ended at 20, the second would start at 21.
        int level = 1;
        foreach (var (index, json) in JsonTree.Parse(Content.ReadText("Config/WordGame/themes")!).Items.Index())
        {
            var theme = ThemeInfo.CreateWithJson(json, index + 1, level);
            var item = Place<ThemeItem>(ThemeItem.Template, 0, 480 - 560 * index);
            item.SetData(theme);
            item.PlayOpenAnim();
            level = theme.EndLevel + 1;
        }
    }).Wait(0.5f);

    /// <summary>
    /// C# evaluates Wall.Add before the argument of Run, so the manager is on the wall by the time
    /// Instance is read. The items are filled only once IsReady holds.
    /// </summary>
    [Shot]
    private static GameDriver WordDictionary() => Empty()
        .Do(() => Wall.Add<DictionaryManager>().Run(DictionaryManager.Instance.ParseDict()))
        .WaitUntil(() => DictionaryManager.Instance.IsReady)
        .Do(() =>
        {
            Wall.Add(Kit.Header("Dictionary"));
            Wall.Add(Kit.Panel(PanelStyle.Paper, 900, 1480).At(0, -80));
            foreach (var (index, word) in new[] { "HORSE", "SHORE", "ROSE", "HERO", "HEARTH" }.Index())
                Place<DicItem>(DicItem.Template, 0, 456 - 264 * index).SetData(word);
        }).Step();

    /// <summary>
    /// The layer's name has to stay the one that Wall searches for.
    /// </summary>
    private static GameDriver Empty() => GameDriver.Services(Save.At(level: 7)).Do(() => Stage.Add(Kit.Layer("WordGame", Kit.Wall())));

    private static GameDriver Table() => Empty().Do(() =>
    {
        Wall.Add(Kit.Button("Shuffle", ButtonStyle.Amber, width: 240, height: 120).At(-390, -800));
        Place<ExtraWordBox>(ExtraWordBox.Template, 0, -60).UpdateStr("HOE, ORE, SHE, HERS, HOSE, SORE, SHOE");
        for (int i = 0; i < 5; i++)
        {
            // Five columns centred on zero: -392, -196, 0, 196 and 392.
            float x = 196 * (i - 2);
            // This cell is handed the rest of the word from i on, SHORE, HORE and so on down to E,
            // while the letter box below gets exactly one letter.
            Place<Alphabet>(Alphabet.CellTemplate, x, 480).SetLetter("SHORE"[i..], isHidden: false);
            Place<LetterBox>(LetterBox.Template, x, -440).SetLetter("EHORS".Substring(i, 1), 5, LetterEffectType.None, null, false);
            var cell = Place<Alphabet>(Alphabet.CellTemplate, x, 280);
            if (i == 2)
                cell.ActiveMask();
        }
    }).Wait(0.6f);

    private static T Place<T>(string template, float x = 0, float y = 0) where T : Component =>
        Templates.Instantiate(template, Wall).At(x, y).Require<T>();
}
