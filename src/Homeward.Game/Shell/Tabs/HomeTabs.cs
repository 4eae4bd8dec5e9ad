namespace Homeward.Game.Shell.Tabs;

/// <summary>The pages of the home pager: their numbers, their size, and the one road by which they are changed.</summary>
public static class HomeTabs
{
    public const int Shop = 0;
    public const int Growth = 1;
    public const int Home = 2;
    public const int Ranking = 3;
    public const int Team = 4;
    public const int Count = 5;

    public const float PageHeight = 1920;

    private const float ReferenceWidth = 1080;
    private const string TabSource = "tab";

    public static float PageWidth => PageHeight / Screen.Height * Screen.Width;

    /// <summary>How much the tabs narrow on a screen that is slimmer than 9:16.</summary>
    public static float Ratio => Math.Min(1, PageWidth / ReferenceWidth);

    /// <summary>Asks for a page on behalf of a tab button or a swipe.</summary>
    public static void Request(int pageIndex, bool fromButton) => Reg.EventDispatcher.DispatchEvent(
        AppEventType.CHANGE_TAB_BUTTON_SELECTED, pageIndex, fromButton, pageIndex == Shop ? TabSource : "");
}
