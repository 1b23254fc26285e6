/*
 * Holds one unit's cell in a list and the state that its owner asks for. SetUnitParamater is the
 * entry: it takes the unit and list kind from a parameter object, shows the parts for that kind,
 * works out CanExec and then draws the contents. Until that call unitData is null, so the methods
 * that read the unit must come after it. Taps go through TapReaction to the action that the owner
 * installed.
 */
using ListTypes = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Units;

/// <summary>One unit in a list. It never acts on a tap itself: its owner installs the action.</summary>
public sealed partial class ListUnitEngine : KvtBehaviour, IDetailUnitData
{
    [Wired(Optional = true)]
    public ManagedImage? ManagedUnitImage;

    [Wired(Optional = true)]
    public SelectIcon? SelectIconScript;

    [Wired(Optional = true)]
    public Image? UnitRareImage;

    [Wired(Optional = true)]
    public Image? UnitPositionImage;

    [Wired(Optional = true)]
    public Image? UnitPositionFrameImage;

    [Wired(Optional = true)]
    public Label? UnitValueText;

    [Wired(Optional = true)]
    public Label? IconValueText;

    [Wired(Optional = true)]
    public Image? IconImage;

    [Wired(Optional = true)]
    public SceneObject? SetIconObject;

    [Wired(Optional = true)]
    public SceneObject? NewIconObject;

    [Wired(Optional = true)]
    public Label? EvoEnableText;

    [Wired(Optional = true)]
    public Label? EvoDisableText;

    [Wired(Optional = true)]
    public Image? TapTarget;

    [Wired(Optional = true)]
    public SceneObject? SelectCursol;

    [Wired(Optional = true)]
    public SceneObject? EvoTxtObj;

    [Wired]
    public Image[] RebirthImages = [];

    [Wired(Optional = true)]
    public SceneObject? RebTxtObj;

    [Wired(Optional = true)]
    public Label? RebEnableText;

    [Wired(Optional = true)]
    public Label? RebDisableText;

    [Wired(Optional = true)]
    public Slider? RebExpGauge;

    [Wired(Optional = true)]
    public ManagedImage? ManagedPornImage;

    [Wired(Optional = true)]
    public Label? PornNumText;

    [Wired(Optional = true)]
    public ButtonEx? UnitIconButton;

    /// <summary>
    /// Kept when the cell is filled with another unit; the action receives the cell, so it must
    /// read the current unit from there.
    /// </summary>
    private Action<ListUnitEngine>? TapAction;
    private UnitData unitData = null!;

    /// <summary>
    /// Starts true. SetUnitParamater overwrites it for kinds that have a rule in IsUsableIn; for
    /// the others the present value, perhaps set by the owner, stays.
    /// </summary>
    public bool CanExec { get; set; } = true;
    public ListUnitParamater? Paramater { get; private set; }

    /// <summary>
    /// Pairs each list kind with its parameter subclass; a value without an arm of its own gets the
    /// base class, which still carries the unit and the kind.
    /// </summary>
    public static ListUnitParamater Create(ListTypes type, UnitData unit) =>
        type switch
        {
            ListTypes.Sell => new SellListUnitParamater(unit, type),
            ListTypes.Evo => new EvoListUnitParamater(unit, type),
            ListTypes.Rebirth => new RebirthListUnitParamater(unit, type),
            ListTypes.Powerup => new PowerupListUnitParamater(unit, type),
            ListTypes.GachaResult => new GachaResultListUnitParamater(unit, type),
            ListTypes.UnitSelect => new UnitSelectListUnitParamater(unit, type),
            ListTypes.UnitList => new UnitListListUnitParamater(unit, type),
            ListTypes.PornList => new UnitPornListUnitParamater(unit, type),
            ListTypes.Rebirth_Material => new RebirthMaterialListUnitParamater(unit, type),
            ListTypes.UnitChange => new UnitChangeListUnitParamater(unit, type),
            _ => new ListUnitParamater(unit, type),
        };

    public void SetUnitParamater(ListUnitParamater parameter)
    {
        (Paramater, unitData) = (parameter, parameter.GetUnitData());
        var kind = parameter.GetListType();
        // A number that names no member of ListTypes leaves the parts as the layout or the last
        // fill set them; the contents are still drawn.
        if (Enum.IsDefined(kind))
            ShowPartsOf(kind);
        // Must precede DispCommon, whose tint for the rebirth and power-up kinds depends on
        // CanExec.
        CanExec = IsUsableIn(kind) ?? CanExec;
        DispCommon(kind);
    }

    public void SetSelectNumber(int number) => SelectIconScript?.SetNumberOrClear(number);

    public void SetCursol(bool on) => SelectCursol?.SetActive(on);

    /// <summary>
    /// Switches whether the target receives touches; its look does not change.
    /// </summary>
    public void SetButtonActive(bool on) => TapTarget?.RaycastTarget = on;

    public void SetEvo(bool on)
    {
        // Needs the evolution object and both texts, with at least one text component enabled;
        // otherwise nothing changes. Past this test exactly one of the two texts is switched on.
        if (
            EvoTxtObj is null
            || EvoEnableText is null
            || EvoDisableText is null
            || !(EvoEnableText.Enabled || EvoDisableText.Enabled)
        )
            return;
        EvoEnableText.Owner.SetActive(on);
        EvoDisableText.Owner.SetActive(!on);
    }

    /// <summary>
    /// Replaces any earlier action; null makes a tap do nothing.
    /// </summary>
    public void SetTapAction(Action<ListUnitEngine>? action) => TapAction = action;

    public void TapReaction() => TapAction?.Invoke(this);

    /// <summary>
    /// Answers from the deck icon, not from UnitManager, so it is right only after DispCommon has
    /// set that icon, and is false in a layout without one.
    /// </summary>
    public bool IsInDeck() => SetIconObject?.ActiveSelf == true;

    public bool IsSelected() => SelectIconScript?.IsSelected() == true;

    public UnitData GetUnitData() => unitData;

    public DetailViewer.Type DetailType() => DetailViewer.Type.Unit;

    public UnitData? DetailUnitData() => unitData;

    public UnitManager.UnitMasterData? DetailUnitMData() => UnitManager.Instance.GetUnitMasterData(unitData.mId);

    /// <summary>
    /// When the detail view cannot be opened, the press counts as an ordinary tap.
    /// </summary>
    public void DetailFailedAction() => TapReaction();

    /// <summary>
    /// Null means that the kind sets no condition. Powerup, for example, gives true at level 10 of
    /// 50 and false at 50 of 50, while Sell gives null and leaves CanExec alone.
    /// </summary>
    private bool? IsUsableIn(ListTypes kind) =>
        kind switch
        {
            ListTypes.Evo => unitData.evoMates.Count > 0,
            ListTypes.Rebirth => UnitManager.Instance.IsRebirth(unitData.id),
            ListTypes.Powerup => unitData.nowLv < unitData.MaxLv(),
            ListTypes.Rebirth_Material => !UnitManager.Instance.IsDeckUnit(unitData.id),
            _ => null,
        };
}
