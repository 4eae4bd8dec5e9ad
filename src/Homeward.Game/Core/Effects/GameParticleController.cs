/*
 * Plays each effect passed to the constructor, in order, on the component's first frame.
 */
namespace Homeward.Game.Core.Effects;

/// <summary>Starts a screen's ambient particles.</summary>
public sealed class GameParticleController(params ParticleEffect[] leafs) : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var leaf in leafs)
            leaf.Play();
    }
}
