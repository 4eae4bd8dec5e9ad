namespace Homeward.Game.Core.Navigation;

/// <summary>A scene controller that keeps the context it was opened with.</summary>
public abstract class SceneBaseController<T> : SceneBaseController where T : SceneContext
{
    public T? sceneContext { get; private set; }

    public override void Initialize(SceneContext context)
    {
        sceneContext = context as T;
        base.Initialize(context);
    }

    public override void Dispose()
    {
        base.Dispose();
        sceneContext = null;
    }
}
