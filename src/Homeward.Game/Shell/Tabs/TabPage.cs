namespace Homeward.Game.Shell.Tabs;

/// <summary>The base of a page of the home pager.</summary>
public class TabPage : Component
{
    public bool isInited { get; private set; }

    public bool isSelected { get; private set; }

    /// <summary>Runs once, when the page is first selected.</summary>
    public virtual void PageInit() { }

    public virtual void PageDidSelect()
    {
        if (!isInited)
        {
            PageInit();
            isInited = true;
        }

        isSelected = true;
    }

    public virtual void PageDidUnselect() => isSelected = false;
}
