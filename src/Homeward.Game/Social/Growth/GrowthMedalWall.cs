/*
 * Fills the medal wall from the growth counters and keeps the dates on which missions were
 * achieved. UpdateData rebuilds the missions with their current values, restores their dates from
 * the player preferences and passes them to UpdateShow. That dates newly achieved missions,
 * refreshes the tiles and stores the record if it changed. Missions, counters, tiles and stored
 * dates are matched by position alone.
 */
using System.Globalization;

namespace Homeward.Game.Social.Growth;

/// <summary>The eight medal missions. It dates each one the first time that it is seen achieved.</summary>
public sealed class GrowthMedalWall : Component
{
    public const string DatesKey = "growth_medal_wall";

    /// <summary>
    /// Contains no slash, because the stored record separates its dates with slashes.
    /// </summary>
    private const string DateFormat = "yyyy.M.d";
    private const float TileGap = 12;

    /// <summary>
    /// The order is part of the saved data: moving an entry would give its stored date to another
    /// mission, and Goals and the values in UpdateData would have to move with it.
    /// </summary>
    private static readonly (string Name, string Message, int Target, string Icon)[] Missions =
    [
        ("Newcomer", "Collect 150 words with 3 letters", 150, "newcomer"),
        ("Veteran", "Collect 100 words with 5 letters", 100, "veteran"),
        ("Ace", "Collect 50 words with 7 letters", 50, "ace"),
        ("Master", "Collect 200 words contain 'JQXZ'", 200, "master"),
        ("Piece of Cake", "Found more than 20 words in one level", 20, "cake"),
        ("Knowledge is Power", "Collect 1000 extra words", 1000, "knowledge"),
        ("Lucky Guy", "Open Level Chest for 20 times", 20, "lucky"),
        ("Super Star", "Collect 2000 stars", 2000, "star"),
    ];

    /// <summary>
    /// The goal of mission id is entry id - 1, used by GoalAchieved only: 70 words with five
    /// letters pass its goal of 60, while the wall shows a target of 100.
    /// </summary>
    private static readonly int[] Goals = [90, 60, 30, 200, 20, 1000, 15, 2000];

    private Growth_Wall_Item[] growthWallItems = [];

    public List<MedalMission> MedalMissions { get; } = [];

    public static Node Build() => new GrowthMedalWall().Layout();

    /// <summary>Measures against goals of its own, some of them easier than the targets on the wall.</summary>
    public static bool GoalAchieved(int id, int currentValue) => currentValue >= (id >= 1 && id <= Goals.Length ? Goals[id - 1] : -1);

    public void UpdateData(UserGrowthManager userGrowth)
    {
        int[] values =
        [
            AllWords(userGrowth.ThreeLetterWordCount),
            AllWords(userGrowth.FiveLetterWordCount),
            AllWords(userGrowth.SevenLetterWordCount),
            AllWords(userGrowth.WordContain_JQXZ_Num),
            userGrowth.MaxNumWordInSingleLevel(0),
            userGrowth.SpellWordCount(GrowthWordType.ExtraWord, 0),
            userGrowth.GetOpenChestCount(0),
            AccountRecord.Instance.Stars,
        ];
        // InitMedalMission appends, so the list must be empty for mission index + 1 to land at
        // index.
        MedalMissions.Clear();
        var dates = CPlayerPrefs.GetString(DatesKey).Split('/');
        foreach (var (index, value) in values.Index())
        {
            InitMedalMission(index + 1, value);
            // A missing or unreadable date leaves the mission's initial unlockTime in place, so a
            // short record does no harm. The invariant culture reads back what UpdateShow wrote,
            // whatever the device's language.
            if (DateOnly.TryParseExact(dates.ElementAtOrDefault(index), DateFormat, CultureInfo.InvariantCulture, default, out _))
                MedalMissions[index].unlockTime = dates[index];
        }

        UpdateShow(MedalMissions);
    }

    public void InitMedalMission(int id, int currentValue)
    {
        if (id < 1 || id > Missions.Length)
            return;

        var (name, message, target, icon) = Missions[id - 1];
        var sprite = Sprite.Load("Art/Growth/mission-" + icon);
        MedalMissions.Add(new MedalMission(name, message, target, sprite) { currentValue = currentValue });
    }

    public void UpdateShow(IReadOnlyList<MedalMission> medalMissions)
    {
        foreach (var (tile, mission) in growthWallItems.Zip(medalMissions))
        {
            // Only an undated mission gets the server's date, so a stored one is never overwritten
            // here. This comes before the tile's update, since the tile hides its date label while
            // unlockTime is NotAchieved.
            if (mission is { unlockTime: MedalMission.NotAchieved, IsAchieved: true })
                mission.unlockTime = SyncData.ServerTime.ToString(DateFormat, CultureInfo.InvariantCulture);

            tile.UpdateData(mission);
        }

        // Each mission adds one field, dated or not, so that positions hold. The record covers
        // just the missions passed in; a partial list would drop the dates of the rest.
        var record = string.Concat(medalMissions.Select(mission => mission.unlockTime + "/"));
        // An unchanged record is not written again, which spares a save each time the page is
        // built.
        if (record == CPlayerPrefs.GetString(DatesKey))
            return;

        CPlayerPrefs.SetString(DatesKey, record);
        CPlayerPrefs.Save();
    }

    /// <summary>Reads a word counter for answers and extra words together.</summary>
    internal static int AllWords(Func<GrowthWordType, int, int> counter) =>
        counter(GrowthWordType.Answer, 0) + counter(GrowthWordType.ExtraWord, 0);

    private Node Layout()
    {
        growthWallItems = [.. Missions.Select(_ => Growth_Wall_Item.Build().Require<Growth_Wall_Item>())];
        return Kit.Column(TileGap, [Kit.Ribbon("Medal Wall", 680), .. growthWallItems.Select(tile => tile.Node)]).With(this);
    }
}
