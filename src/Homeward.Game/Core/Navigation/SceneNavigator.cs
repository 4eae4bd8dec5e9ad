namespace Homeward.Game.Core.Navigation;

/// <summary>Swaps whole scenes behind an overlay, and owns the busy panel shown during server calls.</summary>
public sealed class SceneNavigator : Component
{
    private LoadingPanel? loadingPanel;
    private int loadingRefCount;

    public static SceneNavigator instance => Scope.Find<SceneNavigator>()!;

    /// <summary>The controller of the scene on screen; null while one is being loaded.</summary>
    public static SceneBaseController? currentScene { get => Shared.CurrentScene; set => Shared.CurrentScene = value; }

    public static bool IsInTransition => Shared.IsInTransition;

    public static bool IsFirstEnterHome { get => Shared.IsFirstEnterHome; set => Shared.IsFirstEnterHome = value; }

    private static State Shared => Scope.Get<State>();

    public static void GoHome(TransitionType transitionType = TransitionType.None) => GotoScene(new SceneContext("Home"), transitionType);

    public static void GoBlockGame(TransitionType transitionType = TransitionType.None) =>
        GotoScene(new SceneContext("MainGame"), transitionType);

    public static void GoBlockNormalGame(TransitionType transitionType = TransitionType.None) =>
        GotoScene(new SceneContext("MainGameNormal"), transitionType);

    /// <summary>Starts a scene change, unless one is in progress.</summary>
    public static void GotoScene(SceneContext context, TransitionType transitionType = TransitionType.None)
    {
        if (IsInTransition)
            return;
        if (currentScene is { IsAlive: true } leaving)
            leaving.Dispose();
        currentScene = null;
        Shared.IsInTransition = true;
        instance.Cover(context, TransitionBase.Create(transitionType));
    }

    public static void ChangeScene(SceneBaseController? scene) => currentScene = scene;

    /// <summary>Shows the busy panel until every show has been matched by a hide, or the scene is left.</summary>
    public static void ShowLoadingPanel() => instance.BeginBusy();

    public static void HideLoadingPanel() => instance.EndBusy();

    protected override void OnCreated() => Scope.Set(this);

    private void Cover(SceneContext context, TransitionBase? overlay)
    {
        if (overlay is null)
        {
            Run(Load(context, EndTransition));
            return;
        }
        overlay.Node.IsPersistent = true;
        overlay.OnEnterDidFinish += _ => Run(Load(context, overlay.OnExit));
        overlay.OnExitDidFinish += _ => EndTransition();
        overlay.OnEnter();
    }

    // A failure in a dialog's close or in the new scene must not leave the screen covered, hence the guards.
    private static IEnumerable<Wait> Load(SceneContext context, Action uncover)
    {
        App.Current.Guard(Dialog.CloseAllDialogs);
        Stage.LoadScene(context.BuildName);
        yield return Wait.Until(() => currentScene is not null);
        App.Current.Guard(() => currentScene!.Initialize(context));
        uncover();
    }

    private static void EndTransition() => Shared.IsInTransition = false;

    private void BeginBusy()
    {
        if (loadingPanel is not { IsAlive: true })
        {
            // The requests that were counted on the last panel ended with its scene.
            loadingRefCount = 0;
            loadingPanel = Templates.Instantiate<LoadingPanel>(LoadingPanel.TemplatePath);
        }
        loadingRefCount++;
        loadingPanel.SetActive(true);
        loadingPanel.Restart();
    }

    private void EndBusy()
    {
        loadingRefCount = Math.Max(0, loadingRefCount - 1);
        if (loadingRefCount == 0)
            loadingPanel.SetActive(false);
    }

    private sealed class State
    {
        public SceneBaseController? CurrentScene;
        public bool IsInTransition;
        public bool IsFirstEnterHome;
    }
}
