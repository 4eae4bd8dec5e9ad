using Homeward.Game.Puzzle.Blocks;

namespace Homeward.Game.Gameplay.Effects;

/// <summary>A pooled burst of splinters that land on the scene's floor. One whose name holds a 6 returns to the pool by itself.</summary>
public sealed class ExplodeEffect : Component
{
    public const string TemplatePath = "Prefabs/UI/Elements/Effect/Explode";

    private const float RecycleDelay = 2;

    private ParticleEffect expParticleSystem = null!;

    protected override void OnFirstFrame()
    {
        foreach (var emitter in expParticleSystem.Emitters)
            emitter.Floor = MainGameController.Current.ground;
    }

    protected override void OnEnabled()
    {
        if (Node.Name.Contains('6'))
            Timer.Schedule(RecycleDelay, () => ObjectPool.Instance.RecycleObj(Node), this);
    }

    [Template(TemplatePath)]
    private Node Layout() =>
        Kit.Group("Explode", Particles.Glints(radius: 120, playsAtOnce: true), Particles.Chips().Bind(out expParticleSystem)).With(this);
}
