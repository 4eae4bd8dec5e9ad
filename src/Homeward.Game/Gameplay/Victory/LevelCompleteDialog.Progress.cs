/*
 * Carries the won star into the picture's progress bar and then leaves the screen.
 * RecodeProAnimation clears the stage and slides the bar in, MiddleStarFly flies the star to it,
 * and ChapterProEnd stores the progress and waits for the bar to fill. CheckChangeScene then picks
 * the next scene and closes the dialog. The star spins in OnUpdate for as long as isMiddleRotate
 * is set, from the first of these steps until it lands.
 */
namespace Homeward.Game.Gameplay.Victory;

// The star's flight into the picture bar, and the way out.
partial class LevelCompleteDialog
{
    private const float SpinDegreesPerSecond = 280;
    private const float BarSlideSeconds = 0.2f;
    private const float FlightSeconds = 0.98f;
    private const float FlownScale = 0.35f;
    private const float PauseAfterFill = 0.2f;

    private bool isMiddleRotate;

    protected override void OnUpdate()
    {
        // Scaled by the frame's duration, so the speed does not depend on the frame rate: a frame
        // of 0.05 seconds turns the star by 14 degrees.
        if (isMiddleRotate)
            middle.Rotation += SpinDegreesPerSecond * Clock.DeltaTime;
    }

    private void RecodeProAnimation()
    {
        isMiddleRotate = true;
        titleFontsAnim.Hide();
        winStarAnim.Clear();
        starTemp.SetActive(true);
        var clearing = NewSequence().Append(buildRect.TweenAnchoredMoveY(0, BarSlideSeconds)).OnComplete(MiddleStarFly);
        // Joined to the slide, so everything shrinks while the bar moves, and the star sets off
        // when both are done.
        foreach (var node in (Node[])[light.Node, circleLight.Node, addStarTxt.Node, starAnim, .. Buttons.Select(button => button.Node)])
            clearing.Join(node.TweenScale(0, ButtonHideSeconds));
    }

    private void MiddleStarFly()
    {
        // Read once, at take-off. The path bends through a point one unit to the right of the
        // midpoint: from (0, 0) to (0, 4) it passes (1, 2).
        var (start, end) = (middle.Position, starCollectTransform.Position);
        NewSequence()
            .AppendInterval(0.1f)
            .AppendCallback(starFlyParticle.Play)
            .AppendCallback(SoundManager.StarCollect)
            .Append(middle.TweenScale(FlownScale, FlightSeconds).WithEase(Ease.Linear))
            .Join(middle.TweenPath([start, (start + end) / 2 + Vector2.UnitX, end], FlightSeconds).WithEase(Ease.InOutQuad))
            .OnComplete(() =>
            {
                isMiddleRotate = false;
                ChapterProEnd();
                RecodeFinishAnimation();
            });
    }

    private void RecodeFinishAnimation()
    {
        starFlyParticle.Stop();
        landingParticle.Play();
        middle.TweenScale(0, 0.2f).OnComplete(() => middle.SetActive(false));
    }

    private void ChapterProEnd()
    {
        // With no picture under construction there is nothing to store or fill, so the dialog
        // leaves at once for the next block game.
        if (CurrentBuild is not { } build)
        {
            CheckChangeScene(isFull: false);
            return;
        }

        // Capped at what the picture still lacks: with 95 of 100 done, 12 new stars add only 5.
        var fillSeconds = Build(build, added: Math.Min(StarCount, build.maxProgress - build.progress));
        NewSequence()
            .AppendInterval(fillSeconds + PauseAfterFill)
            .Append(buildRect.TweenAnchoredMoveY(0, BarSlideSeconds))
            .OnComplete(() => CheckChangeScene(build.isFull));
    }

    /// <summary>Stores the picture's new stars, and tells how long the bar will take to show them.</summary>
    private float Build(PictureBuild build, int added)
    {
        // Saved before the bar starts to fill, so the stored progress does not depend on the
        // animation finishing.
        TolmPictureManager.Instance.SaveBuildProgress(TolmPictureManager.Instance.Stage, added);
        return buildPro.SetProgress(build.progress, build.maxProgress, isInit: false, isCheckUnlock: false, null);
    }

    private void CheckChangeScene(bool isFull)
    {
        LeaveSceneryStanding();
        // A finished picture leads home; an unfinished one leads straight to another block game.
        if (isFull)
            SceneNavigator.GoHome(TransitionType.Flash);
        else
            SceneNavigator.GoBlockGame(TransitionType.Blind);

        Close();
    }
}
