/*
 * Plays the middle part of the celebration as a chain in which each stage starts the next.
 * AnimalsAnimation sends the animals up and down, MiddleAni then brings in the big star and its
 * shine, and AddNumAnim counts up the stars won. The chain ends by calling ShowButtons, so a stage
 * that fails to finish would leave the player without buttons.
 */
namespace Homeward.Game.Gameplay.Victory;

// From the last firework to the end of the star count.
partial class LevelCompleteDialog
{
    private const float AnimalInterval = 0.1f;
    private const float AnimalRiseSeconds = 1.15f;
    private const float AnimalFallSeconds = 0.6f;

    private static string FormatNumberWithComma(int number) => Digits.Grouped(number);

    private void AnimalsAnimation()
    {
        PlayBronAnim();
        var jumps = NewSequence().OnComplete(MiddleAni);
        foreach (var (index, animal) in animals.Index())
        {
            // Starts overlap by a tenth of a second: the third animal sets off at 0.2 and lands at
            // 0.2 + 1.15 + 0.6 = 1.95 seconds. Its position and scale for the return are read now,
            // before it moves, so it comes back to where it began.
            jumps.Insert(index * AnimalInterval, new Sequence()
                .AppendCallback(() => animal.SetActive(true))
                .Append(animal.TweenMove(animalTargets[index].Position, AnimalRiseSeconds).WithEase(Ease.OutQuart))
                .Join(animal.TweenScale(1, AnimalRiseSeconds).WithEase(Ease.OutQuart))
                .Append(animal.TweenMove(animal.Position, AnimalFallSeconds).WithEase(Ease.InQuart))
                .Join(animal.TweenScale(animal.Scale, AnimalFallSeconds).WithEase(Ease.InQuart)));
        }
    }

    private void PlayBronAnim() => titleFontsAnim.ShowAnimation();

    private void MiddleAni()
    {
        const float Pause = 0.2f;
        // Times count from the start of the sequence. The star grows from 0.2 to 1.7 seconds, so
        // the count, started at 1.3, begins while it is still growing.
        var show = NewSequence()
            .Insert(Pause, middle.TweenScale(1, 1.5f).WithEase(AnimatorManager.Instance.levelCompleteCurve))
            .Insert(Pause, middle.TweenRotate(0, 0.5f))
            .InsertCallback(1.3f, SetReduceStarCount);
        foreach (var shine in (Image[])[light, circleLight])
            show.Insert(0.5f, shine.TweenFade(1, 1)).Insert(0.5f, shine.Node.TweenScale(1, 1).WithEase(Ease.OutQuint));

        starAnim.SetActive(true);
    }

    private void SetReduceStarCount() => AddNumAnim(StarCount, CountUp.SecondsFor(StarCount));

    private void AddNumAnim(int count, float seconds)
    {
        // Gives the number its own sorting order while it counts; the canvas is removed again 0.1
        // seconds after the count ends.
        var onTop = addStarTxt.Node.Add(new Canvas(SortingLayer.UI, CountUp.Order));
        var numRunSound = Run(CountUp.Ticks(count, seconds));
        addCountLoopParticle.Play();
        // For a count of 2 seconds the ticking stops at 2, the finishing sound and burst come at
        // 2.1 and the buttons at 3.1.
        NewSequence()
            .AppendCount(addStarTxt, count, seconds)
            .InsertCallback(seconds, numRunSound.Stop)
            .InsertCallback(seconds + 0.1f, () =>
            {
                SoundManager.CardNumFinish();
                addCountParticle.Play();
                addCountLoopParticle.Stop();
                onTop.RemoveFromNode();
            })
            .InsertCallback(seconds + 1.1f, ShowButtons);
    }
}
