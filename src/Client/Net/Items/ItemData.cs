namespace Quenmoor.Client.Net;

/// <summary>One row of the item master.</summary>
public sealed class ItemData
{
    public const int HEAL_ACT_ID = 1;
    public const int TRANING_POWERUP_NORMAL = 5;
    public const int REBIRTH_ID = 19;
    public const int HEAL_BP_ID = 20;
    public const int ARENA_POINT_ID = 22;
    public const int PornPowerupItemId = 23;
    public const int PornEvoItemIdIndex = 24;
    public const int Key_Of_Trial = 34;
    public const int Key_Of_Awake = 35;

    public int Id;
    public int Rare;
    public string Name = "";

    [PlainInteger]
    public CategoryType Category;

    /// <summary>The kind within the category: one of the TypeOf enumerations.</summary>
    public int Type;

    /// <summary>The kind's amount, or the weapon type of a class-change item.</summary>
    public int Value;
    public string Description = "";
    public int Sort;
    public int Coin;
    public bool BuyFlg;
    public bool OpenFlg;

    public enum CategoryType
    {
        Heal = 1,
        Traning,
        Evo,
        Rebirth,
        Extention,
        Arena,
        Porn,
        Key,
    }

    public enum TypeOfHeal
    {
        Act = 1,
        Bp,
    }

    public enum TypeOfTraning
    {
        Time = 1,
        Powerup,
    }

    public enum TypeOfExtention
    {
        UnitFrame = 1,
        StoneFrame,
    }

    public enum TypeOfPorn
    {
        NumUp = 1,
        ClassChange,
    }

    public bool Is(TypeOfHeal type) => Category == CategoryType.Heal && Type == (int)type;

    public bool Is(TypeOfTraning type) => Category == CategoryType.Traning && Type == (int)type;

    public bool Is(TypeOfExtention type) => Category == CategoryType.Extention && Type == (int)type;

    public bool Is(TypeOfPorn type) => Category == CategoryType.Porn && Type == (int)type;

    /// <summary>Whether a count the server sends for this item replaces the player's; every item's does.</summary>
    public bool IsBuyToAdd() => true;

    public bool IsBuyAndUse() => Category == CategoryType.Extention;

    public bool IsUseSame() => Is(TypeOfTraning.Time);

    public string GetImagePath() => $"Images/item/icon/{Id}";

    public Sprite? GetImage() => ResourceManager.LoadSprite(GetImagePath());
}
