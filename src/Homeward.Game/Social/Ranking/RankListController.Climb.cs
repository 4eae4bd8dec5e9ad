/*
 * Decides from the player's present and last place how the list opens: plainly, with the row
 * lifted from its old place, or with a newcomer's row dropped in. It expects a league that has
 * just been selected and has no rows yet. Both climbs build all the rows, wait a second, then hide
 * the player's row and animate a copy of it. Land ends the show and renumbers the list, while
 * StopClimb can break it off at any stage.
 */
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

// How the page opens, and the shows it puts on for a player who has climbed since the last visit.
partial class RankListController
{
    private const float RowHeight = RankingListItem.Height;
    private const float ClimbDelay = 1;
    private const float PickUpSeconds = 0.3f;
    private const float PickUpScale = 1.15f;
    private const float SecondsPerPlace = 0.25f;
    private const float GapShare = 0.25f;
    private const float SettleSeconds = 0.1f;
    private const int RowsAboveNewcomer = 3;

    private Routine? climbStart;
    private Sequence? rankSequence;
    private Node? myItemCopy;
    private Node? placeholder;

    /// <summary>
    /// Entries without stars get no row, so such a player counts as not found and gives -1.
    /// </summary>
    private int MyIndex => models.FindIndex(0, EntryCount, entry => entry.Id == myId && entry.Stars > 0);

    private void ShowOpenPageAnimation(int currentRank, int lastRank)
    {
        // A smaller number is a better place, and 0 means unranked, so a climb needs a present
        // place above 0.
        var hasClimbed = currentRank > 0 && currentRank < lastRank;
        var myIndex = hasClimbed && IsListed(currentRank) ? MyIndex : -1;

        // Early in a week the list may not reach down to the old place.
        var oldIndex = Math.Min(lastRank - 1, models.FindLastIndex(entry => entry.Stars > 0));
        // A last place outside the listed range makes a newcomer. Otherwise the row rises from its
        // old index: from place 8 to 3 in a list of five entries with stars, oldIndex is min(7, 4)
        // = 4 and myIndex is 2.
        if (myIndex >= 0 && !IsListed(lastRank))
        {
            PrepareJoin(myIndex);
        }
        else if (myIndex >= 0 && oldIndex > myIndex)
        {
            PrepareLift(myIndex, oldIndex);
        }
        else
        {
            ScrollTo(0);
            BuildInSteps();
            // There is no row to move for a place beyond the list, so the player's bar shows the
            // rise instead.
            if (hasClimbed && currentRank > League.ListedPlaces)
                climbStart = Timer.Schedule(ClimbDelay, () => landArea.PlayRankRaise(lastRank, currentRank), this);
        }
    }

    private void PrepareLift(int myIndex, int oldIndex)
    {
        AddItem(myIndex, oldIndex);
        // The row's position is read for the scroll target before ScrollTo arranges the layout
        // itself.
        layout.Arrange();
        var justAboveBar = scrollView.Node.Size.Y - sourceLayoutBottom - RowHeight / 2;
        ScrollTo(-myItem!.Node.LocalPosition.Y - justAboveBar);
        climbStart = Timer.Schedule(ClimbDelay, () => PartRank(RankType.GoUp, myIndex + 1), this);
    }

    private void PrepareJoin(int myIndex)
    {
        AddItem(myIndex, myIndex);
        myItem!.Node.Require<AlphaGroup>().Alpha = 0;
        // For the first places this is negative, index 0 giving minus two rows, and ScrollTo
        // clamps it to 0.
        ScrollTo((myIndex + 1 - RowsAboveNewcomer) * RowHeight);
        climbStart = Timer.Schedule(ClimbDelay, () => PartRank(RankType.Join, myIndex + 1), this);
    }

    private void PartRank(RankType type, int place)
    {
        if (myItem?.Node is not { } row)
            return;

        // The copy ignores the layout and can move freely, while the transparent row keeps its
        // space in the list. It shows the number of the place it starts from, because a row's
        // sibling index is its place.
        var copy = myItemCopy = content.Add(RankingListItem.Build().With(new IgnoreLayout()));
        Fill(copy.Require<RankingListItem>(), row.SiblingIndex, place - 1);
        copy.LocalPosition = row.LocalPosition;
        row.Require<AlphaGroup>().Alpha = 0;
        rankSequence = type == RankType.Join ? DropIn(copy) : Lift(row, copy, place);
        rankSequence.WithTarget(Node).OnComplete(() => Land(row, place));
    }

    private Sequence DropIn(Node copy) => new Sequence()
        .Append(copy.Scaled(0).TweenScale(1.5f, 0.5f))
        .Append(copy.TweenScale(1, 0.3f))
        .Append(content.TweenShakePosition(new Vector2(-30, -20), 0.2f, vibrato: 60, randomness: 90).WithEase(Ease.InBack));

    /// <summary>The copy floats up the list; near the end the old gap closes and a new one opens for it.</summary>
    private Sequence Lift(Node row, Node copy, int place)
    {
        // From place 9 to 3 the move takes 6 * 0.25 = 1.5 seconds. The gap starts at 0.3 + 1.5 *
        // 0.75 = 1.425 and needs 0.375, so it is fully open when the copy arrives at 1.8.
        var moveDuration = SecondsPerPlace * (row.SiblingIndex - place);
        var gapStart = PickUpSeconds + moveDuration * (1 - GapShare);
        var closed = row.Size with { Y = 0 };
        // Waits at the end of the list with no height, so it shifts nothing until the callback
        // moves it to the target place.
        var gap = placeholder = content.Add(new Node("Gap").Sized(closed));
        return new Sequence()
            .Append(copy.TweenScale(PickUpScale, PickUpSeconds))
            .Append(copy.TweenLocalMoveY(content.Children[place].LocalPosition.Y, moveDuration))
            .Join(copy.TweenScale(1, moveDuration).WithEase(Ease.InQuad))
            .InsertCallback(gapStart, () => gap.SiblingIndex = place)
            .Insert(gapStart, row.TweenSize(closed, moveDuration * GapShare))
            .Insert(gapStart, gap.TweenSize(row.Size, moveDuration * GapShare))
            .AppendInterval(SettleSeconds)
            .OnUpdate(() => KeepInView(copy));
    }

    private void KeepInView(Node copy)
    {
        // Scrolls the list only upwards, so that the copy stays at least a row's height below the
        // pinned league buttons.
        var furthest = Math.Max(0, -copy.LocalPosition.Y - LeagueSelector.Height - RowHeight);
        if (content.AnchoredPosition.Y > furthest)
            content.AnchoredPosition = new Vector2(0, furthest);
    }

    private void Land(Node row, int place)
    {
        // Has to come first: it takes the gap and the copy out of the list, and only then do
        // sibling indices match places again.
        StopClimb();
        row.SiblingIndex = place;
        items.ForEach(item => item.UpdateRanking(item.Node.SiblingIndex));
        // The pager's page and the dialog's may both be alive, and one message is enough.
        if (!Dialog.CheckDialogShowing(nameof(RankingUpDialog)))
            RankingUpDialog.ShowDialog(new RankingUpDialogContext { Message = "Ranking Up" });
    }

    /// <summary>Ends a climb wherever it is and gives the player's row its looks back.</summary>
    private void StopClimb()
    {
        climbStart?.Stop();
        rankSequence?.Kill();
        foreach (var extra in new[] { placeholder, myItemCopy })
        {
            // Out of the list at once, because the rows are numbered by their order.
            extra?.SetActive(false);
            extra?.SetParent(Node);
            extra?.Destroy();
        }

        (placeholder, myItemCopy) = (null, null);
        // Lift shrinks the row to nothing and PartRank makes it transparent. Rows are reused for
        // other leagues, so both must be undone even when the climb is broken off.
        if (myItem?.Node is { } row)
            (row.Size, row.Require<AlphaGroup>().Alpha) = (row.Size with { Y = RowHeight }, 1);
    }
}
