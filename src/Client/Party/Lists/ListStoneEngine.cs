/*
 * Shows one stone in a list cell and forwards taps to the action its owner set. SetStoneParamater
 * is the entry point: it stores the parameter and its stone, switches the price parts on or off,
 * works out CanExec for a power-up list, and then has CommonDisp paint the rest. CommonDisp and
 * SetDispType read the stone, so neither may run before it. The subclass of the parameter, not the
 * list type inside it, decides price, tint and CanExec.
 */
using ListTypes = Quenmoor.Client.Party.ListStoneScrollEngine.ListTypes;
using TStone = Quenmoor.Client.Party.StoneManager.TStone;
using ValueType = Quenmoor.Client.Party.ListStoneScrollEngine.ValueType;

namespace Quenmoor.Client.Party;

/// <summary>One stone in a list. It never acts on a tap itself: its owner installs the action.</summary>
public sealed class ListStoneEngine : Component, IDetailStoneData
{
    [Wired]
    public Image StoneImage = null!;

    [Wired(Optional = true)]
    public Image? WeaponTypeImage;

    [Wired(Optional = true)]
    public SelectIcon? SelectIconScript;

    [Wired(Optional = true)]
    public Image? RareImage;

    [Wired]
    public Label StoneValueText = null!;

    [Wired(Optional = true)]
    public Label? IconValueText;

    [Wired(Optional = true)]
    public Image? IconImage;

    [Wired(Optional = true)]
    public SceneObject? SetIconObject;

    [Wired(Optional = true)]
    public SceneObject? SelectCursol;

    private Action<ListStoneEngine>? TapAction;
    private TStone tStone = null!;

    public bool CanExec { get; set; } = true;
    public ListStoneParamater? Paramater { get; private set; }

    /// <summary>
    /// Each named list type has its own subclass. Any other number cast to ListTypes gets the plain
    /// base, which shows no price and leaves the tint alone.
    /// </summary>
    public static ListStoneParamater Create(ListTypes type, TStone stone) =>
        type switch
        {
            ListTypes.Sell => new SellListStoneParamater(stone, type),
            ListTypes.Powerup => new PowerupListStoneParamater(stone, type),
            ListTypes.UnitList => new UnitListListStoneParamater(stone, type),
            ListTypes.PowerupHave => new PowerupHaveListStoneParamater(stone, type),
            _ => new ListStoneParamater(stone, type),
        };

    public void SetStoneParamater(ListStoneParamater parameter)
    {
        (Paramater, tStone) = (parameter, parameter.GetStoneData());
        IconValueText?.Owner.SetActive(parameter is SellListStoneParamater);
        IconImage?.Owner.SetActive(parameter is SellListStoneParamater);
        // This has to come before CommonDisp, which reads CanExec to tint the icon of a power-up
        // cell.
        if (parameter is PowerupListStoneParamater)
            CanExec = !tStone.IsMaxGrade();
        CommonDisp();
    }

    public void CommonDisp()
    {
        var isInDeck = UnitManager.Instance.IsDeckStone(tStone.id);
        SetDispType(ValueType.Lv);
        IconValueText?.Text = StoneManager.Instance.CalcSellCost(tStone).ToString();
        StoneImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIcon(tStone.mStoneId));
        RareImage?.Sprite = ResourceLoader.RareInfo(tStone.nowRare, StoneManager.GetStoneMaxRare());
        WeaponTypeImage?.Sprite = ResourceLoader.WeaponIcon(tStone.weaponType);
        SetIconObject?.SetActive(isInDeck);
        // A sell cell is tinted by whether the stone is free of the deck, a power-up cell by
        // CanExec. Other kinds assign the colour back to itself and so keep what they had.
        StoneImage.Color = Paramater switch
        {
            SellListStoneParamater => ButtonEx.Tint(!isInDeck),
            PowerupListStoneParamater => ButtonEx.Tint(CanExec),
            _ => StoneImage.Color,
        };
    }

    public void SetDispType(ValueType type)
    {
        // Any type but Lv gives two empty strings, so no number is shown.
        var (caption, value) = type == ValueType.Lv ? ($"{MiscText.ViewParamStone(type)}.", tStone.lv.ToString()) : ("", "");
        StoneValueText.Text = MiscText.AddColorToText(caption, MiscText.TextColor.white) + value;
    }

    public void SetSelectNumber(int number) => SelectIconScript?.SetNumberOrClear(number);

    public bool IsSelected() => SelectIconScript?.IsSelected() == true;

    /// <summary>
    /// Reads back the icon state that CommonDisp set, so a cell without that icon answers false
    /// whatever its stone.
    /// </summary>
    public bool IsInDeck() => SetIconObject?.ActiveSelf == true;

    public void SetCursol(bool on) => SelectCursol?.SetActive(on);

    public void SetTapAction(Action<ListStoneEngine>? action) => TapAction = action;

    public void TapReaction() => TapAction?.Invoke(this);

    public TStone GetStoneData() => tStone;

    public TStone? DetailStoneData() => tStone;

    public int DetailStoneId() => -1;

    public StoneManager.StoneReward? DetailStoneRewardData() => null;

    /// <summary>
    /// Takes the same route as a tap, so it does nothing while no action is installed.
    /// </summary>
    public void DetailFailedAction() => TapReaction();

    public DetailViewer.Type DetailType() => DetailViewer.Type.Stone;
}
