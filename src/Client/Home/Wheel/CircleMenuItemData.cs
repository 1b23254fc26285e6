namespace Quenmoor.Client.Home;

/// <summary>The contents of one slot of the stepping wheel.</summary>
public sealed class CircleMenuItemData
{
    public CircleMenuType type;
    public Sprite? buttonSprite;
    public Sprite? lockSprite;
    public string levelCapTxt = "";
    public string levelCapOriginalTxt = "";
}
