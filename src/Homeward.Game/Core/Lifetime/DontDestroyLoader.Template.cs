using Homeward.Game.Gameplay.Story;

namespace Homeward.Game.Core.Lifetime;

partial class DontDestroyLoader
{
    [Template(BootstrapPath)]
    private Node Layout()
    {
        // Created in this order: a service may use those above it in its creation hook, and all of them in its first frame.
        templateList =
        [
            Service<CountDownCenter>,
            Service<AnimatorManager>,
            Service<GuideEventCenter>,
            Service<TolmAssets>,
            Service<SceneNavigator>,
            TipController.Build,
            Service<SynchronizeScr>,
            Service<ApplicationStart>,
            Service<PaymentController>,
            Service<AndroidAdBridge>,
            () => Templates.Build(SoundManager.TemplatePath),
            () => Templates.Build(AudioController.TemplatePath),
            () => Templates.Build(GameMaster.TemplatePath),
        ];
        return new Node().With(this);
    }

    /// <summary>A node named after its one component, which is the name that the platform addresses its messages to.</summary>
    private static Node Service<T>() where T : Component, new() => new Node(typeof(T).Name).With(new T());
}
