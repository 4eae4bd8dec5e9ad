/*
 * Draws one chapter's card and plays its unlocking. Layout builds the nodes once, and SetData
 * fills them from a PictureBuild and the current stage, so a card can be given another chapter
 * later. Unlock animates the lock away and ends by showing the chest, which HideChest sends off
 * again.
 */
namespace Homeward.Game.Pictures.Gallery;

/// <summary>A chapter's card in the picture list.</summary>
public sealed class PictureCell : Component
{
    private const float ChestSeconds = 0.2f;

    private Node container = null!;
    private Image lockCover = null!;
    private Node selectedShadow = null!;
    private Node lockImg = null!;
    private Node chest = null!;
    private Label episodeTxt = null!;
    private Label buildingNameTxt = null!;
    private Label starsCountTxt = null!;

    public static Vector2 CardSize => new(900, 380);

    public static Node Create() => new PictureCell().Layout();

    public void SetData(PictureBuild pictureBuild)
    {
        var pictures = TolmPictureManager.Instance;
        var episode = pictureBuild.picture.episode;
        // The stars shown are the previous episode's maxProgress, or 0 where no such build exists.
        var opensAt = pictures.GetPictureBuild(episode - 1)?.maxProgress ?? 0;
        episodeTxt.Text = Invariant($"Episode {episode}");
        buildingNameTxt.Text = pictureBuild.picture.subTitle;
        starsCountTxt.Text = Digits.Of(opensAt);
        // At stage 3, episodes up to 3 are uncovered, 3 alone is highlighted, and 4 onwards stay
        // locked.
        lockCover.Node.SetActive(pictures.Stage < episode);
        // Unlock leaves the cover transparent and the lock at scale 0, so both are restored before
        // the card shows a locked chapter again.
        lockCover.Alpha = 1;
        selectedShadow.SetActive(pictures.Stage == episode);
        lockImg.SetScale(1);
    }

    /// <summary>
    /// The chest appears after 2.02 s and onComplete runs at 2.42 s, once its 0.2 s pop is over.
    /// The cover is only faded here; its node stays active until SetData runs with the new stage.
    /// </summary>
    public void Unlock(Action? onComplete) => new Sequence().WithTarget(Node)
        .AppendInterval(0.6f)
        .Append(lockImg.TweenScale(0, 0.2f).WithEase(Ease.InBack))
        .Append(lockCover.TweenFade(0, 0.2f))
        .AppendInterval(0.3f)
        .Append(container.TweenScale(1.5f, 0.35f).WithEase(Ease.OutBack))
        .Append(container.TweenScale(1, 0.12f).WithEase(Ease.InQuad))
        .AppendInterval(0.25f)
        .AppendCallback(ShowChest)
        .AppendInterval(0.4f)
        .OnComplete(onComplete);

    public void ShowChest()
    {
        chest.Scaled(0).SetActive(true);
        chest.TweenScale(1, ChestSeconds).WithEase(Ease.OutBounce);
    }

    public void HideChest()
    {
        // The chest is put back here once hidden, so the next ShowChest pops it up in its usual
        // place.
        var rest = chest.LocalPosition;
        chest.TweenLocalMoveY(rest.Y + Screen.Height, ChestSeconds).WithEase(Ease.InQuad).OnComplete(() => chest.Hidden().At(rest));
    }

    /// <summary>
    /// The gold panel comes first, so it lies behind the card; being 28 larger each way, it shows
    /// as a border of 14.
    /// </summary>
    private Node Layout() => Kit.Group(nameof(PictureCell),
        Kit.Panel(PanelStyle.RowGold, CardSize.X + 28, CardSize.Y + 28).Named("Selected").Bind(out selectedShadow),
        Kit.Panel(PanelStyle.Framed, CardSize.X, CardSize.Y,
            Kit.Group("Emblem", PictureArt.Image("chapter-frame-full"), PictureArt.Image("chapter-icon-full").Scaled(0.75f))
                .Scaled(1.5f).At(-260, 0),
            Kit.Caption("", 40).Sized(500, 56).At(140, 95).Named("Episode").Bind(out episodeTxt),
            Kit.Label("", 56).Sized(500, 80).At(140, 20).Named("Name").Bind(out buildingNameTxt),
            Kit.Counter("star", "").At(140, -80).Bind(out starsCountTxt),
            PictureArt.Image("chapter-frame-locked").Scaled(1.5f).With(Kit.Icon("lock", 100).At(0, 2).Bind(out lockImg))
                .Named("Locked").At(-260, 0).Bind(out lockCover),
            Kit.Icon(RewardArt.RedChest, 220).At(-260, 0).Hidden().Bind(out chest)).Bind(out container)).With(this);
}
