namespace Homeward.Game.Core.Transitions;

/// <summary>A row of wooden slats turns shut over the screen, one after the other, and open again.</summary>
public sealed partial class BlindTransition : TransitionBase
{
    private const float CellSize = 200;
    private const float EdgeOn = 90;
    private const float TurnSeconds = 0.5f;
    private const float StepSeconds = 0.02f;

    private readonly List<Node> cellList = [];
    private Node container = null!;

    public override TransitionType TransitionType => TransitionType.Blind;

    public override void Initialize()
    {
        // As wide and as tall as the diagonal, the blind covers the screen at any tilt.
        float diagonal = container.Size.Length();
        int count = (int)MathF.Ceiling(diagonal / CellSize);
        for (int i = 0; i < count; i++)
            cellList.Add(container.Add(CellTemplate().Sized(CellSize, diagonal).At((i + 0.5f - count / 2f) * CellSize, 0)));
        container.Rotation = Tilt;
    }

    public override void OnEnter()
    {
        SetActive(true);
        SoundManager.BlindTransitionIn();
        Turn(cellList, EdgeOn, 0, OnEnterComplete);
    }

    public override void OnExit()
    {
        SoundManager.BlindTransitionOut();
        Turn(Enumerable.Reverse(cellList), 0, EdgeOn, OnExitComplete);
    }

    private void Turn(IEnumerable<Node> slats, float from, float to, Action onComplete)
    {
        var sequence = NewAnimation(onComplete);
        foreach (var (index, slat) in slats.Index())
        {
            slat.RotationY = from;
            sequence.Insert(index * StepSeconds, slat.TweenRotateY(to, TurnSeconds, shortestWay: false));
        }
    }
}
