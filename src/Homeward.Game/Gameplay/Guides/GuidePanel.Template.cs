/*
 * Builds the panel's node tree and binds its three fields, which stay null until Layout has run.
 * The mask and the red-block tip start hidden, and other code activates them.
 */
using Homeward.Game.Gameplay.Tips;

namespace Homeward.Game.Gameplay.Guides;

partial class GuidePanel
{
    private GuideMask guideMaskGroup = null!;
    private Node guideContainer = null!;
    private Node redGuidePanel = null!;

    public static Node Build(MainGameController game) => new GuidePanel(game).Layout();

    private Node Layout() => Kit.Layer(nameof(GuidePanel),
        GuideMask.Build().Hidden().Bind(out guideMaskGroup),
        Kit.Layer("GuideContainer").Bind(out guideContainer),
        Templates.Build(BlockTip.RedBlockPath).Hidden().Bind(out redGuidePanel)).With(this);
}
