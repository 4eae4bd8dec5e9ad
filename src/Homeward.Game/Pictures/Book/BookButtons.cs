namespace Homeward.Game.Pictures.Book;

/// <summary>How the buttons around the book come and go.</summary>
internal static class BookButtons
{
    private const float Seconds = 0.3f;
    private const float Overshoot = 3;

    public static Tween PopIn(Node button) => button.TweenScale(1, Seconds).WithEase(Ease.OutBack, Overshoot);

    public static Tween PopOut(Node button) => button.TweenScale(0, Seconds).WithEase(Ease.InBack, Overshoot);
}
