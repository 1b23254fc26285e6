/*
 * Shows one picture, name and description in a window. The overloads narrow down step by step: a
 * held item leads to its id, the id to its master data, and that to the three values put on
 * screen.
 */
namespace Quenmoor.Client.Home;

/// <summary>The detail window of an item, or of anything else with a picture, a name and a description.</summary>
public sealed class ItemInfo : Component
{
    [Wired]
    public Image Icon = null!;

    [Wired]
    public Label Name = null!;

    [Wired]
    public Label Description = null!;

    public ItemData? ItemData { get; private set; }
    public ItemUserData? ItemUserData { get; private set; }

    public void Disp(int mId) => Disp(ItemDatas.GetData().GetDataWithId(mId));

    public void Disp(ItemUserData itemUserData)
    {
        ItemUserData = itemUserData;
        Disp(itemUserData.Id);
    }

    public void Disp(ItemData? itemData)
    {
        ItemData = itemData;
        Disp();
    }

    /// <summary>
    /// With no item, such as an id that isn't found, the picture is null and both texts are empty.
    /// </summary>
    public void Disp() => Disp(ItemData?.GetImage(), ItemData?.Name ?? "", ItemData?.Description ?? "");

    public void Disp(Sprite? icon, string name, string description) =>
        (Icon.Sprite, Name.Text, Description.Text) = (icon, name, description);
}
