namespace Homeward.Game.Social.Leagues;

/// <summary>The road through the five leagues, with how far the player has come. A tap on a league shows its ranking.</summary>
public sealed partial class ChooseLeagueDialog : Dialog<ChooseLeagueDialogContext>
{
    private readonly Node[] icons = new Node[League.Count];
    private readonly Node[] hooks = new Node[League.Count];
    private readonly Image[] lines = new Image[League.Count];
    private Node content = null!;
    private Node mark = null!;
    private FillBar progress = null!;

    public static void ShowDialog(ChooseLeagueDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(ChooseLeagueDialog), context);

    public static float GetProgress(int league) => league switch { 2 => 0.275f, 3 => 0.492f, 4 => 0.735f, 5 => 1, _ => 0.085f };

    public override void Show()
    {
        base.Show();
        var selfLevel = League.Clamp(dialogContext.SelfLevel);
        progress.Value = GetProgress(selfLevel);
        for (var i = 0; i < League.Count; i++)
        {
            hooks[i].SetActive(i < selfLevel);
            lines[i].Sprite = Kit.Art(i < selfLevel ? "Art/Leagues/post-on" : "Art/Leagues/post-off");
        }

        mark.LocalPosition = mark.LocalPosition with { X = lines[selfLevel - 1].Node.LocalPosition.X };
        // The shown league comes to where the first one stands, as far as the road goes.
        var shown = icons[League.Clamp(dialogContext.CurrentLevel) - 1];
        var farthest = content.Size.X - content.Parent!.Size.X;
        content.LocalPosition -= new Vector2(Math.Min(shown.LocalPosition.X - icons[0].LocalPosition.X, farthest), 0);
    }

    private void OnLeagueClicked(int league)
    {
        LeagueReports.Chosen(league);
        dialogContext.Act(league);
        Close();
    }
}
