namespace Homeward.Game.Pictures.Book.Release;

/// <summary>Eases a point to its end, as the corner of a page that is let go. A node runs one at a time.</summary>
public sealed class Tween : Component
{
    private Vector2 from;
    private Vector2 to;
    private float duration;
    private Action<Vector2>? update;
    private Action? finish;
    private float elapsedtime;
    private bool working;

    /// <summary>Replaces the move that is running on <paramref name="target"/>, if any.</summary>
    public static void ValueTo(Node target, Vector2 from, Vector2 to, float duration, Action<Vector2>? update, Action? finish)
    {
        var tween = target.GetOrAdd<Tween>();
        (tween.from, tween.to, tween.duration) = (from, to, duration);
        (tween.update, tween.finish) = (update, finish);
        tween.elapsedtime = 0;
        tween.Enabled = tween.working = true;
    }

    public static Vector2 QuadOut(Vector2 start, Vector2 end, float duration, float elapsedTime) =>
        elapsedTime >= duration ? end : Vector2.Lerp(start, end, Ease.OutQuad.Evaluate(elapsedTime / duration));

    protected override void OnUpdate()
    {
        if (!working)
            return;

        elapsedtime += Clock.DeltaTime;
        update?.Invoke(QuadOut(from, to, duration, elapsedtime));
        if (elapsedtime < duration)
            return;

        Enabled = working = false;
        finish?.Invoke();
    }
}
