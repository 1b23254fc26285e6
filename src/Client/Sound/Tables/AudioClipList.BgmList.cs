namespace Quenmoor.Client.Sound;

/// <summary>Every sound that the game knows. A member's name is its clip's name.</summary>
public static partial class AudioClipList
{
    /// <summary>The music pieces.</summary>
    public enum BgmList
    {
        none = -1,
        bgm_battle = 0,
        bgm_battle2 = 1,
        bgm_battle3 = 2,
        bgm_battle_talk = 3,
        bgm_boss_battle1 = 4,
        bgm_boss_battle2 = 5,
        bgm_evo = 6,
        bgm_gacha = 7,
        bgm_home = 8,
        bgm_map = 9,
        bgm_op = 10,
        bgm_palace = 11,
        bgm_pvp_menu = 12,
        bgm_result = 13,
        bgm_shop = 14,
        bgm_story1 = 15,
        bgm_story2 = 16,
        bgm_story3 = 17,
        bgm_title = 18,
        bgm_tower = 19,
        jingle_lose = 20,
        jingle_mylv_up = 21,
        jingle_win = 22,
    }
}
