/*
 * Shows the current prize large and decides when the reveal is over. GachaEngine.NowGetUnitNum,
 * counted from 1, is the shared position, and RankCheck is what moves it on. StartAnim and
 * SetupData therefore have to run before RankCheck for a prize, and NextUnitCheck after it.
 * NextTrigger then hides the panels and hands control back to GachaAnime.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Shows one prize large, until a tap moves on.</summary>
public sealed class GachaEfAnimEngine : SingletonComponent<GachaEfAnimEngine>
{
    [Wired]
    public Animator GachaEfAnim = null!;

    [Wired]
    public Animator RankAnim = null!;

    [Wired]
    public SceneObject GachaEndObj = null!;

    [Wired]
    public SceneObject UnitInfoOwner = null!;

    [Wired]
    public SceneObject ItemInfoOwner = null!;

    [Wired]
    public GachaAnimeEgnine GachaAnime = null!;

    private static GachaEngine Reveal => GachaEngine.Instance;
    private static RewardData Prize => GachaEngine.Prize(Reveal.NowGetUnitNum - 1);

    public void StartAnim()
    {
        Owner.SetActive(true);
        GachaEfAnim.SetTrigger("start");
        Reveal.ChangeData(Reveal.NowGetUnitNum);
    }

    public void SetupData()
    {
        var isUnit = Prize.type == RewardData.Types.UNIT;
        (isUnit ? UnitInfoOwner : ItemInfoOwner).Get<Animator>().SetTrigger("info_start");
        GachaEfAnim.SetTrigger(isUnit ? "unit_get" : "item_get");
    }

    public void RankCheck()
    {
        // Prize is worked out anew at each read, so this copy keeps the voice below on the same
        // prize once the number has gone up.
        var prize = Prize;
        RareAnimSetter(prize);
        Reveal.NowGetUnitNum++;
        if (prize.type == RewardData.Types.UNIT)
            AudioManager.Instance.PlayVO(UnitManager.Instance.GetUnitBaseId(prize.DataId), "unit_common");
    }

    public void RareAnimSetter(RewardData prize)
    {
        // Rarity 0 means anything but a unit; 5 and above fall to the last arm.
        var (trigger, sound) = GachaEngine.RarityOf(prize) switch
        {
            0 => ("item", "se_get_rank1"),
            1 or 2 => ("rank1", "se_get_rank1"),
            3 => ("rank2", "se_get_rank1"),
            4 => ("rank3", "se_get_rank2"),
            _ => ("rank4", "se_get_rank3"),
        };
        RankAnim.SetTrigger(trigger);
        AudioManager.Instance.PlaySE(sound);
    }

    public void NextUnitCheck()
    {
        // After the last of 10 prizes RankCheck has left the number at 11, which is over 10; at 10
        // one prize is still to come.
        if (Reveal.NowGetUnitNum > GachaEngine.GetUnitNum)
            GachaEndObj.SetActive(true);
    }

    public void NextTrigger()
    {
        UnitInfoOwner.SetActive(false);
        ItemInfoOwner.SetActive(false);
        Owner.SetActive(false);
        GachaAnime.GetNextTrigger();
    }
}
