/*
 * Draws the contents of a unit cell. ShowPartsOf switches widgets by the kind of list, DispCommon
 * fills in texts and pictures, and SetDispType writes the chosen value. SetUnitParamater sets
 * unitData and then calls ShowPartsOf before DispCommon, because SetDispType skips an inactive
 * label. Cells are reused, so parts are switched off as well as on.
 */
using ListTypes = Quenmoor.Client.Units.ListUnitScrollEngine.ListTypes;
using ValueType = Quenmoor.Client.Units.ListUnitScrollEngine.ValueType;

namespace Quenmoor.Client.Units;

public sealed partial class ListUnitEngine
{
    private const string FirstCellName = "0";
    private const float CaptionShrink = 2;

    public void SetDispType(ValueType type)
    {
        // A missing or inactive label is left alone, so a gacha result cell, whose label
        // ShowPartsOf hides, gets no value text.
        if (UnitValueText is not { Owner.ActiveSelf: true } text)
            return;
        var (separator, value) = type switch
        {
            ValueType.Lv => (".", unitData.nowLv.ToString()),
            ValueType.Atk => (" ", unitData.atk.ToString()),
            ValueType.Hp => (" ", unitData.hp.ToString()),
            ValueType.Def => (" ", unitData.def.ToString()),
            ValueType.Spd => (" ", MiscText.UnitSpeedText(unitData.speed)),
            ValueType.Total => ("", unitData.GetTotalPowerWithPawn().ToString()),
            _ => ("", ""),
        };
        // Only the caption shrinks: at a font size of 24 it is drawn at 22, while the value after
        // the closing tag stays at 24.
        text.Text = $"<size={text.FontSize - CaptionShrink}>{MiscText.ViewParamUnit(type)}{separator}</size>{value}";
    }

    private static void Show(bool on, params ReadOnlySpan<Component?> parts)
    {
        foreach (var part in parts)
            part?.Owner.SetActive(on);
    }

    private void ShowPartsOf(ListTypes kind)
    {
        var showsRebirth = kind is ListTypes.Rebirth or ListTypes.Rebirth_Material;
        Show(kind != ListTypes.GachaResult, UnitValueText);
        Show(kind == ListTypes.Sell, IconValueText, IconImage);
        Show(kind == ListTypes.PornList, ManagedPornImage?.image, PornNumText);
        // Hidden on every fill, so a reused cell does not keep an old verdict; SetEvo must
        // therefore be called after SetUnitParamater.
        Show(false, EvoEnableText, EvoDisableText, RebEnableText, RebDisableText);
        Show(showsRebirth, [RebExpGauge, .. RebirthImages]);
        RebTxtObj?.SetActive(showsRebirth);
        EvoTxtObj?.SetActive(kind == ListTypes.Evo);
        NewIconObject?.SetActive(kind == ListTypes.GachaResult && unitData.newGetFlg);
        EnableTutorialGuides(kind == ListTypes.PornList);
        if (!showsRebirth)
            return;
        RebirthIcon.Light(RebirthImages, unitData.rebirthNum);
        RebirthIcon.Fill(RebExpGauge, unitData);
    }

    private void EnableTutorialGuides(bool on)
    {
        // Acts only on the cell named "0", and only if all three tutorial parts are found; if one
        // is missing, the others keep their state.
        if (
            Owner.Name == FirstCellName
            && Owner.TryGet<TutorialItemHighlight>() is { } highlight
            && UnitIconButton?.Owner.TryGet<TutorialItemFinger>() is { } finger
            && UnitIconButton.Owner.TryGet<TutorialItemTapEvent>() is { } tap
        )
            highlight.Enabled = finger.Enabled = tap.Enabled = on;
    }

    private void DispCommon(ListTypes kind)
    {
        // The value kind comes from the player's saved setting, so a cell filled later, for
        // instance while scrolling, gets the same kind as one filled on opening.
        SetDispType((ValueType)PlayerPrefsController.LoadDispUnitParamType());
        IconValueText?.Text = unitData.sellPt.ToString();
        ManagedUnitImage?.SetDefaultUnitFace();
        ManagedUnitImage?.SetupSpriteAsync(this, PathUtility.GetUnitIcon(unitData.mId));
        UnitPositionImage?.Sprite = ResourceLoader.WeaponIcon(unitData.weapon);
        UnitPositionFrameImage?.Sprite = ResourceLoader.PosFrame(unitData.pos);
        UnitRareImage?.Sprite = ResourceLoader.RareInfo(unitData.rare, unitData.rareMax);
        // This must come before IsBrightIn: for a Sell list that method asks IsInDeck, which reads
        // the active state of this icon.
        SetIconObject?.SetActive(UnitManager.Instance.IsDeckUnit(unitData.id));
        // Null means that the kind has no rule, and the picture keeps its present tint.
        if (IsBrightIn(kind) is { } bright)
            ManagedUnitImage?.image?.Color = ButtonEx.Tint(bright);
        if (ManagedPornImage is null || PornNumText is null)
            return;
        ManagedPornImage.SetupSprite(this, PathUtility.GetPawnIcon(unitData.pornId));
        PornNumText.Text = MiscText.Mul(unitData.pornNum);
    }

    /// <summary>
    /// An Evo cell is bright only if level, evolution points and mates all suffice. The rebirth and
    /// power-up kinds reuse CanExec, which SetUnitParamater has worked out by then.
    /// </summary>
    private bool? IsBrightIn(ListTypes kind) =>
        kind switch
        {
            ListTypes.Sell => !IsInDeck(),
            ListTypes.Evo => unitData.IsOverLvMaxOfInitialEvo()
                && UnitManager.Instance.IsHaveEvoPoint(unitData)
                && UnitManager.Instance.IsHaveEvoMates(unitData),
            ListTypes.Rebirth or ListTypes.Powerup or ListTypes.Rebirth_Material => CanExec,
            _ => null,
        };
}
