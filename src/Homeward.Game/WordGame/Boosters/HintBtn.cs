namespace Homeward.Game.WordGame.Boosters;

/// <summary>The hint button: it glows, wobbles when the player idles, leaps after wrong answers and cools down after use.</summary>
public sealed partial class HintBtn : Component
{
    private const string CountDownKey = "hint_cd";
    private const int CooldownSeconds = 20;
    private const float IdleSeconds = 10;
    private const int WrongAnswersPerAlarm = 3;

    private Label countDownTxt = null!;
    private Node cdGroup = null!;
    private bool isReady = true;
    private double lastTouchTime;

    /// <summary>How hard the button asks for attention.</summary>
    public enum Mood
    {
        Common = 0,
        Idle = 1,
        Alarm = 2,
    }

    public Mood state { get; private set; }

    /// <summary>Whether a hint can be used. Asking means the player has noticed the button, so it also calms down.</summary>
    public bool IsReady
    {
        get
        {
            ChangeState(Mood.Common);
            return isReady;
        }
    }

    public void ChangeState(Mood state)
    {
        if (!isReady)
            return;

        Reset();
        this.state = state;
        if (state == Mood.Common)
            CommonAnim();
        else if (state == Mood.Idle)
            IdleAnim();
        else
            Anim(isFloatAnim: true);
    }

    public void GameTryWrongAnswer(AppEvent evt)
    {
        int wrongAnswers = evt.GetValue<MultiValue<int, int>>().Item1;
        if (wrongAnswers > 0 && wrongAnswers % WrongAnswersPerAlarm == 0)
            ChangeState(Mood.Alarm);
    }

    public void TrueWordCallBack(AppEvent evt) => ChangeState(Mood.Common);

    /// <summary>A hint was used: the cooldown starts, or goes on if it is running.</summary>
    public void OnHintButtonBoost()
    {
        Reset();
        isReady = false;
        cdGroup.SetActive(true);
        CountDownCenter.DefaultCenter.StartCountDown(CooldownSeconds, CountDownKey, HintCdAction);
    }

    public void HintCdAction(int seconds)
    {
        countDownTxt.Text = seconds > 0 ? TimeUtil.TimeFormatInMinSec(seconds) : "";
        if (seconds > 0)
            return;
        isReady = true;
        cdGroup.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        lightSourcePos = light.LocalPosition;
        lastTouchTime = Clock.RealTime;
        ChangeState(Mood.Common);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_TRY_WRONG_ANSWER, GameTryWrongAnswer);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            lastTouchTime = Clock.RealTime;
        if (Clock.RealTime - lastTouchTime < IdleSeconds)
            return;

        lastTouchTime = Clock.RealTime;
        if (state == Mood.Common)
            ChangeState(Mood.Idle);
    }

    protected override void OnDestroyed()
    {
        tweener?.Kill();
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_TRY_WRONG_ANSWER, GameTryWrongAnswer);

        // A countdown left behind would keep its key, and the next button would never become ready again.
        if (!isReady)
            CountDownCenter.DefaultCenter.StopCountDown(CountDownKey);
    }
}
