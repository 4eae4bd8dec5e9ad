/*
 * Plays the game by making one input per call of Act. A turn first tries a legal move if the mood
 * calls for one; failing that, it takes the first branch that applies: editing text, the team
 * search, a signpost, a team control, or a draw from the weighted inputs. Hands and Mishaps carry
 * the input out, and Act then lets some frames pass. The mood shifts the odds, and haste shortens
 * the waits.
 */
using Homeward.Engine.Ui;

namespace Homeward.Tools.RandomPlay;

/// <summary>Chooses each next input, and how long to wait after it.</summary>
internal sealed class Monkey
{
    private const int LongestWaitForTurn = 90;
    private const string SearchFieldName = "SearchField";
    private const string SearchButtonName = "Search";
    private const int ShortestSearch = 3;

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Hands hands;
    private readonly Controls controls;
    /// <summary>
    /// Weights count relative to their sum, which is 950: a plain tap comes up in about 53% of
    /// draws, a restart in one of 190.
    /// </summary>
    private readonly (int Weight, Action Make)[] inputs;

    public Monkey(GameDriver game, Dice dice, Controls controls, Hands hands, Mishaps mishaps)
    {
        (this.game, this.dice, this.controls, this.hands) = (game, dice, controls, hands);
        inputs =
        [
            (500, () => hands.Tap()),
            (70, hands.DoubleTap),
            (40, hands.Flurry),
            (60, hands.TapAnywhere),
            (25, hands.TapPiece),
            (60, hands.Drag),
            (35, hands.Hold),
            (20, hands.TurnWheel),
            (60, () => hands.Press(Key.Back)),
            (10, () => hands.Press(dice.AnyOf<Key>())),
            (5, hands.Type),
            (20, mishaps.LoseFocus),
            (12, mishaps.Minimise),
            (8, mishaps.JumpClock),
            (5, mishaps.Restart),
            (10, mishaps.ChangeServer),
            (10, mishaps.ChangeAdsAndStore),
        ];
    }

    /// <summary>Makes one input. A hasty monkey goes on faster than the screens can follow.</summary>
    public void Act(Mood mood, bool isHasty)
    {
        // Move does more than test: it drops the piece, and returns false if there was no move or
        // the game refused it. The turn then goes on to another input.
        if (WantsToMove(mood) && hands.Move(isCareful: mood != Mood.Losing))
        {
            WaitForTurn(isHasty ? dice.Next(30) : LongestWaitForTurn);
            return;
        }

        // The order matters, since the first branch that holds wins. The rolls keep any branch
        // from taking over entirely; a focused text field, for example, is left alone one time in
        // three.
        if (Keyboard.WantsText && !dice.OneIn(3))
            Edit();
        else if (mood == Mood.Sociable && dice.OneIn(2) && SearchField() is { } field)
            StepTowardsSearch(field);
        else if (dice.OneIn(3) && Controls.FirstOf(Signposts(mood)) is { } signpost)
            hands.Tap(signpost);
        else if (mood == Mood.Sociable && !dice.OneIn(5) && controls.Choose(IsAboutTeams) is { } control)
            hands.Tap(control);
        else
            dice.Weighted(inputs, input => input.Weight).Make();

        // Zero stands twice in the hasty list, so a quarter of those turns wait for no frame at
        // all.
        game.Step(isHasty ? dice.OneOf(0, 0, 1, 2, 4, 6, 9, 16) : dice.OneOf(3, 8, 14, 25, 25, 40, 75));
    }

    /// <summary>
    /// Earlier names win in Controls.FirstOf, so a losing monkey looks for "Challenge" before the
    /// way back, and a sociable one for "Teams" last. An aimless one gets no names and so finds no
    /// signpost.
    /// </summary>
    private static string[] Signposts(Mood mood) => mood switch
    {
        Mood.Winning => WayBack.Signposts,
        Mood.Losing => ["Challenge", .. WayBack.Signposts],
        Mood.Roaming => WayBack.HomeSignposts,
        Mood.Sociable => [.. WayBack.HomeSignposts, "Teams"],
        _ => [],
    };

    /// <summary>The field of the team search, if it can be tapped.</summary>
    private static TextField? SearchField() => Controls.FirstOf(SearchFieldName)?.Get<TextField>();

    /// <summary>A search takes a tap on its field, a name typed and a tap on its button: too many right steps for chance alone.</summary>
    private void StepTowardsSearch(TextField field)
    {
        // The button is tried first, and only with at least three characters in the field.
        // Otherwise an unfocused field is tapped and a focused one typed into, so repeated calls
        // work through the search.
        if (field.Text.Length >= ShortestSearch && Controls.FirstOf(SearchButtonName) is { } button)
            hands.Tap(button);
        else if (field.IsFocused)
            hands.Type();
        else
            hands.Tap(field.Node);
    }

    /// <summary>
    /// Looks at the node's whole text rather than its name alone, and leaves out "Close", which
    /// would lead away.
    /// </summary>
    private static bool IsAboutTeams(Node control) =>
        control.Name != "Close" && control.ToString().Contains("Team", StringComparison.Ordinal);

    /// <summary>
    /// In 19 of 20 turns a winning or losing monkey tries to move; the rest go to other inputs.
    /// </summary>
    private bool WantsToMove(Mood mood) => mood switch
    {
        Mood.Winning or Mood.Losing => !dice.OneIn(20),
        Mood.Aimless => dice.OneIn(3),
        _ => false,
    };

    private void Edit()
    {
        if (dice.OneIn(3))
            hands.Press(dice.OneOf(Key.Enter, Key.Enter, Key.Backspace, Key.Left, Key.Delete));
        else
            hands.Type();
    }

    /// <summary>
    /// Looks every three frames whether a piece can be lifted, and gives up quietly at the limit. A
    /// limit of 10 can run to 12 frames, and a limit of 0 does not wait.
    /// </summary>
    private void WaitForTurn(int mostFrames)
    {
        const int Stride = 3;
        for (var waited = 0; waited < mostFrames && !Hands.CanMove; waited += Stride)
            game.Step(Stride);
    }
}
