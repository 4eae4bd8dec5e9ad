using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams;

/// <summary>What a leader chooses, when founding a team or editing it: a description, open or closed, and the stars to join.</summary>
public sealed class TeamSettingsForm : Component
{
    private const int Closed = 0;
    private const int Open = 1;
    private const int DefaultRequirement = 150;

    // Well above what a team may have, so that the player is told of the limit rather than cut off unawares.
    private const int LongestInput = 240;

    private static readonly int[] stars = [0, DefaultRequirement, 300, 500, 1000, 2000];

    private TextField descInputField = null!;
    private Label requireLevelText = null!;
    private Label switchTypeText = null!;

    public string Description { get => descInputField.Text; set => descInputField.Text = value; }

    /// <summary>One of the offered steps, or whatever the team had until an arrow is tapped.</summary>
    public int Requirement { get; private set; } = DefaultRequirement;

    /// <summary>1 for an open team, 0 for a closed one.</summary>
    public int teamSwitchType { get; private set; } = Open;

    public bool IsOpen => teamSwitchType != Closed;

    /// <summary>560 high.</summary>
    public static Node Build(float width, Action onStarsLeft, Action onStarsRight, Action onSwitchType) =>
        new TeamSettingsForm().Layout(width, onStarsLeft, onStarsRight, onSwitchType);

    /// <summary>The words over a text field.</summary>
    public static Node FieldTitle(string text, float width) => Kit.Label(text).AlignLeft().Sized(width - 24, 58);

    public void Load(TeamInfo team)
    {
        Description = team.Description;
        Requirement = team.LevelLimit;
        teamSwitchType = team.IsOpen ? Open : Closed;
        UpdateView();
    }

    public void UpdateView()
    {
        requireLevelText.Text = $"{Requirement}";
        switchTypeText.Text = IsOpen ? "Open" : "Closed";
    }

    public void NextRequirement()
    {
        Requirement = stars.FirstOrDefault(step => step > Requirement, stars[0]);
        UpdateView();
    }

    public void PreviousRequirement()
    {
        Requirement = stars.LastOrDefault(step => step < Requirement, stars[^1]);
        UpdateView();
    }

    public void SwitchType()
    {
        teamSwitchType = IsOpen ? Closed : Open;
        UpdateView();
    }

    private static Node Chooser(string title, string name, float width, Action onLeft, Action onRight, Node value) => Kit.Group(name,
        FieldTitle(title, width),
        Kit.Panel(PanelStyle.Pill, 380, 84,
            value,
            Kit.RoundButton(name + "Left", "icon-arrow-left", onClick: onLeft, size: 100).At(-180, -2),
            Kit.RoundButton(name + "Right", "icon-arrow-right", onClick: onRight, size: 100).At(180, -2)).At(width / 2 - 232, 0));

    private static Node Value(string text, out Label label) => Kit.Text(text, TextStyle.Light, 46).Snug().Bind(out label);

    private Node Layout(float width, Action onStarsLeft, Action onStarsRight, Action onSwitchType)
    {
        var description = Kit.TextField("DescriptionField", "What is your team about?", width, LongestInput).Sized(width, 240);
        foreach (var label in description.GetAllInChildren<Label>(includeInactive: true))
        {
            (label.Wrap, label.Align, label.FontSize) = (true, TextAlign.TopLeft, 38);
            label.Node.Stretched(new Insets(32, 24, 32, 18));
        }

        return Kit.Group("Settings",
            FieldTitle("Description", width).At(0, 250),
            description.At(0, 98).Bind(out descInputField),
            Chooser("Team type", "Type", width, onSwitchType, onSwitchType, Value("Open", out switchTypeText).At(0, 2)).At(0, -100),
            Chooser("Stars to join", "Stars", width, onStarsLeft, onStarsRight,
                Kit.Row(8, Kit.Icon("star", 56), Value($"{Requirement}", out requireLevelText)).At(0, 2)).At(0, -222)).With(this);
    }
}
