namespace Homeward.Game.Social.Teams;

/// <summary>A tab of the team page: a button while it is down, a raised look and its content while it is up.</summary>
public sealed class TeamTab
{
    private const float StripWidth = 960;

    private readonly Node btnUp;
    private readonly AnimatedButton btnDown;
    private readonly Node content;

    public TeamTab(string title, int index, int count, Node content)
    {
        this.content = content.Hidden();
        var width = StripWidth / count;
        var x = width * (index + 0.5f) - StripWidth / 2;
        var down = Kit.Image("Art/Teams/tab-down", width - 6, 96).Named(title).Pressable().Pivoted(Anchor.Bottom).At(Anchor.Top, x, -3)
            .With(Kit.Heading(title, 44).Sized(width - 60, 62).At(0, -2)).Bind(out btnDown);
        btnUp = Kit.Image("Art/Teams/tab-up", width, 130).At(Anchor.Top, x, 43).Hidden()
            .With(Kit.Label(title, 50).Sized(width - 70, 70).At(0, -4));
        Node = Kit.Layer("Tab", down, btnUp, content);
    }

    public Node Node { get; }

    public EngineGameEvent onClick => btnDown.onClick;

    /// <summary>Raises this tab and lowers the others. False when it was up already.</summary>
    public bool SelectAmong(params ReadOnlySpan<TeamTab> others)
    {
        if (btnUp.IsActive)
            return false;

        foreach (var other in others)
            other.SetSelected(false);
        SetSelected(true);
        return true;
    }

    private void SetSelected(bool isSelected)
    {
        content.SetActive(isSelected);
        btnUp.SetActive(isSelected);
        btnDown.SetActive(!isSelected);
    }
}
