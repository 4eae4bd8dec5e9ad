using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

// The rows of the list. The header is the content's first child, so a row's sibling index is its place.
partial class RankListController
{
    private const int RowsPerStep = 10;
    private const float ScrollPerStep = 1900;
    private const int doAnimItemCount = 10;
    private const float EntranceDrop = -117;
    private const float EntranceStagger = 0.15f;
    private const float EntranceSeconds = 0.35f;

    private readonly RankSnapshot snapshot = new();
    private readonly List<RankingListItem> rankItems = [];
    private readonly List<RankingListItem> items = [];
    private Sequence? entrance;
    private RankingListItem? myItem;
    private int itemIndex;
    private bool buildsInSteps;

    private int EntryCount => Math.Min(models.Count, League.ListedPlaces);

    private static bool IsListed(int place) => place is >= 1 and <= League.ListedPlaces;

    private void ClearRows()
    {
        StopClimb();
        entrance?.Kill();
        foreach (var (index, row) in rankItems.Index())
        {
            row.Node.SetActive(false);
            row.Node.SiblingIndex = index + 1;
            row.ItemView.At(0, 0).SetScale(1);
        }

        items.Clear();
        (myItem, itemIndex, buildsInSteps) = (null, 0, false);
    }

    private void BuildInSteps()
    {
        buildsInSteps = true;
        LeagueAddItem();
        ShowItem();
    }

    /// <summary>Adds the next ten rows if the list has been scrolled far enough to need them soon.</summary>
    private void LeagueAddItem()
    {
        var first = itemIndex * RowsPerStep;
        if (!buildsInSteps || first >= EntryCount || content.AnchoredPosition.Y < (itemIndex - 1) * ScrollPerStep)
            return;

        for (var index = first; index < Math.Min(EntryCount, first + RowsPerStep); index++)
            ProcessLoading(index, index);

        itemIndex++;
    }

    /// <summary>Builds the whole list at once, with the player's entry put back to an earlier, lower place.</summary>
    private void AddItem(int myIndex, int oldIndex)
    {
        var order = Enumerable.Range(0, EntryCount).Where(index => index != myIndex).ToList();
        order.Insert(oldIndex, myIndex);
        foreach (var (rowIndex, entryIndex) in order.Index())
            ProcessLoading(rowIndex, entryIndex);
    }

    private void ProcessLoading(int rowIndex, int entryIndex)
    {
        if (models[entryIndex].Stars <= 0)
            return;

        // The pool grows on demand: the pager builds this page on every visit to the home screen.
        while (rankItems.Count <= rowIndex)
            rankItems.Add(content.Add(RankingListItem.Build().Hidden()).Require<RankingListItem>());

        var row = rankItems[rowIndex];
        row.Node.SetActive(true);
        Fill(row, rowIndex + 1, entryIndex);
        items.Add(row);
        if (row.isMe)
            myItem = row;
    }

    private void Fill(RankingListItem row, int place, int entryIndex)
    {
        var entry = models[entryIndex];
        var change = snapshot.ChangeOf(models, entryIndex);
        row.Init(place, entry.Pic, entry.Name, entry.Stars, entry.TotalStars, change, entry.Id == myId, currentShowLeagueLevel);
    }

    /// <summary>The first rows pop up one after the other.</summary>
    private void ShowItem()
    {
        entrance = new Sequence();
        foreach (var (index, row) in items.Take(doAnimItemCount).Index())
        {
            var view = row.ItemView.At(0, EntranceDrop).Scaled(0);
            var start = (index + 1) * EntranceStagger;
            entrance.Insert(start, view.TweenAnchoredMoveY(0, EntranceSeconds).WithEase(Ease.OutSine));
            entrance.Insert(start, view.TweenScale(1, EntranceSeconds).WithEase(Ease.OutBack));
        }

        CPlayerPrefs.SetBool("is_entered_tab_ranking", true);
    }

    private void ScrollTo(float y)
    {
        layout.Arrange();
        scrollView.StopMovement();
        content.KillTweens();
        content.AnchoredPosition = new Vector2(0, Math.Clamp(y, 0, Math.Max(0, content.Size.Y - scrollView.Node.Size.Y)));
    }
}
