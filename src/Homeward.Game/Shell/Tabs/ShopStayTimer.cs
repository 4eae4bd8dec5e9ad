namespace Homeward.Game.Shell.Tabs;

/// <summary>Times a visit to the shop page and reports it when the player moves on.</summary>
internal sealed class ShopStayTimer
{
    private long startTime;
    private bool recordShopStayTime;

    /// <summary>What led to the shop last.</summary>
    public string lastSource { get; private set; } = "";

    public void LogShopStayTime(int pageIndex, string source)
    {
        var now = TimeUtil.GetCurentUnixTimeStamp();
        if (pageIndex == HomeTabs.Shop)
        {
            (startTime, lastSource, recordShopStayTime) = (now, source, true);
        }
        else if (recordShopStayTime)
        {
            Reg.PlatformAPI.ReportRealTimeEvent("shop_stay_time", lastSource, startTime > 0 ? now - startTime : 0);
            recordShopStayTime = false;
        }
    }
}
