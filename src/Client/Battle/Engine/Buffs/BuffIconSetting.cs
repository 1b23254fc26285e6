namespace Quenmoor.Client.Battle;

/// <summary>The row of buff icons on a troop's icon: one picture and one count for each kind.</summary>
public sealed class BuffIconSetting
{
    [Wired]
    public Image[] BuffIcons = [];

    [Wired]
    public Label[] BuffCounts = [];

    public void DispBuffIcon(int kind, int buffNum, int debuffNum)
    {
        var stacks = buffNum > 0 ? buffNum : debuffNum;
        if (stacks > 0)
        {
            BuffIcons[kind].Sprite = buffNum > 0 ? ResourceLoader.BuffIcon(kind) : ResourceLoader.DebuffIcon(kind);
            BuffCounts[kind].Text = $"{stacks}";
        }
        BuffIcons[kind].Owner.SetActive(stacks > 0);
    }

    public void Clear()
    {
        foreach (var icon in BuffIcons)
            icon.Owner.SetActive(false);
    }
}
