/*
 * Turns the last roll into one of three presentation variants and relays the animation's calls to
 * it. Setup must run first: it picks the variant into RankEvent, which is null until then, sets
 * the unit voices and hands the variant the shared effect object. The door, cut-in and paper calls
 * then go to RankEvent, whose answers also decide which trigger MainAnime gets next. When the
 * variant has no further trigger, the scene changes to the result.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The reveal's main presentation. Its animations hold the sequence, and call these methods as they go.</summary>
public sealed class GachaAnimeEgnine : Component
{
    [Wired]
    public Animator MainAnime = null!;

    [Wired]
    public AudioClip[] GachaStartVoice = [];

    [Wired]
    public SceneObject StartTriggerObj = null!;

    [Wired]
    public GachaEfAnimEngine EffectAnimEngine = null!;

    [Wired]
    public GachaEventForRank LowRankEvent = new();

    [Wired]
    public GachaEventForRank MiddleRankEvent = new();

    [Wired]
    public GachaEventForRank HighRankEvent = new();

    [Wired]
    public GachaEfObject GachaEfObject = new();

    public GachaEventForRank RankEvent { get; private set; } = null!;

    public void Setup()
    {
        SetEventRank(GachaEngine.Roll.GetUnitsUpperRare(), GachaEngine.Roll.SelectGachaId);
        GachaEngine.Roll.SetUnitVoice();
        RankEvent.Setup(GachaEfObject);
    }

    public void SetEventRank(int upperRare, int gachaId)
    {
        // A point gacha is keyed as rarity 0 and so takes the last arm, whatever it produced; an
        // unknown gacha id counts as not a point gacha.
        var isForPoints = GachaMasterDatas.GetData().GetDataWithId(gachaId)?.Type == GachaMasterData.GachaType.Point;
        (GachaEventForRank, int)[] odds = (isForPoints ? 0 : upperRare, Single: GachaEngine.GetUnitNum <= 1) switch
        {
            (5, Single: true) => [(LowRankEvent, 20), (MiddleRankEvent, 20), (HighRankEvent, 60)],
            (5, _) => [(MiddleRankEvent, 40), (HighRankEvent, 60)],
            (4, Single: true) => [(MiddleRankEvent, 80), (LowRankEvent, 20)],
            (4, _) => [(MiddleRankEvent, 1)],
            _ => [(LowRankEvent, 1)],
        };
        // Weights are relative within one arm: a single draw of rarity 5 puts 20, 20 and 60 of 100
        // on the low, middle and high variants, while a lone entry of weight 1 has no rival. Every
        // arm has an entry, so the roulette is not empty.
        var roulette = new Roulette<GachaEventForRank>();
        foreach (var (variant, weight) in odds)
            roulette.Add(variant, weight);
        RankEvent = roulette.Roll()!;
    }

    public void Init() => MainAnime.Enabled = true;

    public void PlayStartVoice() => GachaEventForRank.PlayAnyButLast(GachaStartVoice);

    public void StartTrigger()
    {
        StartTriggerObj.SetActive(false);
        MainAnime.SetTrigger("start");
    }

    public void DoorImageHalf() => RankEvent.DoorImageHalf();

    public void SetCutin()
    {
        PlaySe("se_gacha_get_blight");
        RankEvent.SetCutin();
    }

    public void DispPaper(int num)
    {
        PlaySe("se_gacha_paper");
        RankEvent.DispPaper(num);
    }

    public void PaperEnd()
    {
        // When paperEnd is false, the paper_end trigger is left to a direct call of PaperLast.
        if (RankEvent.paperEnd)
            PaperLast();
    }

    public void PaperLast() => MainAnime.SetTrigger("paper_end");

    public void GetNextTrigger()
    {
        // A null or empty trigger means that the variant is finished, and leads to the result
        // screen.
        if (RankEvent.GetNextTrigger() is { Length: > 0 } trigger)
            MainAnime.SetTrigger(trigger);
        else
            SceneChange.GetInstance().CallGachaResult();
    }

    public void PaperInfo() => RankEvent.paperInfo();

    public void PlayUpperVoice() => RankEvent.PlayUpperVoice();

    public void SetMaxRareInfo() => GachaEfObject.SetMaxRareInfo();

    public void StartGetAnime() => EffectAnimEngine.StartAnim();

    public void PlaySe(string name) => AudioManager.Instance.PlaySE(name);
}
