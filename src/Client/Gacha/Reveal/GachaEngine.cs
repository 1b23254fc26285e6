/*
 * Runs the reveal scene and gives the other reveal classes their access to the last roll.
 * OnCreated closes the curtain, OnStarted prepares the animation and opens it again, and
 * StartGachaAnime waits for the scene change before it lets the animation begin. The position in
 * NowGetUnitNum lives here but is moved on by GachaEfAnimEngine.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Drives the reveal of the last roll. It sends nothing and changes nothing.</summary>
public sealed class GachaEngine : SingletonComponent<GachaEngine>
{
    [Wired]
    public GachaAnimeEgnine GachaAnimeEngine = null!;

    [Wired]
    public UnitInfo UnitInfoScript = null!;

    [Wired]
    public ItemInfo ItemInfoScript = null!;

    public static GachaUserData Roll => UserManager.Instance.GetGachaUserData();
    public static int GetUnitNum => Roll.GachaDatas.Count;

    /// <summary>The prize, counted from 1, that is shown large next.</summary>
    public int NowGetUnitNum { get; set; } = 1;

    /// <summary>
    /// Counts from 0, unlike NowGetUnitNum and ChangeData.
    /// </summary>
    public static RewardData Prize(int index) => Roll.GachaDatas[index].RewardData;

    /// <summary>0 for anything but a unit.</summary>
    public static int RarityOf(RewardData prize) =>
        prize.type == RewardData.Types.UNIT ? UnitManager.Instance.GetUnitMData(prize.DataId).rare : 0;

    /// <summary>
    /// Takes a number from 1, so ChangeData(1) shows GachaDatas[0]. Both panels are set each time
    /// because the previous prize may have left either one on; a prize that is neither item nor
    /// unit leaves both off.
    /// </summary>
    public void ChangeData(int index)
    {
        var prize = Prize(index - 1);
        UnitInfoScript.Owner.SetActive(false);
        ItemInfoScript.Owner.SetActive(prize.type == RewardData.Types.ITEM);
        if (prize.type == RewardData.Types.ITEM)
            ItemInfoScript.Disp(prize.DataId);
        else if (prize.type == RewardData.Types.UNIT)
            UnitInfoScript.DispUnit(prize.DataId);
    }

    public void KeyMoveSEPlay() => AudioManager.Instance.PlaySE("se_key_move");

    public void KeyRollSEPlay() => AudioManager.Instance.PlaySE("se_key_roll");

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayBGM("bgm_gacha", GachaTopEngine.MusicFadeRate, false);
        GachaAnimeEngine.Setup();
        SceneChange.GetInstance().CurtainOpen();
        UnitInfoScript.SetupGachaInfoObjects();
        StartTask(StartGachaAnime());
    }

    private IEnumerator StartGachaAnime()
    {
        // Yields before the first check, so at least one frame passes even if the curtain is
        // already done.
        do yield return null;
        while (!SceneChange.GetInstance().IsAnimeWait());
        GachaAnimeEngine.Init();
    }
}
