/*
 * Shows either an owned stone or a reward in whichever elements the layout has wired. Both Disp
 * overloads fill the kind's details through DispKind and the effect rows through DispRows, which
 * blanks the rows left over. Label and icon of a row share an index in two parallel arrays.
 */
namespace Quenmoor.Client.Party;

/// <summary>The stone detail window. A layout has only the elements that it wants.</summary>
public class StoneInfo : Component
{
    [Wired(Optional = true)]
    public Image? StoneImage;

    [Wired(Optional = true)]
    public Image? RareImage;

    [Wired(Optional = true)]
    public Image? LockImage;

    [Wired(Optional = true)]
    public Image? PosImage;

    [Wired]
    public Image[] ValueImageList = [];

    [Wired(Optional = true)]
    public Label? LevelText;

    [Wired(Optional = true)]
    public Label? RareText;

    [Wired(Optional = true)]
    public Label? NameText;

    [Wired(Optional = true)]
    public Label? SetText;

    /// <summary>The main effect, then the sub effects.</summary>
    [Wired]
    public Label[] ValueTextList = [];

    [Wired(Optional = true)]
    public WindowControler? MainWindowControler;

    public StoneManager.StoneMData? MData { get; private set; }
    /// <summary>
    /// Set only when an owned stone is shown; a reward leaves it as it was.
    /// </summary>
    public StoneManager.TStone? Data { get; private set; }

    public void Disp(int tStoneId) => Disp(StoneManager.Instance.GetTStone(tStoneId));

    public virtual void Disp(StoneManager.TStone stone)
    {
        Data = stone;
        DispKind(stone.mStoneId, stone.lv, stone.nowRare);
        RareImage?.Sprite = ResourceLoader.RareInfo(stone.nowRare, StoneManager.GetStoneMaxRare());
        PosImage?.Sprite = ResourceLoader.WeaponIcon(stone.weaponType);
        // Zip stops at the shorter list, and missing sub effects count as none. A main effect with
        // three complete sub effects gives four rows.
        DispRows(
            [Describe(stone.mainType, stone.mainValue), .. (stone.subType ?? []).Zip(stone.subValue ?? [], Describe)],
            stone.weaponType
        );
        LockImage?.Owner.SetActive(false);
    }

    /// <summary>A prize's effects are drawn only when it is received, so its rows are hidden.</summary>
    public virtual void Disp(StoneManager.StoneReward rewardStone)
    {
        DispKind(rewardStone.mStoneId, 1, rewardStone.rare);
        // The rarity sets the number of placeholder rows, so a prize of rarity 3 shows three.
        DispRows([.. Enumerable.Repeat(MiscText.SecretEffect(), rewardStone.rare)], rewardStone.weaponType);
    }

    public void AddAnimationEndEvent(Action action) => MainWindowControler?.AddAnimationEndEvent(action);

    /// <summary>Whether empty rows fold away: alone, an empty strip looks like a lost effect; beside another stone's, it lines up.</summary>
    protected virtual bool FoldsBlankRows => true;

    /// <summary>
    /// With five rows and a first of 3, rows 3 and 4 are emptied and, when folding, their parents
    /// hidden. Rows before it are shown again, which undoes an earlier fold.
    /// </summary>
    protected void BlankRowsFrom(int first)
    {
        for (var row = 0; row < ValueTextList.Length; row++)
        {
            ValueTextList[row].Owner.Parent?.SetActive(row < first || !FoldsBlankRows);
            if (row >= first)
                (ValueTextList[row].Text, ValueImageList[row].Sprite) = ("", ResourceLoader.Blank());
        }
    }

    private static string Describe(int type, float value) =>
        MiscText.StoneEffectDescription((StoneEffect.StoneValueTypes)type, value);

    private void DispKind(int kindId, int level, int rare)
    {
        MData = StoneManager.Instance.GetStoneData(kindId);
        StoneImage?.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIcon(kindId));
        LevelText?.Text = MiscText.Level(level);
        RareText?.Text = MiscText.Star(rare);
        NameText?.Text = MData.name;
        SetText?.Text = MData.description;
    }

    private void DispRows(string[] effects, int weapon)
    {
        // Stops at the shortest of the three, so effects beyond the layout's rows are not shown.
        foreach (var (effect, text, icon) in effects.Zip(ValueTextList, ValueImageList))
            (text.Text, icon.Sprite) = (effect, ResourceLoader.WeaponIcon(weapon));
        BlankRowsFrom(effects.Length);
    }
}
