/*
 * Remembers which tab is selected and keeps the highlight aligned with the pager. A press only
 * sends a request through HomeTabs; the buttons change when SetSelection is called, while the
 * highlight is placed from the scroll position in each late update.
 */
namespace Homeward.Game.Shell.Tabs;

/// <summary>The row of tabs at the bottom of the home screen, with a highlight that follows the pager.</summary>
public sealed partial class TabBar(ScrollView scrollRect) : Component
{
    private TabButton[] tabButtons = [];
    private Node overlay = null!;
    /// <summary>
    /// With -1 no button is found to deselect, so the first SetSelection only selects.
    /// </summary>
    private int selectedIndex = -1;

    public IReadOnlyList<TabButton> Buttons => tabButtons;

    private static float OverlayWidth => TabButton.SelectedWidth * HomeTabs.Ratio;

    public void SetSelection(int pageIndex, bool animated)
    {
        if (pageIndex == selectedIndex)
            return;

        tabButtons.ElementAtOrDefault(selectedIndex)?.SetSelected(false, animated);
        selectedIndex = pageIndex;
        tabButtons[pageIndex].SetSelected(true, animated);
    }

    protected override void OnFirstFrame()
    {
        overlay.Size = overlay.Size with { X = OverlayWidth };
        foreach (var (index, button) in tabButtons.Index())
            button.SetOnSelection(index, OnButtonSelected);
    }

    protected override void OnLateUpdate()
    {
        // The scroll position scales the room left beside the highlight: 0 puts it at the left
        // edge, 1 puts its right edge at the pager's width.
        var travel = scrollRect.Node.Size.X - OverlayWidth;
        overlay.AnchoredPosition = overlay.AnchoredPosition with { X = travel * scrollRect.HorizontalPosition };
    }

    private static void OnButtonSelected(int index) => HomeTabs.Request(index, fromButton: true);
}
