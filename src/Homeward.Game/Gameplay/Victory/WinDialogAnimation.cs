/*
 * Launches rockets at shuffled places and tells the caller when the last has gone up.
 * ShowParticleAnimation runs ShowFireworkTrails as a coroutine, which calls Launch for each
 * rocket; Launch flies a trail to its place, swaps it for a burst there and plays the sounds.
 * ShowButtonAnimation is separate and pops up a button.
 */
namespace Homeward.Game.Gameplay.Victory;

/// <summary>Sends a few fireworks up from below the screen.</summary>
public sealed class WinDialogAnimation : Component
{
    private const int FewestRockets = 3;
    private const int MostRockets = 5;
    private const float LaunchInterval = 0.2f;
    private const float FlightSeconds = 0.75f;
    private const float DepthBelowScreen = 3;

    private static readonly Vector2[] BurstPlaces = [new(-310, 700), new(320, 740), new(-330, 230), new(330, 280), new(0, 800)];

    private readonly List<Node> areas = [.. BurstPlaces.Select(place => new Node("Area").At(place))];

    public static Node Build()
    {
        var fireworks = new WinDialogAnimation();
        return Kit.Group("Fireworks", fireworks.areas).With(fireworks);
    }

    /// <summary>Calls back when the last firework is launched.</summary>
    public void ShowParticleAnimation(Action? lastFireCallback) => Run(ShowFireworkTrails(lastFireCallback));

    /// <summary>
    /// Grows from whatever scale the target has, so a button set to 0 springs out of nothing; the
    /// whole pop takes 1.1 seconds.
    /// </summary>
    public void ShowButtonAnimation(Node target)
    {
        target.SetActive(true);
        new Sequence().WithTarget(Node)
            .Append(target.TweenScale(1.2f, 0.5f))
            .Append(target.TweenScale(1, 0.2f))
            .Append(target.TweenScale(1.1f, 0.2f))
            .Append(target.TweenScale(1, 0.2f));
    }

    private IEnumerable<Wait> ShowFireworkTrails(Action? lastFireCallback)
    {
        areas.Shuffle();
        // The upper bound is exclusive, hence the + 1 for 3 to 5 rockets. After the shuffle their
        // places all differ.
        var count = Chance.Range(FewestRockets, MostRockets + 1);
        for (var index = 0; index < count; index++)
        {
            // Waits only between launches: five rockets go up within 0.8 seconds, so the callback
            // comes while the last ones are still in flight.
            if (index > 0)
                yield return Wait.Seconds(LaunchInterval);

            Launch(GetFirewrokPos(index));
        }
        lastFireCallback?.Invoke();
    }

    private Vector2 GetFirewrokPos(int index) => areas[Math.Min(index, areas.Count - 1)].Position;

    private void Launch(Vector2 target)
    {
        SoundManager.WinFireworksFly();
        // World units, three below the screen's lower edge, turned into local ones for the new
        // node.
        var start = new Vector2(0, Screen.ToWorld(Vector2.Zero).Y - DepthBelowScreen);
        var trail = Node.Add(WinParticles.RocketTrail().At(Node.ToLocal(start)));
        trail.TweenMove(target, FlightSeconds).WithEase(Ease.OutCubic).OnComplete(() =>
        {
            Node.Add(WinParticles.RocketBurst().At(Node.ToLocal(target))).Destroy(WinParticles.BurstSeconds);
            SoundManager.WinFireworksExplode();
            trail.Destroy();
        });
    }
}
