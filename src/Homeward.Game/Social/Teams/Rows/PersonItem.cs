/*
 * Fills one member row, in which the rank appears either as a crown or as a number on a wooden
 * disc. SetInfo stores the member and calls UpdateView, which reads everything from Info, so Info
 * has to be set before UpdateView is called on its own.
 */
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Rows;

/// <summary>A member in a team's details. The first three wear crowns.</summary>
public sealed class PersonItem : Component
{
    private readonly Sprite[] crownSprites = [Kit.Art("Art/Social/crown-1"), Kit.Art("Art/Social/crown-2"), Kit.Art("Art/Social/crown-3")];
    private Image serialIcon = null!;
    private Label orderText = null!;
    private Node orderDisc = null!;
    private Label nameText = null!;
    private Label starText = null!;
    private Node leader = null!;
    private Image itemBg = null!;

    public MemberInfo Info { get; private set; } = null!;

    public static Node Build() => new PersonItem().Layout();

    public void SetInfo(MemberInfo info)
    {
        Info = info;
        UpdateView();
    }

    public void UpdateView()
    {
        // Order counts from 1 and the array from 0: order 1 gives crown-1, while order 4 asks for
        // index 3 and gets null. ElementAtOrDefault also returns null for an order of 0, where
        // plain indexing would throw. The null then picks the disc over the crown.
        serialIcon.Sprite = crownSprites.ElementAtOrDefault(Info.Order - 1);
        serialIcon.SetActive(serialIcon.Sprite is not null);
        orderDisc.SetActive(serialIcon.Sprite is null);
        orderText.Text = $"{Info.Order}";
        nameText.Text = Info.Name;
        starText.Text = $"{Info.TotalStars}";
        leader.SetActive(Info.IsLeader);
        // itemBg is the row's own panel, so the whole row turns green.
        if (TeamUi.IsPlayer(Info.Id))
            itemBg.Sprite = Kit.Art("panel-row-green");
    }

    private Node Layout() => Kit.Panel(PanelStyle.Row, TeamUi.DialogRowWidth, 120,
        Kit.Icon("Art/Social/crown-1", 88).At(-335, 5).Bind(out serialIcon),
        Kit.Image("round-wood", 80, 86).At(-335, 4).With(Kit.Label("", 40).Sized(60, 54).At(0, 6).Bind(out orderText)).Bind(out orderDisc),
        Kit.Label("").AlignLeft().ForName().Sized(380, 60).At(-86, 4).Bind(out nameText),
        Kit.Icon("Art/Teams/leader", 76).At(146, 4).Bind(out leader),
        Kit.Icon("star", 60).At(226, 6),
        Kit.Label("").AlignLeft().Sized(116, 60).At(320, 4).Bind(out starText)).Bind(out itemBg).With(this);
}
