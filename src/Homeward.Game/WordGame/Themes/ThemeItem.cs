namespace Homeward.Game.WordGame.Themes;

/// <summary>A theme in the list of levels: its picture, its range and its first five groups.</summary>
public sealed partial class ThemeItem : Component
{
    private const int MostEntries = 5;
    private const float EntryGap = 40;
    private const float RowMargins = 36;
    private const float WaveSeconds = 0.5f;
    private const float LongestOpenStep = 0.05f;
    private const float ShrinkSeconds = 0.15f;

    private readonly List<GroupEntry> entries = [];
    private Image bgImage = null!;
    private Node container = null!;
    private Label title = null!;
    private Label rangeText = null!;
    private Node completeMark = null!;
    private Sequence? tweener;

    public ThemeInfo? Info { get; private set; }

    /// <summary>Builds the item. Its groups stay invisible until <see cref="PlayOpenAnim"/>.</summary>
    public void SetData(ThemeInfo value)
    {
        Info = value;
        title.Text = value.Title;
        rangeText.Text = Invariant($"Levels {value.StartLevel} - {value.EndLevel}");
        completeMark.SetActive(false);
        AddEntries(value);
        bgImage.Sprite = Sprite.Find($"Theme/{value.BgAssetName}");
        bgImage.Enabled = bgImage.Sprite is not null;
    }

    /// <summary>Pops the groups in from left to right.</summary>
    public void PlayOpenAnim()
    {
        KillTween();
        tweener = new Sequence();
        float step = MathF.Min(WaveSeconds / entries.Count, LongestOpenStep);
        foreach (var (i, entry) in entries.Index())
            tweener.InsertCallback(i * step, entry.ScaleMagnifyAnim);
    }

    /// <summary>Shrinks the groups away from right to left.</summary>
    public void PlayCloseAnim()
    {
        KillTween();
        tweener = new Sequence();
        foreach (var (i, entry) in entries.Index())
        {
            entry.KillTweener();
            tweener.Insert((entries.Count - i) * WaveSeconds / entries.Count, entry.Node.TweenScale(0, ShrinkSeconds));
        }
    }

    public void KillTween()
    {
        tweener?.Kill();
        tweener = null;
    }

    /// <summary>Lets go of the theme and the entries; their nodes stay where they are.</summary>
    public void Dispose()
    {
        Info = null;
        entries.ForEach(entry => entry.Dispose());
        entries.Clear();
    }

    protected override void OnDestroyed() => KillTween();

    private void AddEntries(ThemeInfo theme)
    {
        int availableLevel = AccountRecord.GetMaxPassedLevel(NewGameMode.Base) + 1;
        int count = Math.Min(theme.GroupCount, MostEntries);
        float row = GroupEntry.Width * count + EntryGap * (count - 1);
        container.Size = container.Size with { X = row + RowMargins };
        for (int i = 0; i < count; i++)
        {
            var entry = Templates.Instantiate<GroupEntry>(GroupEntry.Template, container);
            entry.Node.At((GroupEntry.Width - row) / 2 + (GroupEntry.Width + EntryGap) * i, 0).SetScale(0);
            entry.SetData(theme.Groups[i], availableLevel);
            entries.Add(entry);
        }
    }
}
