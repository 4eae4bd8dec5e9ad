/*
 * Lays out the dialog and builds both cards, whose labels must exist before Show fills them. There
 * is no close button, so the player leaves through Select.
 */
namespace Homeward.Game.Services.Sync;

partial class SelectProgressDialog
{
    /// <summary>
    /// Cards 400 wide at -208 and 208 leave a gap of 16 between them.
    /// </summary>
    [Template(DialogUtil.TemplateFolder + nameof(SelectProgressDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Select Progress", 1500) { Width = 980, HasClose = false },
        Kit.Label("Which progress do you want to keep?", 46).Sized(840, 70).At(0, 585),
        local.Build("This Device", "home", OnLocalClick).At(-208, 70),
        cloud.Build("Cloud", "cloud", OnCloudClick).At(208, 70),
        Kit.Caption("The other one will be replaced.", 38).At(0, -450),
        Kit.Button("Select", ButtonStyle.Green, OnSelectClick).At(0, -585));
}
