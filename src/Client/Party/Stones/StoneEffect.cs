/*
 * Defines the effect types of stones and how each one changes an Effects object. The
 * AddEffectValue overloads sum bonuses into Effects, one for main and sub effects and one for set
 * bonuses. The CalcEffect methods turn those sums into gains over a base stat, and the description
 * methods turn a DeckStoneEffect into display text.
 */
namespace Quenmoor.Client.Party;

/// <summary>The vocabulary and arithmetic of stone bonuses.</summary>
public static partial class StoneEffect
{
    /// <summary>The type of a stone's main or sub effect.</summary>
    public enum StoneValueTypes
    {
        /// <summary>
        /// Stones carry these as plain numbers that are cast to the enum, and the rest count up
        /// from 1 to UnitSpdPerUp at 9. Inserting or moving a member would change the meaning of
        /// existing stones.
        /// </summary>
        HpFixUp = 1,
        AtkFixUp,
        DefFixUp,
        HpPerUp,
        AtkPerUp,
        DefPerUp,
        PSkillRateUp,
        PSkillValUp,
        UnitSpdPerUp,
    }

    /// <summary>The set bonus of each stone kind.</summary>
    public enum StoneSetIds
    {
        /// <summary>
        /// A stone's mStoneId is cast to this enum, and the number also finds the kind's row in
        /// StoneManager, so the order must stay as it is.
        /// </summary>
        HpPerUp = 1,
        AtkPerUp,
        DefPerUp,
        AtkDebuffUp,
        DefDebuffUp,
        SpGetUp,
        SpDefaultUp,
        SpdDebuffUp,
        AllDebuffUp,
        HpAtkDefPerUp,
    }

    /// <summary>
    /// Returns only the gain, which the caller adds to the base. The percentage is taken of the
    /// base alone, without the fixed bonus; null effects give 0. Attack and defence work alike.
    /// </summary>
    public static int CalcEffectHP(Effects? effects, int baseHp) =>
        effects == null ? 0 : effects.hpUpFix + NumExtension.CalPercentage(baseHp, effects.hpUpPer);

    public static int CalcEffectAtk(Effects? effects, int baseAtk) =>
        effects == null ? 0 : effects.atkUpFix + NumExtension.CalPercentage(baseAtk, effects.atkUpPer);

    public static int CalcEffectDef(Effects? effects, int baseDef) =>
        effects == null ? 0 : effects.defUpFix + NumExtension.CalPercentage(baseDef, effects.defUpPer);

    public static float CalcEffectSpdValue(Effects? effects, float baseSpd) =>
        CalcEffectSpdValue(effects?.spdUpPer ?? 0, baseSpd);

    /// <summary>
    /// Also a gain and not the new speed: 20 percent on a base of 1.5 gives 0.3.
    /// </summary>
    public static float CalcEffectSpdValue(float spdUpPer, float baseSpd) => spdUpPer / 100f * baseSpd;

    /// <summary>
    /// Fixed bonuses are cut to whole numbers one amount at a time, so 12.7 adds 12, while
    /// percentages keep their fractions. An unknown type changes nothing.
    /// </summary>
    public static void AddEffectValue(Effects effects, StoneValueTypes valueType, float amount) =>
        _ = valueType switch
        {
            StoneValueTypes.HpFixUp => effects.hpUpFix += (int)amount,
            StoneValueTypes.AtkFixUp => effects.atkUpFix += (int)amount,
            StoneValueTypes.DefFixUp => effects.defUpFix += (int)amount,
            StoneValueTypes.HpPerUp => effects.hpUpPer += amount,
            StoneValueTypes.AtkPerUp => effects.atkUpPer += amount,
            StoneValueTypes.DefPerUp => effects.defUpPer += amount,
            StoneValueTypes.PSkillRateUp => effects.pSkillRateUp += amount,
            StoneValueTypes.PSkillValUp => effects.pSkillValUp += amount,
            StoneValueTypes.UnitSpdPerUp => effects.spdUpPer += amount,
            _ => 0,
        };

    /// <summary>
    /// Separate tests instead of a switch, because the combined kinds feed several fields:
    /// HpAtkDefPerUp with 5 adds 5 to each of the three percentages, and AllDebuffUp does the same
    /// for the three debuff fields.
    /// </summary>
    public static void AddEffectValue(Effects effects, StoneSetIds setId, float amount)
    {
        if (setId is StoneSetIds.HpPerUp or StoneSetIds.HpAtkDefPerUp)
            effects.hpUpPer += amount;
        if (setId is StoneSetIds.AtkPerUp or StoneSetIds.HpAtkDefPerUp)
            effects.atkUpPer += amount;
        if (setId is StoneSetIds.DefPerUp or StoneSetIds.HpAtkDefPerUp)
            effects.defUpPer += amount;
        if (setId is StoneSetIds.AtkDebuffUp or StoneSetIds.AllDebuffUp)
            effects.atkDebuffUp += amount;
        if (setId is StoneSetIds.DefDebuffUp or StoneSetIds.AllDebuffUp)
            effects.defDebuffUp += amount;
        if (setId is StoneSetIds.SpdDebuffUp or StoneSetIds.AllDebuffUp)
            effects.spdDebuffUp += amount;
        if (setId is StoneSetIds.SpGetUp)
            effects.spGetUpPer += (int)amount;
        if (setId is StoneSetIds.SpDefaultUp)
            effects.spDefaultUpFix += (int)amount;
    }

    public static string GetSetDescription(DeckStoneEffect deckEffects, StoneSetIds setId)
    {
        // An undefined number returns empty text before any row is looked up for it.
        if (!Enum.IsDefined(setId))
            return "";
        // SpDefaultUp is the one flat set bonus; the others are percentages.
        var unit = setId == StoneSetIds.SpDefaultUp ? "" : "%";
        // A kind with fewer than two stones in the deck has no stored value and reads as +0.
        return $"{StoneManager.Instance.GetStoneData((int)setId).setDescription} +{deckEffects.GetStoneSetIdValue(setId)}{unit}";
    }

    /// <summary>
    /// The pair must be present in deckEffects, since the lookup throws on a missing one.
    /// </summary>
    public static string GetMainSubDescription(
        DeckStoneEffect deckEffects,
        UnitManager.WeaponType weaponType,
        StoneValueTypes valueType
    ) =>
        MiscText.StoneEffectDescription(
            valueType,
            deckEffects.GetMainSubValueWithWeaponTypeAndValueType(weaponType, valueType).value
        );
}
