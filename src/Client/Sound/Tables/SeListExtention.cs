/*
 * Gives each sound effect its clip name and its SEData row of copy limit, type and repeat
 * behaviour. Names go both ways through ClipNames, which throws for an undefined member or name.
 * The rows are built once, when the type is initialised, by running RowOf over the enum's values;
 * after that GetData only looks them up, so callers share one SEData per effect.
 */
using static Quenmoor.Client.Sound.AudioClipList.SeList;

namespace Quenmoor.Client.Sound;

/// <summary>The clip names and limits of the sound effects.</summary>
public static class SeListExtention
{
    /// <summary>
    /// ToDictionary rejects a repeated key, so two SeList names with the same number would make
    /// this initialiser throw.
    /// </summary>
    private static readonly Dictionary<AudioClipList.SeList, SEData> m_DataDict = Enum.GetValues<AudioClipList.SeList>()
        .ToDictionary(member => member, RowOf);

    public static string GetName(this AudioClipList.SeList member) => ClipNames<AudioClipList.SeList>.Of(member);

    public static AudioClipList.SeList GetEnumByName(string name) => ClipNames<AudioClipList.SeList>.Parse(name);

    /// <summary>
    /// A number cast to SeList without being a member has no row and throws KeyNotFoundException.
    /// </summary>
    public static SEData GetData(this AudioClipList.SeList member) => m_DataDict[member];

    /// <summary>
    /// The last arm catches what the others leave, so a new member without an arm becomes a Common
    /// effect with six copies and the Default limit. The limit also shapes the volumes: a limit of
    /// 1 gives the single rate 0.8, while 3 or 6 start at 0.2 + 0.8 = 1 and fall off.
    /// </summary>
    private static SEData RowOf(AudioClipList.SeList member) =>
        member switch
        {
            drop_pt or drop_sp or drop_treasure or passive or se_timeup or skill_ready or slash => new(
                SEData.kMaxSENum,
                SEType.Battle
            ),
            attack_p_1
            or bad_ef_p_1
            or barrier_ef
            or blow
            or blow_low_p
            or kira_p_1
            or shield_break
            or slash_p
            or stan_ef
            or bad_ef_p_2
            or bom01
            or hit_ef_p_1
            or hit_ef_p_2
            or kira_p_2
            or bell_ef_p_1
            or aura_ef_p_1
            or aura_ef_p_2
            or down_aura_ef_p_1
            or aura_ef_p_3
            or aura_ef_p_4
            or voice_ef_p_1
            or aura_ef_p_5
            or shoot_p_1
            or down_aura_ef_p_2
            or barrier_ef_p_2
            or aura_ef_p_6
            or se_aria => new(SEData.kMaxSENum, SEType.PSkill),
            buff_long or buff_release or buff_se or debuff_release or debuff_se or down_ef or heal_ef => new(1, SEType.PSkill),
            se_buff or se_debuf => new(3, SEType.Common),
            se_battlestart or se_cancel or se_decision or se_minipush or se_tab => new(
                SEData.kMaxSENum,
                SEType.Common,
                SELimitType.Overwrite
            ),
            se_box_appear
            or se_impact
            or se_mission_stamp
            or se_gacha_door00
            or se_gacha_pen
            or se_gacha_paper
            or se_gacha_stamp => new(SEData.kMaxSENum, SEType.Common, SELimitType.NoLimit),
            none or se_skill_dark or kiran or pyun2 or pyun5 or death => new(SEData.kMaxSENum, SEType.None),
            _ => new(SEData.kMaxSENum, SEType.Common),
        };
}
