/*
 * Fills the window from the pass's master data and only then shows it.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Announces a pass that was bought.</summary>
public sealed class VipBuyCompWindow : Component
{
    [Wired]
    public SceneObject Window = null!;

    [Wired]
    public Label Name = null!;

    [Wired]
    public Label Description = null!;

    [Wired]
    public Image Item = null!;

    public void Setup(int passId)
    {
        // The pass must be in VipDatas: an unknown id gives null here and fails when the name is
        // read.
        var pass = VipDatas.GetData().GetDataWithPassId(passId)!;
        Item.Sprite = ResourceManager.LoadSprite(PathUtility.GetVipIcon(passId));
        (Name.Text, Description.Text) = (pass.Name, pass.Description);
        Window.SetActive(true);
    }
}
