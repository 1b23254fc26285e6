namespace Quenmoor.Client.Units;

/// <summary>A widget that shows an item.</summary>
public interface IDetailItemData : IDetailView
{
    int DetailItemId();

    Sprite? DetailItemSprite();

    string DetailItemName();

    string DetailItemDesctiption();
}
