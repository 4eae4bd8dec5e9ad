/*
 * Starts a bare driver with the core services and two scenes that write down the calls they get.
 * Tests call Start to get scene A running, then read its Calls to see what reached the scene.
 */
using Homeward.Game.Core.Lifetime;
using Homeward.Game.Core.Navigation;

namespace Homeward.Game.Tests.Core;

/// <summary>The real services with two empty scenes, "A" and "B", in place of the game's.</summary>
internal static class CoreFixture
{
    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = GameDriver.Bare(options);
        DontDestroyLoader.OnRuntimeMethodLoad();
        Templates.Register("Scenes/A", EmptyScene.Build);
        Templates.Register("Scenes/B", EmptyScene.Build);
        Stage.LoadScene("A");
        // Both templates are in place before the load asks for A, and one step has run by the time
        // a test takes over.
        return game.Step();
    }

    public sealed class EmptyScene : SceneBaseController
    {
        public List<string> Calls { get; } = [];

        public static Node Build() => new Node().Stretched().With(new EmptyScene());

        public override void Initialize(SceneContext context) => Calls.Add("initialize " + context.Name);

        public override void Dispose() => Calls.Add("dispose");

        public override void HandleBackEvent() => Calls.Add("back");
    }
}
