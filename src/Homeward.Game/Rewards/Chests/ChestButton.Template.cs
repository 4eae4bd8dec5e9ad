/*
 * Builds the node tree of a chest entry and fills the fields that the rest of the class switches
 * and animates. A subclass hands Frame its own picture and caption, as LevelChestButton does in
 * its Layout. SetAvailable and StartAnimation work on those fields, so Frame has to run before
 * them.
 */
namespace Homeward.Game.Rewards.Chests;

partial class ChestButton
{
    private const string NormalPlate = "Art/Shell/entry-plate";
    private const string OpenPlate = "Art/Chests/plate-ready";

    /// <summary>The entry, 190 x 220: a picture on a plate, over a caption that gives way to "Open".</summary>
    protected Node Frame(string name, Node picture, Node caption)
    {
        progressContent = caption;
        var light = Kit.Image("rays", 340, 340).At(0, 18).Bind(out lightImage);
        lightImage.Alpha = 0;
        // The open state turns the rays once in 12 seconds, 30 degrees a second; idle has no clip.
        chestAnimator = new Animator().AddState(IdleTrigger).AddState(OpenTrigger, new Clip(12, loops: true).Spin(light, -360));
        return new Node(name).Sized(190, 220).With(this, chestAnimator).With(
            light,
            new Node("Button").Sized(190, 220).Pressable().Bind(out chestBtn).With(
                Kit.Image(NormalPlate).At(0, 14).Bind(out buttonImage),
                Kit.Group("Stand", Kit.Group("Chest", picture).Bind(out chestImg)).At(0, 20),
                Kit.Panel(PanelStyle.Pill, 186, 62,
                    caption,
                    Kit.Text("Open", TextStyle.Gold, 38).Sized(156, 52).At(0, 2).Hidden().Bind(out openText)).At(0, -72),
                Kit.Badge().At(66, 80).Hidden().Bind(out redPoint)));
    }

    protected static Node Caption(string text) => Kit.Text(text, TextStyle.Light, 34).Sized(162, 48).At(0, 2);
}
