using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Help;

/// <summary>An open request for hints, with the button that gives one.</summary>
public sealed class TeamAskHelpItem : Component
{
    /// <summary>The status of a request that the player has given a hint to.</summary>
    public const int Helped = 1;

    private const int GiftsPerDay = 10;
    private const float Height = 180;
    private const float CollapseDelay = 0.25f;
    private const float CollapseSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;

    private Label nameText = null!;
    private FillBar progress = null!;
    private AnimatedButton helpBtn = null!;
    private Node view = null!;
    private Action? callback;
    private bool isAbleHelpClick = true;

    public AskHelpInfo askHelpInfo { get; private set; } = null!;

    /// <summary>What is seen of the row. It is scaled, while <see cref="Self"/> holds the row's room in the list.</summary>
    public Node View => view;

    public Node Self => Node;

    /// <summary>In world units.</summary>
    public Vector2 HelpButtonPosition => helpBtn.Node.Position;

    public static Node Build() => new TeamAskHelpItem().Layout();

    public void SetAskHelpInfo(AskHelpInfo info, Action action)
    {
        (askHelpInfo, callback) = (info, action);
        var isOwn = TeamUi.IsPlayer(info.UserId);
        nameText.Text = isOwn ? "You" : info.Name;
        helpBtn.SetActive(!isOwn);
        if (isOwn)
            progress.Node.LocalPosition = progress.Node.LocalPosition with { X = 0 };
        UpdateView();
    }

    public void OnHelpClick()
    {
        if (!isAbleHelpClick || HintExchange.Current.IsGiving(askHelpInfo))
            return;

        var now = SyncData.GetServerTimestamp();
        if (!TimeUtil.IsSameDay(now, TeamManager.GetHelpOthersTime()))
        {
            TeamManager.SetHelpOthersTime(now);
            TeamManager.SetHelpCount(0);
        }
        else if (TeamManager.GetHelpedCount() >= GiftsPerDay)
        {
            TeamUi.Toast($"You have helped others {GiftsPerDay} times today.");
            TeamReport.RealTime("help", "10_today", "team_help_max");
            return;
        }

        callback?.Invoke();
    }

    public void HelpedSuccess()
    {
        askHelpInfo.HelpCount++;
        askHelpInfo.Status = Helped;
        UpdateView();
    }

    public void HelpFail() => isAbleHelpClick = true;

    public void SetUnClickableUI()
    {
        Kit.Restyle(helpBtn, ButtonStyle.Disabled);
        var text = helpBtn.Node.GetInChildren<Label>(includeInactive: true)!;
        text.OutlineColor = text.ShadowColor = Palette.Slate;
    }

    public void SetMyItemBg() { }

    /// <summary>Shrinks the row away. It stays in the list, with a negative height that cancels the spacing.</summary>
    public Sequence Collapse(float spacing)
    {
        isAbleHelpClick = false;
        var collapse = new Sequence()
            .AppendInterval(CollapseDelay)
            .Append(Self.TweenSize(new Vector2(0, -spacing), CollapseSeconds).WithEase(Ease.InSine));
        foreach (var part in view.Children.Append(view))
            collapse.Insert(CollapseDelay, part.TweenScale(0, ShrinkSeconds).WithEase(Ease.InSine));
        return collapse.WithTarget(this);
    }

    private void UpdateView()
    {
        progress.Label.Text = $"{askHelpInfo.HelpCount} / {askHelpInfo.TotalCount}";
        progress.Value = askHelpInfo.HelpCount / (float)Math.Max(1, askHelpInfo.TotalCount);
        if (askHelpInfo.Status == Helped)
        {
            isAbleHelpClick = false;
            SetUnClickableUI();
        }
    }

    // The name rides on the bar. The bar stands at the origin of its slot, so that the player's own row, which moves it to
    // x 0 as it has no button, keeps its name and bar in line with the other rows.
    private Node Layout() => new Node("Request").Sized(TeamUi.PageRowWidth, Height).With(this).With(
        Kit.Panel(PanelStyle.Row, TeamUi.PageRowWidth, Height,
            Kit.Icon("bulb", 130).At(-385, 4),
            Kit.Group("Slot", Kit.ProgressBar(490, "progress-fill-amber").Bind(out progress)
                .With(Kit.Label("", 44).AlignLeft().ForName().Sized(470, 60).At(0, 68).Bind(out nameText))).At(-62, -26),
            Kit.Button("Help", ButtonStyle.Green, OnHelpClick, 240, 112).At(325, 2).Bind(out helpBtn)).Bind(out view));
}
