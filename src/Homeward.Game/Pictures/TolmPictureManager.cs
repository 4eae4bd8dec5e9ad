using System.Text.Json;

namespace Homeward.Game.Pictures;

/// <summary>Which picture is being built and how far. Progress is not stored: it follows from the stage and the stars.</summary>
public sealed class TolmPictureManager
{
    public const string KEY_PIC_BUILD_STAGE = "PIC_BUILD_STAGE";
    public const string KEY_PIC_BUILD_STARS_APPENDING = "PIC_BUILD_STARS_APPENDING";
    public const string PictureListPath = "Config/TolmPicture/pictures";

    private const string ChestDueKey = "PIC_BUILD_CHEST_DUE";

    private readonly List<PictureBuild> builds = [];

    public TolmPictureManager()
    {
        LoadConfig();
        CorrectStage();
    }

    public static TolmPictureManager Instance => Scope.Get<TolmPictureManager>();

    public IReadOnlyList<Picture> pictures { get; private set; } = [];

    public IReadOnlyList<PictureBuild> pictureBuilds => builds;

    /// <summary>The episode of the picture being built; -1 only when there are no pictures.</summary>
    public int Stage { get; private set; }

    /// <summary>Stars that are won but that no screen has moved into the bar yet.</summary>
    public int StarsAppending { get; private set; }

    /// <summary>The last picture is reached, so there is no chapter left to unlock.</summary>
    public bool IsMaxState => Stage >= pictures.Count - 1;

    /// <summary>
    /// The current chapter is unlocked but its chest has not paid yet. A change reaches the disk with the store's next flush,
    /// so that it is written together with the new stage, or with the reward.
    /// </summary>
    public bool IsChestDue
    {
        get => KVStorage.HasKey(ChestDueKey);
        set
        {
            if (value)
                KVStorage.SetBool(ChestDueKey, true);
            else
                KVStorage.DeleteKey(ChestDueKey);
        }
    }

    /// <summary>Does nothing itself: reaching the instance to call it is what loads the list.</summary>
    public void Init()
    {
    }

    public PictureBuild? GetPictureBuild(int stage) => stage >= 0 && stage < builds.Count ? builds[stage] : null;

    public void OnWin(int starsCount)
    {
        StarsAppending += starsCount;
        SaveAppendingStars();
    }

    /// <summary>Moves waiting stars into a picture.</summary>
    public void SaveBuildProgress(int stage, int count)
    {
        builds[stage].progress += count;
        ClearAppendingStars(count);
    }

    public void ClearAppendingStars(int count)
    {
        StarsAppending = Math.Max(0, StarsAppending - count);
        SaveAppendingStars();
    }

    public void SaveAppendingStars() => KVStorage.Save(KEY_PIC_BUILD_STARS_APPENDING, StarsAppending);

    /// <summary>Goes on to the next picture, which stays empty until the caller applies the stars.</summary>
    public void NextStage()
    {
        Stage++;
        CorrectStage();
        KVStorage.Save(KEY_PIC_BUILD_STAGE, Stage);
    }

    /// <summary>Takes the stage of a cloud save. Waiting stars and an unpaid chest belonged to the progress that it replaces.</summary>
    public void SyncData(int stage)
    {
        IsChestDue = false;
        KVStorage.SetInt(KEY_PIC_BUILD_STARS_APPENDING, 0);
        KVStorage.Save(KEY_PIC_BUILD_STAGE, stage);
        LoadConfig();
        CorrectStage();
    }

    private static List<Picture> GetLocalConfig() =>
        ReadStoredList() ?? FileUtils.ParseToObject<List<Picture>>(Content.ReadText(PictureListPath) ?? "");

    private static List<Picture>? ReadStoredList()
    {
        if (KVStorage.GetString(GameEventsStrategy.chapter_local_strategy, null) is not { } text)
            return null;
        try
        {
            var list = FileUtils.ParseToObject<List<Picture>>(text);
            return list.TrueForAll(picture => picture is not null) ? list : null;
        }
        catch (JsonException error)
        {
            Log.Error($"The stored picture list is unreadable: {error.Message}");
            return null;
        }
    }

    private void LoadConfig()
    {
        Stage = KVStorage.GetInt(KEY_PIC_BUILD_STAGE, 0);
        StarsAppending = KVStorage.GetInt(KEY_PIC_BUILD_STARS_APPENDING, 0);
        pictures = GameEventsStrategy.Instance.Pictures ?? GetLocalConfig();
        builds.Clear();
        foreach (var (index, picture) in pictures.Index())
        {
            picture.episode = index;
            builds.Add(new PictureBuild(picture, RestoreCurrentStageProgress(picture)));
        }
    }

    private int RestoreCurrentStageProgress(Picture picture)
    {
        if (picture.episode != Stage)
            return picture.episode < Stage ? picture.starsCount : 0;
        return Math.Max(0, Math.Min(AccountRecord.Instance.Stars - StarsAppending, picture.starsCount));
    }

    private void CorrectStage() => Stage = Stage < 0 ? 0 : Math.Min(Stage, builds.Count - 1);
}
