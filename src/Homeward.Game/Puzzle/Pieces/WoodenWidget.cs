using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>A piece of the tray: the player drags it onto the board or, with the rotate prop, taps it to exchange it.</summary>
public sealed class WoodenWidget : WidgetBase, IBeginDragHandler
{
    public const string TemplatePath = "WoodenWidgets/WoodenWidget";

    /// <summary>The <see cref="State"/> of a piece that fits somewhere on the board.</summary>
    public const int Fits = 1;

    public const int FitsNowhere = 0;

    /// <summary>The press has turned into a drag, or was cut short; either way its release is no tap.</summary>
    private bool isOnDrag;

    /// <summary>The tray slot, 0 to 2.</summary>
    public int posIndex { get; set; }

    public WidgetLocationType locationType { get; private set; }

    public int State { get; private set; } = Fits;

    private static bool IsPropModeOn => Game.isChangeWidgetState || Game.isCrossState || Game.isNineBombState;

    public void SetLocationType(WidgetLocationType type) => locationType = type;

    /// <summary>Dims the piece while it fits nowhere.</summary>
    public void ChangeState(int state)
    {
        if (state == State)
            return;

        State = state;
        foreach (var cell in staticChildRectTransform.GetAllInChildren<WoodenBlockStatic>())
            cell.RefreshState(state);
    }

    /// <summary>The piece as a save stores it.</summary>
    public WidgetDataModel ToRecord() => new(id, posIndex, (int)Node.AnchoredPosition.X, (int)Node.AnchoredPosition.Y);

    public void ScaleAndRemove(float time)
    {
        StopTakingInput();
        Node.TweenScale(0, time).WithEase(Ease.InBack).OnComplete(Remove);
    }

    /// <summary>Destroys a piece that was never placed; its blocks go back to the pool.</summary>
    public void Remove()
    {
        StopTakingInput();
        blocks.ForEach(block => block.ResetSelf());
        blocks.Clear();
        Node.KillTweens();
        Node.Hidden().Destroy();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // In rotate mode the press leaves the piece lying, in case it is a tap.
        if (!isOnDrag && !Game.WinOrOver() && Game.isChangeWidgetState && State == Fits)
            base.DownCallBack(pointer);

        isOnDrag = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (Game.WinOrOver())
            CancelDrag();

        if (!IsLifted)
            return;

        base.OnDrag(pointer);
        if (mainShadow is not null)
            Game.boardZone.CombineWidgetShadow(this, CentreCellPosition, mainShadow);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (Game.WinOrOver())
            CancelDrag();
        else if (IsLifted)
            Drop();
        else if (!isOnDrag && Game.isChangeWidgetState)
            Exchange();
    }

    protected override void DownCallBack(PointerEvent pointer)
    {
        isOnDrag = false;
        if (Game.WinOrOver())
            return;

        if (State == Fits && !IsPropModeOn)
        {
            Game.SetPropsInteractable(false);
            Game.PauseGuide();
            base.DownCallBack(pointer);
        }
        else if (State == FitsNowhere && !Game.isChangeWidgetState)
        {
            TipController.instance.ShowTip("Not enough space");
        }
    }

    protected override void OnAppPause(bool paused) => CancelDrag();

    protected override void OnAppFocus(bool hasFocus) => CancelDrag();

    private void Drop()
    {
        // A flick, or a drag within one slow frame, ends before the lift has.
        KillSequence();

        // The lift alone carries a tall piece over the bottom rows; a mere click must not place it there unseen.
        if (isOnDrag && Game.TryCombineWidget(this, CentreCellPosition))
        {
            Enabled = false;
            Reg.EventDispatcher.DispatchEvent(AppEventType.CombineSuccess);
            SoundHelper.PlaySoundEffect(SoundConstants.Put_Success);
            CloseShadow();
        }
        else
        {
            ResetPosition();
            Reg.EventDispatcher.DispatchEvent(AppEventType.CombineFail);
        }
        EndDrag();
    }

    private void CancelDrag()
    {
        isOnDrag = true;
        if (!IsLifted || !Enabled)
            return;

        ResetPosition();
        EndDrag();
    }

    private void EndDrag()
    {
        if (!IsPropModeOn)
            Game.SetPropsInteractable(true);

        DestroyShadow();
        Game.boardZone.EndPreview();
        Game.ContinueGuide();
    }

    private void Exchange()
    {
        Remove();
        Game.RemoveWidgetInWidgets(this);
        Game.ChangeWidget(posIndex, Odds.OneOf(WidgetData.Instance.changeWidgetDic[id]), blockType);
    }

    private void StopTakingInput()
    {
        CancelDrag();
        Enabled = false;
        Node.Require<HitArea>().Enabled = false;
    }

    [Template(TemplatePath)]
    private Node Layout() => new Node("Piece", staticChildRectTransform, moveChildRectTransform).With(this, new HitArea());
}
