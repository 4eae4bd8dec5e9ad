using Homeward.Game.Social;

namespace Homeward.Game.Services.Sync;

/// <summary>Keeps the cloud save of a logged-in player, and lets them choose when the cloud and the device both have progress.</summary>
public sealed class SynchronizeScr : MonoSingleton<SynchronizeScr>
{
    private const string EventCategory = "syncProgress";

    /// <summary>The fetch whose reply is awaited; null when none is, or when the player has given up on it.</summary>
    private ApiGetServerData? fetch;

    private Dialog? question;
    private Dialog? comparison;

    /// <summary>The record last taken from the device, or the cloud record being applied.</summary>
    public SynchronizeInfo localInfo { get; private set; } = new();

    private bool IsSyncing => fetch is not null || IsOpen(comparison);

    /// <summary>Asks whether to look at the cloud save.</summary>
    public void ChooseSyncDataDialog()
    {
        if (!IsSyncing && !IsOpen(question))
            question = ChooseSyncDialog.ShowDialog();
    }

    /// <summary>Fetches the cloud save and offers it, unless that is under way already.</summary>
    public void GetServerData()
    {
        if (IsSyncing || LoginHelper.GetLoginUserInfo() is not { } user)
            return;

        var api = fetch = new ApiGetServerData(Node);
        api.OnSuccess = api.OnCacheRestore = reply => WhileAwaited(api, () => OnFetched(reply));
        api.OnError = (message, code) => WhileAwaited(api, () => OnFetchFailed(message, code));
        api.Request(user.Id);
        SceneNavigator.ShowLoadingPanel();
    }

    /// <summary>The automatic upload. It holds back while the player has yet to say which save they want.</summary>
    public void TryPostLocalData()
    {
        if (LoginHelper.IsFormalLoggedIn() && !LoginFollowUp.IsDue && !IsSyncing && !IsOpen(question))
            PostLocalData();
    }

    public void PostLocalData()
    {
        GetLastedLocalData();
        new ApiPostUserData(Node)
        {
            OnSuccess = _ => ReportUpload("success"),
            OnCacheRestore = _ => ReportUpload("success"),
            OnError = (_, code) => ReportUpload("fail_" + code),
        }.Request(localInfo.ToJson());
    }

    public void GetLastedLocalData() => localInfo = LocalProgress.Take();

    public void UpdateUserData() => LocalProgress.Apply(localInfo);

    public void UpdateData()
    {
        UpdateUserData();
        SceneNavigator.GoHome(TransitionType.Flash);
    }

    public void CoverLocalData(SynchronizeInfo record)
    {
        localInfo = record;
        UpdateData();
    }

    public void CoverCloudData() => PostLocalData();

    protected override void OnCreated()
    {
        base.OnCreated();

        // The busy panel covers the whole screen while the cloud save is fetched, dialogs too, so the back key is the player's
        // to leave it by: it is taken before any screen can see it.
        App.Current.EveryFrame(FramePhase.Input, () =>
        {
            if (IsAlive && fetch is not null && Keyboard.Take(Key.Back))
                EndFetch();
        });
    }

    private static bool IsOpen(Dialog? dialog) => dialog is { IsAlive: true, IsClosing: false };

    private static void ReportUpload(string outcome) => Reg.PlatformAPI.ReportRealTimeEvent(EventCategory, "post", outcome);

    /// <summary>Gives the screen back. A reply that comes after this is dropped.</summary>
    private void EndFetch()
    {
        fetch = null;
        SceneNavigator.HideLoadingPanel();
    }

    private void WhileAwaited(ApiGetServerData api, Action handle)
    {
        if (api == fetch)
            handle();
    }

    private void OnFetchFailed(string message, int code)
    {
        EndFetch();
        TipController.instance.ShowTip("OnGetDataApiError Sync cloud data failed.");
    }

    private void OnFetched(string reply)
    {
        EndFetch();
        var data = JsonTree.ParseOrMissing(Reg.PlatformAPI.eud(reply))["data"];
        if (!data[SynchronizeKey.CurrentLevel].Exists)
        {
            LoginFollowUp.Finish();
            PostLocalData();
        }
        else if (SynchronizeInfo.FromCloud(data) is { } cloud)
        {
            comparison = SelectProgressDialog.ShowDialog(ChoiceOf(cloud));
        }
        else
        {
            TipController.instance.ShowTip("Exception Sync cloud data failed.");
            Reg.PlatformAPI.ReportRealTimeEvent(EventCategory, "get_server", "failed");
        }
    }

    private SelectProgressDialogContext ChoiceOf(SynchronizeInfo cloud) => new()
    {
        level = cloud.currentLevel,
        stars = cloud.starCount,
        coins = cloud.coinCount,
        hintnum = cloud.hintCount,
        hammernum = cloud.hammerCount,
        bighintnum = cloud.bigHintCount,
        cloudCallback = () => KeepCloud(cloud),
        localCallback = () => KeepLocal(cloud),
    };

    private void KeepCloud(SynchronizeInfo cloud)
    {
        CoverLocalData(cloud);
        LoginFollowUp.Finish();
    }

    private void KeepLocal(SynchronizeInfo cloud)
    {
        TeamManager.SetClaimJoinReward(cloud.claim_jointeam_reward);
        LoginFollowUp.Finish();
        CoverCloudData();
    }
}
