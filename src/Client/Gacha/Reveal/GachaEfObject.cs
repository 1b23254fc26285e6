namespace Quenmoor.Client.Gacha;

/// <summary>The doors, cut-in and papers that every grade of the reveal shares.</summary>
public sealed class GachaEfObject
{
    [Wired]
    public Image DoorL = null!;

    [Wired]
    public Image DoorR = null!;

    [Wired]
    public Image Cutin = null!;

    [Wired]
    public Image[] _Papers = [];

    [Wired]
    public Image PaperInfoImg = null!;

    [Wired]
    public Sprite ItemImg = null!;

    /// <summary>A unit's paper, from one star up.</summary>
    [Wired]
    public Sprite[] UnitImg = [];

    private static int TopRarity => SyncConstDefines.data.UNITRARE_MAX;

    /// <summary>Says whether the paper has been made to look one star lower than it is.</summary>
    public bool SetPaperImage(int index, int upperRate)
    {
        var rarity = GachaEngine.RarityOf(GachaEngine.Prize(index));
        var isUpper = rarity == TopRarity && GameRandom.Range(1, 101) <= upperRate;
        _Papers[index].Sprite = PaperOf(rarity, isUpper);
        return isUpper;
    }

    /// <summary>Takes the paper out of the fan and holds it up.</summary>
    public void SetPaperInfo(int index, bool isUpper)
    {
        var rarity = GachaEngine.RarityOf(GachaEngine.Prize(index));
        _Papers[index].Owner.SetActive(false);
        PaperInfoImg.Owner.SetActive(false);
        PaperInfoImg.Owner.SetActive(true);
        PaperInfoImg.Sprite = PaperOf(rarity, isUpper);
        if (!isUpper && rarity == TopRarity)
            AudioManager.Instance.PlayNaviVO("gacha_high_2");
    }

    public void SetMaxRareInfo() => PaperInfoImg.Sprite = UnitImg[TopRarity - 1];

    private Sprite PaperOf(int rarity, bool lowered) => rarity == 0 ? ItemImg : UnitImg[rarity - (lowered ? 2 : 1)];
}
