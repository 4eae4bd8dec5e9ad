using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Growth;

/// <summary>The shelf of league medals: those won, then a locked one for each league that has given none.</summary>
public sealed class GrowthLeagueControl : Component
{
    private const int Columns = 4;
    private const float Width = 1020;
    private const float RowHeight = 300;
    private const float BaseHeight = 230;
    private const float TileWidth = 228;

    private readonly List<Growth_League_Item> items = [];
    private Node medalParent = null!;

    public static Node Build() => new GrowthLeagueControl().Layout();

    public void InitMedals(IReadOnlyList<Medal> medals)
    {
        items.ForEach(tile => tile.Node.Hidden().Destroy());
        items.Clear();
        foreach (var medal in medals)
            AddTile(medal, isLock: false);

        foreach (var league in League.All.Except(medals.Select(medal => medal.leagueLevel)))
            AddTile(new Medal("", LeagueMedals.Kinds, league, 0), isLock: true);

        ArrangeTiles();
        Node.Size = Node.Size with { Y = (items.Count + Columns - 1) / Columns * RowHeight + BaseHeight };
    }

    public void UpdateData(IReadOnlyList<Medal> medals) { }

    private void AddTile(Medal medal, bool isLock)
    {
        var tile = medalParent.Add(Growth_League_Item.Build()).Require<Growth_League_Item>();
        tile.Init(medal, isLock);
        items.Add(tile);
    }

    /// <summary>Centres every row, the short last one too.</summary>
    private void ArrangeTiles()
    {
        foreach (var (row, tiles) in items.Chunk(Columns).Index())
        {
            foreach (var (column, tile) in tiles.Index())
                tile.Node.At((column - (tiles.Length - 1) / 2f) * TileWidth, -(row + 0.5f) * RowHeight);
        }
    }

    private Node Layout() => new Node("LeagueMedals").Sized(Width, BaseHeight).With(this).With(
        Kit.Panel(PanelStyle.Framed, Width, 0).Stretched(new Insets(0, 70, 0, 10)),
        Kit.Ribbon("League Medals", 760).At(Anchor.Top, 0, -95),
        Kit.Group("Tiles").At(Anchor.Top, 0, -178).Bind(out medalParent));

    /// <summary>How often one kind of medal was won in one league. The level is 1 to 3 for those places and 4 for the top 100.</summary>
    public readonly record struct Medal(string title, int level, int leagueLevel, int count);
}
