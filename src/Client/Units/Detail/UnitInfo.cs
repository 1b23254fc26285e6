/*
 * Fills a unit detail window from one UnitData. DispUnit stores the unit in Data, activates the
 * owner and passes the unit to one private method for each area: pictures, stats, skills, pawn
 * and, if the layout has a power-up button, growth buttons. The widget fields are all optional, so
 * a missing widget is skipped through null-conditional access. DispUnit also sets up the voice
 * clips, so OnPlayVoice relies on an earlier DispUnit. The info panel and the touch-close object
 * are switched by separate calls, which DispUnit does not make.
 */
using UnitData = Quenmoor.Client.Units.UnitManager.UnitData;

namespace Quenmoor.Client.Units;

/// <summary>The unit detail window. A layout has only the elements that it wants.</summary>
public class UnitInfo : KvtBehaviour
{
    [Wired(Optional = true)]
    public SkAnimControllerForUI? UnitAnim;

    [Wired(Optional = true)]
    public WindowControler? MainWindowControler;

    [Wired(Optional = true)]
    public ManagedImage? ManagedUnitImage;

    [Wired(Optional = true)]
    public ManagedImage? ManagedUnitImageS;

    [Wired(Optional = true)]
    public Image? PosIcon;

    [Wired(Optional = true)]
    public Image? Rare;

    [Wired(Optional = true)]
    public Image? SpdIcon;

    [Wired(Optional = true)]
    public Label? TotalPower;

    [Wired(Optional = true)]
    public Label? Level;

    [Wired(Optional = true)]
    public Label? Hp;

    [Wired(Optional = true)]
    public Label? Atk;

    [Wired(Optional = true)]
    public Label? Def;

    [Wired(Optional = true)]
    public Label? Name;

    [Wired(Optional = true)]
    public Label? UnitText;

    [Wired(Optional = true)]
    public Label? LSkillName;

    [Wired(Optional = true)]
    public Label? LSkillText;

    [Wired(Optional = true)]
    public Label? SkillName;

    [Wired(Optional = true)]
    public Label? SkillText;

    [Wired(Optional = true)]
    public Label? SkillLevel;

    [Wired(Optional = true)]
    public Label? spText;

    [Wired(Optional = true)]
    public Label? PassiveSkillName;

    [Wired(Optional = true)]
    public Label? PassiveSkillText;

    [Wired(Optional = true)]
    public Label? PassiveSkillNum;

    [Wired(Optional = true)]
    public Label? CVName;

    [Wired(Optional = true)]
    public Label? PornSkillName;

    [Wired(Optional = true)]
    public Label? PornSkillText;

    [Wired(Optional = true)]
    public Label? PornSkillNum;

    [Wired(Optional = true)]
    public Label? PornNum;

    [Wired(Optional = true)]
    public Label? PornMax;

    [Wired(Optional = true)]
    public Label? PornName;

    [Wired(Optional = true)]
    public ManagedImage? ManagedPornImage;

    [Wired(Optional = true)]
    public RebirthIcon? Rebirth;

    [Wired(Optional = true)]
    public Slider? RebirthSlider;

    [Wired(Optional = true)]
    public SceneObject? InfoWindowObj;

    [Wired(Optional = true)]
    public SceneObject? BackButtonObj;

    [Wired(Optional = true)]
    public SceneObject? TouchCloseObj;

    [Wired(Optional = true)]
    public Label? UnitGachaText;

    [Wired(Optional = true)]
    public ButtonEx? m_PowerUpBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_EvoBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_RebirthBtn;

    [Wired(Optional = true)]
    public ButtonEx? m_PawnPowerUpBtn;

    private readonly ManagedVoice ManagedUnitVoice = new();

    /// <summary>
    /// Null until the first DispUnit, then the unit last shown. The widgets take their values
    /// during that call, so a later change to the unit appears only after another DispUnit.
    /// </summary>
    public UnitData? Data { get; protected set; }

    public SkAnimControllerForUI? unitAnim => UnitAnim;

    /// <summary>
    /// Resolves the master id through UnitManager and goes on in the virtual overload, so an
    /// override there serves both entry points.
    /// </summary>
    public void DispUnit(int mId) => DispUnit(UnitManager.Instance.GetUnitMData(mId));

    public virtual void DispUnit(UnitData unit)
    {
        // Set before activation and drawing, so code that runs in either step and reads Data finds
        // the new unit.
        Data = unit;
        Owner.SetActive(true);
        DispPictures(unit);
        DispStats(unit);
        DispSkills(unit);
        // The voice path is built from baseId, while the pictures use mId; units that differ in
        // mId but share a baseId therefore share a voice group.
        ManagedUnitVoice.SetupAudioClipGroup(this, $"{AssetPath.SoundVoice}{unit.baseId}");
        DispPawn(unit);
        // This button decides for the whole group: a layout without it skips DispGrowthButtons,
        // which leaves the other three buttons and LastUnitInfoId as they were.
        if (m_PowerUpBtn is not null)
            DispGrowthButtons(unit);
    }

    public void SetupInfoObjects() => ShowInfoPanel(withBackButton: true);

    public void SetupGachaInfoObjects() => ShowInfoPanel(withBackButton: false);

    /// <summary>
    /// In a layout without a MainWindowControler the action is dropped, so a caller must not count
    /// on it there to continue its flow.
    /// </summary>
    public void AddAnimationEndEvent(Action action) => MainWindowControler?.AddAnimationEndEvent(action);

    public void EnableTouchClose() => TouchCloseObj?.SetActive(true);

    public void DisableTouchClose() => TouchCloseObj?.SetActive(false);

    public void OnPlayVoice() => OnPlayVoice(null);

    public void OnPlayVoice(string? audioName)
    {
        var voices = AudioManager.Instance.voicePlayer;
        // A request made while a voice is playing is dropped, not queued. A null or empty name
        // passes true as the first argument, which asks for a random clip; a given name passes
        // false and is played itself.
        if (!voices.IsPlayingVo() && !voices.IsPlayingLimitTaskVo())
            ManagedUnitVoice.Play(string.IsNullOrEmpty(audioName), audioName);
    }

    private void ShowInfoPanel(bool withBackButton)
    {
        // Both objects are needed: if either is missing, neither is changed.
        if (InfoWindowObj is null || BackButtonObj is null)
            return;
        InfoWindowObj.SetActive(true);
        BackButtonObj.SetActive(withBackButton);
    }

    private void DispPictures(UnitData unit)
    {
        UnitAnim?.SetParamUnit(unit.mId);
        // Blanked first because the load ends later; until then the window would still show the
        // preceding unit's picture.
        ManagedUnitImage?.SetBlank();
        ManagedUnitImage?.SetupMaterialAsync(this, PathUtility.GetUnitIllust(unit.mId));
        ManagedUnitImageS?.SetBlank();
        ManagedUnitImageS?.SetupSpriteAsync(this, PathUtility.GetUnitIllustS(unit.mId));
        // A null-conditional assignment evaluates its right side only when the widget exists, so a
        // layout without this icon does not ask ResourceLoader for it either.
        PosIcon?.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        Rare?.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
        SpdIcon?.Sprite = ResourceLoader.SpeedIcon(unit.GetSpdIcon());
    }

    private void DispStats(UnitData unit)
    {
        TotalPower?.Text = unit.GetTotalPowerWithPawn().ToString();
        Level?.Text = MiscText.Slash(unit.nowLv, unit.MaxLv());
        Hp?.Text = unit.hp.ToString();
        Atk?.Text = unit.atk.ToString();
        Def?.Text = unit.def.ToString();
        Name?.Text = unit.name;
        UnitText?.Text = unit.description;
        UnitGachaText?.Text = unit.description;
        Rebirth?.SetNum(unit.rebirthNum);
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0.
        RebirthSlider?.Value = (float)unit.rebirthExp / unit.rebirthMaxExp;
        CVName?.Text = unit.cvName;
    }

    private void DispSkills(UnitData unit)
    {
        // Fetched once for several labels; unlike the right sides below, these two lookups run
        // even when the layout has none of those labels.
        var (leader, passive) = (unit.GetLeaderSkillData(), unit.GetPassiveSkillData());
        LSkillName?.Text = leader.name;
        LSkillText?.Text = leader.description;
        SkillName?.Text = unit.skillName;
        SkillText?.Text = unit.skillDetailInfo;
        SkillLevel?.Text = MiscText.Level(unit.GetSkillLv());
        // The sp is taken from the skill data for the unit's present rebirth count, so two units
        // with the same skill can show different values.
        spText?.Text = MiscText.Mul(unit.GetSkillData().GetDataForRebirth(unit.rebirthNum).sp);
        PassiveSkillName?.Text = passive.name;
        PassiveSkillText?.Text = passive.description;
        PassiveSkillNum?.Text = MiscText.ActiveRate(passive.rate);
    }

    private void DispPawn(UnitData unit)
    {
        // The pawn is reached through the unit, and the passive skill through the pawn; the count
        // and its maximum come from the unit itself.
        var pawn = unit.GetPornData();
        var skill = pawn.GetPSkillData();
        ManagedPornImage?.SetBlank();
        ManagedPornImage?.SetupSpriteAsync(this, PathUtility.GetPawnIcon(unit.pornId));
        PornName?.Text = pawn.name;
        PornSkillName?.Text = skill.name;
        PornSkillText?.Text = skill.description;
        PornSkillNum?.Text = MiscText.ActiveRate(skill.rate);
        PornNum?.Text = unit.pornNum.ToString();
        PornMax?.Text = unit.GetPornMaxNum().ToString();
    }

    private void DispGrowthButtons(UnitData unit)
    {
        var units = UnitManager.Instance;
        // Ownership is tested by the unit's own id, not its master id, so a unit built only for
        // display hides the buttons unless that id is among the player's units.
        var isOwned = units.IsHaveUnitId(unit.id);
        foreach (var button in (ButtonEx?[])[m_PowerUpBtn, m_EvoBtn, m_RebirthBtn, m_PawnPowerUpBtn])
            button?.Owner.SetActive(isOwned);
        if (!isOwned)
        {
            // Clears the id that an owned unit shown earlier may have left, so the cache does not
            // go on naming a unit that is no longer on display.
            CacheManager.Instance.Remove(CacheManager.CacheKey.LastUnitInfoId);
            return;
        }
        CacheManager.Instance.Set(CacheManager.CacheKey.LastUnitInfoId, unit.id);
        // At the level cap the button stays visible but disabled: level 39 of 40 enables it, 40 of
        // 40 does not.
        m_PowerUpBtn?.SetEnable(unit.nowLv < unit.MaxLv());
        m_EvoBtn?.SetEnable(units.IsEvo(unit.id));
        m_RebirthBtn?.SetEnable(units.IsRebirth(unit.id));
        m_PawnPowerUpBtn?.SetEnable(true);
    }
}
