/*
 * Moves both pages on each update and sends either back to the bottom once it reaches the top.
 */
namespace Homeward.Game.Core.Effects;

/// <summary>Scrolls two pages upwards in an endless band.</summary>
public sealed class HintRefresh(Node upPage, Node downPage) : Component
{
    private const float WorldUnitsPerFrame = 0.02f;
    private const float Top = 207;
    private const float Bottom = -388;

    protected override void OnUpdate()
    {
        Scroll(upPage);
        Scroll(downPage);
    }

    private static void Scroll(Node page)
    {
        page.MoveAlongOwnUp(WorldUnitsPerFrame);
        // The limits are local, unlike the step: a page at 207 or more restarts at -388.
        if (page.LocalPosition.Y >= Top)
            page.LocalPosition = new Vector2(0, Bottom);
    }
}
