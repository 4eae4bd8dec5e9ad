/*
 * Fills a page with one chapter's picture data and shows it locked or unlocked by comparing the
 * chapter with the player's stage. The fields are bound when the page is laid out, so Init needs a
 * page made by Create, and the unlock animation needs Init, since it types out the text of the
 * picture chosen there. ChapterTransitionGuide is a separate path that leaves the page's own nodes
 * alone.
 */
using Homeward.Game.Gameplay.Story;

namespace Homeward.Game.Pictures.Book;

/// <summary>A chapter's page: its photo, name and text, grey and blank while it is locked.</summary>
public sealed partial class BookPage : Component
{
    private Image lockBgImg = null!;
    private Image unlockBgImg = null!;
    private Node lockGroup = null!;
    private Node photoGroup = null!;
    private Label titleTxt = null!;
    private Label subtitle = null!;
    private Label detailTxt = null!;
    private Label starsCountTxt = null!;
    private Node maskRect = null!;
    private Node titleImg = null!;
    private Node photoFrame = null!;
    private Node unlockTxtImg = null!;
    private ParticleEffect txtParticle = null!;
    private ParticleEffect frameParticle = null!;
    private Picture picture = null!;

    public void Init(int chapter)
    {
        var pictures = TolmPictureManager.Instance;
        // A chapter equal to the stage is open: at stage 3, chapter 3 is unlocked and chapter 4 is
        // locked.
        var isLocked = pictures.Stage < chapter;
        picture = pictures.pictureBuilds[chapter].picture;
        lockGroup.SetActive(isLocked);
        titleTxt.Text = Invariant($"-chapter {chapter}-");
        subtitle.Text = picture.subTitle;
        detailTxt.Text = isLocked ? "" : picture.detail;
        starsCountTxt.Text = Digits.Of(picture.starsCount);
        lockBgImg.Sprite = unlockBgImg.Sprite = TolmAssets.Instance.GetChapterBgSprite(chapter);
        lockBgImg.Node.SetActive(isLocked);
        // A locked photo is made transparent, not inactive, so that MaterialFade can fade it in
        // over the grey one.
        unlockBgImg.Alpha = isLocked ? 0 : 1;
        PlacePhoto();
    }

    /// <summary>Tells the story that leads into a chapter, then swaps Home's picture behind a flash.</summary>
    public void ChapterTransitionGuide(int chapter, Action? onUnlockEvent)
    {
        // Runs at once, before the story starts; the picture changes only when the guide calls
        // back.
        onUnlockEvent?.Invoke();
        GuideEventCenter.Instance.ChapterTransitionGuide(chapter, () =>
        {
            EngineGameEvents.ChapterTransition.Invoke(null);
            EngineGameEvents.TransitionBg.Invoke(null);
        });
    }

    private void PlacePhoto()
    {
        // The pattern also rejects a null or a list of fewer than three numbers, and the photo
        // then keeps the placing it has.
        if (picture is not { position: [var x, var y, _, ..], eulerAngle: [_, _, var tilt, ..], scale: [var width, var height, _, ..] })
            return;
        lockBgImg.Node.LocalPosition = unlockBgImg.Node.LocalPosition = new Vector2(x, y);
        lockBgImg.Node.Scale = unlockBgImg.Node.Scale = new Vector2(width, height);
        // The tilt goes on the group, so the mount and frame lean with the photo.
        photoGroup.Rotation = tilt;
    }
}
