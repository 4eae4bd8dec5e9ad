/*
 * Shows one mission of the medal wall in one of two states, chosen by IsAchieved alone. UpdateData
 * sets every part that differs between them, so a tile can be refreshed in either direction. Build
 * must come first, since Layout creates the parts that UpdateData fills.
 */
namespace Homeward.Game.Social.Growth;

/// <summary>One mission on the medal wall: dim with a progress bar, or shining with its date.</summary>
public sealed class Growth_Wall_Item : Component
{
    private const float IconScale = 0.35f;

    private static readonly Color Dim = Color.Hex(0xCFC8BE);

    private Image icon = null!;
    private Label nameText = null!;
    private Label messageText = null!;
    private Label timeText = null!;
    private FillBar progressSlider = null!;
    private Node lights = null!;
    private ParticleEffect iconParticle = null!;
    private ParticleEffect starParticle = null!;

    public static Node Build() => new Growth_Wall_Item().Layout();

    public void UpdateData(MedalMission mission)
    {
        var isAchieved = mission.IsAchieved;
        (nameText.Text, messageText.Text, timeText.Text) = (mission.name, mission.message, mission.unlockTime);
        // An achieved mission without a date shows neither label nor tick, because the tick is a
        // child of this label.
        timeText.Node.SetActive(isAchieved && mission.unlockTime != MedalMission.NotAchieved);
        // The bar and the date label take up the same strip of the tile, so the bar must go once
        // the mission is achieved.
        progressSlider.Node.SetActive(!isAchieved);
        // The cast comes before the division: 75 of 150 gives 0.5, where whole numbers would give
        // 0 until the target is met.
        progressSlider.Value = (float)mission.currentValue / mission.hopeValue;
        // A negative counter is written as 0.
        progressSlider.Label.Text = $"{Math.Max(mission.currentValue, 0)} / {mission.hopeValue}";
        (icon.Sprite, icon.Color) = (mission.icon, isAchieved ? Color.White : Dim);
        // The size follows the sprite, so icons keep their proportions: 400 by 200 becomes 140 by
        // 70.
        icon.Node.Size = mission.icon.Size * IconScale;
        lights.SetActive(isAchieved);
        // Both effects are built idle, so they run only once an achieved mission starts them here.
        foreach (var effect in new[] { iconParticle, starParticle })
        {
            if (isAchieved)
                effect.Play();
            else
                effect.Stop();
        }
    }

    private Node Layout() => Kit.Panel(PanelStyle.Row, 1020, 240,
            Kit.Image("panel-row-gold").Stretched().With(Kit.Image("rays-amber", 236, 236).At(-385, 4)).Bind(out lights),
            new Node("Icon").At(-385, 4).With(new Image()).Bind(out icon),
            Kit.Twinkles(170, 170, 2, playsAtOnce: false).At(-385, 4).Bind(out iconParticle),
            Kit.Label("", 48).AlignLeft().Sized(730, 66).At(105, 68).Bind(out nameText),
            Kit.Caption("", 36).AlignLeft().Sized(730, 50).At(105, 14).Bind(out messageText),
            Kit.ProgressBar(730).At(105, -56).Bind(out progressSlider),
            Kit.Label("", 40).AlignLeft().Sized(660, 56).At(140, -52).Tinted(Palette.Green).Bind(out timeText)
                .With(Kit.Icon("tick", 58).At(Anchor.Left, -40, 0)),
            Kit.Twinkles(200, 160, 1, playsAtOnce: false).At(370, 0).Bind(out starParticle))
        .Named("Mission").With(this);
}
