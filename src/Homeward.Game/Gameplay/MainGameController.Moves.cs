using Homeward.Game.Gameplay.Guides;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Gameplay;

// A move and what follows it: the drop, the clearing's rewards, the next tray and the props.
partial class MainGameController
{
    private const float EndTestDelay = 0.3f;
    private const float TrayScaleSeconds = 0.3f;
    private const float BossRollDelay = 0.2f;
    private const float ExchangeTestDelay = 0.2f;

    /// <summary>Enough to find the single block for a last one-cell gap all but every time, and only two seconds of play.</summary>
    private const int MostRedeals = 120;

    /// <summary>The pending test of whether the newest tray has a piece that fits.</summary>
    private Routine? trayTest;

    private bool isFirstNewRecord = true;

    /// <summary>Raised after each placement and its clearing, with whether the game is won.</summary>
    public event BoolEventHandle? OnWidgetFall;

    /// <summary>Raised before a deal, with the wait until the new pieces appear.</summary>
    public event FloatEventHandle? Evt_RefreshWidget;

    /// <summary>Raised by <see cref="BackOut"/>.</summary>
    public event EventHandle? Evt_BackOut;

    /// <summary>The rotate prop is on: a tap exchanges a piece.</summary>
    public bool isChangeWidgetState { get; set; }

    public bool isCrossState { get; set; }

    public bool isNineBombState { get; set; }

    /// <summary>Allows one undo. No screen offers it.</summary>
    public bool isCanBackout { get; set; }

    /// <summary>Places a released piece whose centre cell is at a canvas point. False when it must go back to its slot.</summary>
    public bool TryCombineWidget(WoodenWidget widget, Vector2 point)
    {
        if (boardZone.GetHintWood(widget, point) is not { } wood || !guidePanel.TryHandleGuideByCombineWidget(wood))
            return false;
        if (!boardZone.CanCombine(widget, wood, out var covered))
            return false;

        isChangeWidgetState = false;
        mainGameBottomUI.OnTransWidgetCompleted();
        mainGameBottomUI.UpdateTransWidgetState(false);
        mainGameUIController.HideAllRotateBg();
        boardZone.FallDownWidget(covered, wood, widget, () => OnPieceSettled(covered));
        return true;
    }

    /// <summary>Deals a tray when there is none.</summary>
    public void InitBottomWidget(float waitTime, bool isFirst, bool isPlayConveyorLineSound)
    {
        if (widgets.Count > 0)
            return;

        if (needGuide4Challenge)
        {
            guidePanel.InitChallengeGuideLevel();
            return;
        }

        if (isLevelsModelGuide && curLevel != GuidePanel.BossLevel)
            return;

        if (levelInfo.IsBoss && !isFirst)
            ScheduleBeforeEnd(BossRollDelay, boardZone.RollingBlocks);

        RemoveAndAddBottomWidget(waitTime, TrayScaleSeconds, isSimple: false, isPlayConveyorLineSound);
    }

    /// <summary>Replaces the tray, and goes on replacing it while no piece of it fits.</summary>
    public void RemoveAndAddBottomWidget(float waitTime, float scaleTime, bool isSimple, bool isPlaySound) =>
        Deal(waitTime, scaleTime, isSimple, isPlaySound, MostRedeals);

    /// <summary>Shows the new-record effect the first time the score reaches a stored best.</summary>
    public void CheckChallengeNewRecord()
    {
        var hasReachedBest = WoodBuilder.StoredBest > 0 && woodBuilder.Score >= woodBuilder.HigherScore;
        if (Mode != GameModeType.Challenge || !isFirstNewRecord || !hasReachedBest)
            return;

        isFirstNewRecord = false;
        mainGameUIController.CreateNewRecordEffect();
    }

    /// <summary>Pays a clearing of so many units at a cell: coins in Levels mode, score and combo labels in Challenge.</summary>
    public void TryRewardCoin(int units, Wood target)
    {
        var place = target.Node.LocalPosition;
        if (Mode == GameModeType.Levels && Scoring.CoinsFor(units, levelInfo.curLevel) is > 0 and var coins)
        {
            mainGameUIController.CreatCoin(labels, place, coins);
        }
        else if (Mode == GameModeType.Challenge && !needGuide4Challenge)
        {
            mainGameUIController.CreatScoreLabel(labels, place, units);
            if (units >= 2)
                mainGameUIController.CreatComboLabel(labels, place, units);
        }
    }

    public void SetPropsInteractable(bool isOn) => mainGameBottomUI.AllBtnInteractable(isOn);

    /// <summary>The rotate prop was switched on or off.</summary>
    public void OnChangeWidget(bool isOn)
    {
        isChangeWidgetState = isOn;
        if (isOn)
            mainGameUIController.UpdateRotateBg();
        else
            mainGameUIController.HideAllRotateBg();
    }

    /// <summary>Puts the variant of an exchanged piece into its slot.</summary>
    public void ChangeWidget(int slot, int id, BlockType type)
    {
        director.BuilderLogistic.AddWidget(woodBuilder.CreatNewWidget(id, new BlockTypeStruct(type), slot, gameModel, moveDuration: 0));
        mainGameBottomUI.transWidgetHeightLightImage.SetActive(false);
        SetPropsInteractable(false);
        Timer.Schedule(ExchangeTestDelay, () => boardZone.CheckWidgetCombine(widgets), this);
    }

    public void RemoveWidgetInWidgets(WoodenWidget widget) => director.BuilderLogistic.RemoveWidget(widget);

    /// <summary>Takes the last placement back, when <see cref="isCanBackout"/> allows it.</summary>
    public void BackOut()
    {
        var hand = director.BuilderLogistic;
        if (!isCanBackout || hand.BackOutWidget is not { } last)
            return;

        // A full tray was dealt after that placement, and goes again.
        if (widgets.Count == WidgetData.TraySize)
        {
            widgets.ForEach(widget => widget.ScaleAndRemove(0.1f));
            hand.ClearWidget();
        }

        var element = new BlockTypeStruct(last.blockType, last.posTypeX, last.posTypeY);
        hand.AddWidget(woodBuilder.CreatNewWidget(last.id, element, last.posIndex, gameModel));
        foreach (var block in hand.backOutBlocks.Intersect(allBlock).ToList())
            block.EliminateFast();

        Evt_BackOut?.Invoke();
        hand.ClearBackOutBlocks();
        isCanBackout = false;
        EndIfStuck();
    }

    private void OnPieceSettled(List<Wood> covered)
    {
        var hasCleared = boardZone.CheckCanMagnetEliminate(covered);
        mainGameUIController.UpdateScore(woodBuilder.Score);
        CheckChallengeNewRecord();
        OnWidgetFall?.Invoke(isGameWin);
        director.BuilderLogistic.SetBackOut(!hasCleared);
        ScheduleBeforeEnd(EndTestDelay, EndIfStuck);
        InitBottomWidget(0, isFirst: false, isPlayConveyorLineSound: true);
    }

    private void Deal(float waitTime, float scaleTime, bool isSimple, bool isPlaySound, int redealsLeft)
    {
        Evt_RefreshWidget?.Invoke(waitTime);
        trayTest?.Stop();
        woodBuilder.RemoveAndAddWidget(gameModel, waitTime, scaleTime, isSimple, isPlaySound,
            uncount => trayTest = Timer.Schedule(waitTime, () => TestTray(uncount, redealsLeft), this));
    }

    private void TestTray(Action uncount, int redealsLeft)
    {
        trayTest = null;
        if (isGameOver || !CheckGameEnd())
            return;

        if (redealsLeft == 0)
        {
            GameEnd();
            return;
        }

        // One run of the conveyor's sound serves all the re-deals in a row.
        uncount();
        Deal(0, 0, isSimple: false, isPlaySound: redealsLeft == MostRedeals, redealsLeft - 1);
    }
}
