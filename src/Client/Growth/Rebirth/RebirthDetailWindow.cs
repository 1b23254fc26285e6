/*
 * Gathers the items and material units to spend on one unit, previews the result and passes the
 * choice to a handler. The item counter and the material list report changes through
 * OnPressButtonByItem and OnPressButtonByUnit, which update m_UseData and recompute
 * m_RebirthParam; both then consult that result to limit further choices. Once a rebirth has been
 * carried out, RebirthAnimation sets the window up afresh and OnRebirthAnimationEnd shows what has
 * changed. Until SetHandler has been called, executing does nothing.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Growth;

/// <summary>The window in which a rebirth's items and material units are chosen, previewed and confirmed.</summary>
public sealed partial class RebirthDetailWindow : GrowthWindow
{
    public const string RebirthTrigger = "rebirth";
    public const string ExpOnlyTrigger = "rebirth_only";

    [Wired]
    public UnitInfo RebirthDetailUnitInfoScript = null!;

    [Wired]
    public RebirthDetailItem RebirthDetailItemScript = null!;

    [Wired]
    public RebirthDetailMaterialUnit RebirthDetailMaterialUnitScript = null!;

    [Wired]
    public ButtonEx ButtonAnimationScript = null!;

    [Wired]
    public Animator AnimatorRebirthDetailWindow = null!;

    [Wired]
    public SceneObject AnimatorLvMaxObj = null!;

    [Wired]
    public RebirthIcon m_RebirthIcon = null!;

    [Wired]
    public Slider m_RebirthAfterSlider = null!;

    [Wired]
    public Label m_RebirthAfterExpNow = null!;

    [Wired]
    public Label m_RebirthAfterExpMax = null!;

    [Wired]
    public RebirthExecAbout RebirthExecAboutScript = null!;

    [Wired]
    public Label WindowRebirthWarningText = null!;

    [Wired]
    public string WindowRareString = "";

    [Wired]
    public string WindowPowerupString = "";

    [Wired]
    public SceneObject RebirthConfWindow = null!;

    /// <summary>
    /// One object is reused for as long as the window lives. The handler and callers of GetUseData
    /// receive this very object, which the next Setup empties.
    /// </summary>
    private readonly ConsumeData m_UseData = new();
    private RebirthExecHandler? Handler;
    private SetupData Data;
    /// <summary>
    /// The last preview, current as long as each change to the choice is followed by
    /// SetupRebirthAfters.
    /// </summary>
    private RebirthParam m_RebirthParam;
    private int m_AnimationNumBefore;
    private int m_AnimationNumAfter;

    protected override Animator WindowAnimator => AnimatorRebirthDetailWindow;

    /// <summary>
    /// Looked up by id on each use, so it reflects a rebirth applied since Setup. The unit must
    /// still be owned.
    /// </summary>
    private UnitData Target => UnitManager.Instance.GetUnitData(Data.UnitId)!;

    /// <summary>
    /// OfType also drops nulls, so ids that no longer resolve to a unit are skipped.
    /// </summary>
    private IEnumerable<UnitData> Materials => m_UseData.UnitIds.Select(UnitManager.Instance.GetUnitData).OfType<UnitData>();

    public void Setup(int unitId)
    {
        Data = new(unitId);
        ResetUseData();
        Owner.SetActive(true);
        RebirthDetailUnitInfoScript.DispUnit(Target);
        RebirthDetailItemScript.Setup(Target);
        RebirthDetailMaterialUnitScript.Setup(Target);
        // Comes after the choice and both child scripts have been reset, since it adds up the
        // items in m_UseData and the experience of the marked units.
        SetupRebirthAfters();
        BorrowBackButton();
    }

    public void SetHandler(RebirthExecHandler handler) => Handler = handler;

    public int GetSetupData() => Data.UnitId;

    public ConsumeData GetUseData() => m_UseData;

    /// <summary>The experience before it wraps into rebirths, so it may exceed one rebirth's worth.</summary>
    public int GetAfterExp() => Target.rebirthExp + RebirthDetailMaterialUnitScript.GetExp() + m_UseData.ItemNum;

    public bool IsExpMax() => m_RebirthParam.IsMax;

    public int RemainingExpToMax() => m_RebirthParam.RemainingExpToMax();

    public void OnPressButtonByItem()
    {
        m_UseData.ItemNum = RebirthDetailItemScript.GetItemNum();
        SetupRebirthAfters();
    }

    public void OnPressButtonByUnit(UnitData unit)
    {
        // Repeats the toggle that the material list has just made on its own ids, so one call per
        // accepted tap keeps the two lists equal.
        if (!m_UseData.UnitIds.Remove(unit.id))
            m_UseData.UnitIds.Add(unit.id);
        SetupRebirthAfters();
    }

    public void OnExec()
    {
        // Both tests look at material units alone, so a choice of nothing but items is executed
        // without asking.
        if (IsDisplayConf())
            OpenWindowRebirthConf();
        else
            Exec();
    }

    public void OnConfExec() => Exec();

    public void Close() => BackBtn.Find()?.Exec();

    public void RebirthAnimation(int before, int after)
    {
        (m_AnimationNumBefore, m_AnimationNumAfter) = (before, after);
        BackBtn.Find()?.SetEnable(false);
        // Equal counts, such as 2 and 2, mean that experience was gained without completing a
        // rebirth; 2 and 3 fire the full animation.
        AnimatorRebirthDetailWindow.SetTrigger(before == after ? ExpOnlyTrigger : RebirthTrigger);
        // Empties the spent choice and redraws from the owned unit, which must therefore hold its
        // new values already.
        Setup(Data.UnitId);
    }

    public void OnRebirthAnimationEnd()
    {
        BackBtn.Find()?.SetEnable(true);
        // OpenLvMaxWindow is handed over as a callback and runs when the result panel is disabled,
        // so the notice follows the panel.
        if (m_AnimationNumBefore != m_AnimationNumAfter)
            RebirthExecAboutScript.Setup(Target, m_AnimationNumBefore, m_AnimationNumAfter, OpenLvMaxWindow);
    }

    public void PlaySe(int se) => AudioManager.Instance.PlaySE((AudioClipList.SeList)se);

    private void SetupRebirthAfters()
    {
        var unit = Target;
        // With 100 experience per rebirth, 1 rebirth done, 30 held, 50 items and 150 from units,
        // the total is 230: the count becomes 3 and, if that is below the maximum, 30 is left
        // over.
        var after = m_RebirthParam = new(
            unit.rebirthMaxExp,
            unit.rebirthNum,
            unit.rebirthExp,
            m_UseData.ItemNum,
            RebirthDetailMaterialUnitScript.GetExp()
        );
        (m_RebirthAfterExpNow.Text, m_RebirthAfterExpMax.Text) = ($"{after.AfterExp}", $"{unit.rebirthMaxExp}");
        m_RebirthIcon.SetNum(after.AfterNum);
        // The cast is needed because integer division would give 0 for any gauge that is not full.
        m_RebirthAfterSlider.Value = (float)after.AfterExp / unit.rebirthMaxExp;
        ButtonAnimationScript.SetEnable(after.IsDiff());
    }

    private void ResetUseData()
    {
        m_UseData.ItemNum = 0;
        m_UseData.UnitIds.Clear();
    }

    private bool IsDisplayConf() => IsOverRare() || IsPowerUp();

    /// <summary>
    /// A material as rare as the target does not count; it has to be rarer.
    /// </summary>
    private bool IsOverRare() => Materials.Any(material => material.rare > Target.rare);

    private bool IsPowerUp() => Materials.Any(material => material.IsRaised());

    private void OpenWindowRebirthConf()
    {
        WindowRebirthWarningText.Text =
            (IsOverRare() ? $"{WindowRareString}\n" : "") + (IsPowerUp() ? $"{WindowPowerupString}\n" : "");
        RebirthConfWindow.SetActive(true);
        UISounds.Play(UISounds.Decision);
    }

    private void Exec() => Handler?.HandlerExec(Data, m_UseData);

    private void OpenLvMaxWindow()
    {
        // The result panel may have been disabled because this window is going away, and then no
        // notice should open.
        if (IsActiveAndEnabled && !UnitManager.Instance.IsRebirth(Data.UnitId))
            AnimatorLvMaxObj.SetActive(true);
    }
}
