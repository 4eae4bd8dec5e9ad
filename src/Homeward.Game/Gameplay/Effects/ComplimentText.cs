/*
 * Shows a word of praise chosen by rank, with a burst of sparkles behind it. SetComplimentType
 * picks the sprite, adjusts the burst if need be and then calls Init, which plays the pop and the
 * fade. The image and particles come from Layout, so the template must be built first.
 */
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Effects;

/// <summary>A word of praise that pops up and fades.</summary>
public sealed class ComplimentText : Component
{
    public const string TemplatePath = "Prefabs/UI/Elements/ComplimentText";

    /// <summary>
    /// About 1.15 seconds, well after the pop ends at 0.5; the word is gone at about 1.4.
    /// </summary>
    private const float FadeAt = 38 / 33f;

    private readonly Sprite[] fixedSprite = SpritesVars.Instance.scoreLabel;
    private readonly Sprite[] randomSprite = [Sprite.Load("Art/Hud/word-amazing"), Sprite.Load("Art/Hud/word-superb")];
    private Image complimentImage = null!;
    private ParticleEffect particles = null!;

    /// <summary>Shows the word of that rank; beyond the last rank, one of the highest praises with a livelier burst.</summary>
    public void SetComplimentType(int index)
    {
        if (index < 0)
            return;

        var isRanked = index < fixedSprite.Length;
        complimentImage.Sprite = isRanked ? fixedSprite[index] : randomSprite[Chance.Range(0, randomSprite.Length)];
        // Follows the change of sprite, so that a word of another width isn't squeezed into the
        // last one's frame.
        complimentImage.SetNativeSize();
        if (!isRanked)
            SetParticleSpeed(Chance.Range(18f, 22.5f) * Screen.UnitsPerWorld);
        Init();
    }

    public void Init() => new Sequence()
        .Append(complimentImage.Node.Scaled(0).TweenScale(1, 0.5f).WithEase(Ease.OutBack, 2))
        .Insert(FadeAt, complimentImage.TweenFade(0, 0.25f))
        .WithTarget(this);

    private void SetParticleSpeed(float speed)
    {
        // Equal ends turn the range into one fixed speed, the same for all emitters.
        foreach (var emitter in particles.Emitters)
            emitter.Speed = (speed, speed);
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Group("ComplimentText",
        Particles.Glints(radius: 320, playsAtOnce: true).Bind(out particles),
        Kit.Image("Art/Hud/word-good").Bind(out complimentImage)).With(this);
}
