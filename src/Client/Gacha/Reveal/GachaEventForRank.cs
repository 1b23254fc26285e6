/*
 * Applies one grade's images, voices and odds to the parts that the grades share. Setup has to
 * come first, since the other methods that draw work on Obj. DispPaper then settles how each paper
 * looks and remembers the lowered ones, and GetNextTrigger and paperInfo walk through the papers
 * by dispNum.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>One of the reveal's three grades.</summary>
public sealed class GachaEventForRank
{
    [Wired]
    public Sprite doorImage = null!;

    [Wired]
    public Sprite doorImageHalf = null!;

    [Wired]
    public Sprite cutinImage = null!;

    [Wired]
    public AudioClip[] naviVoice = [];

    /// <summary>The chance, in percent, that a unit of the top rarity first looks one star lower.</summary>
    [Wired]
    public int upperRate;

    [Wired]
    public string upNaviVoice = "gacha_middle_1";

    /// <summary>
    /// Indices of the papers made to look one star lower; the draw is made once, in DispPaper, and
    /// later steps only look it up.
    /// </summary>
    private readonly List<int> UpperEffectIndex = [];
    private GachaEfObject Obj = null!;
    private int dispNum;

    public bool paperEnd { get; private set; }

    public static void PlayAnyButLast(AudioClip[] lines)
    {
        if (lines.Length > 0)
            AudioManager.Instance.PlayNaviVO(lines[GameRandom.Range(0, lines.Length - 1)].Name);
    }

    public void Setup(GachaEfObject parts)
    {
        Obj = parts;
        Obj.DoorL.Sprite = Obj.DoorR.Sprite = doorImage;
    }

    public void DoorImageHalf() => Obj.DoorL.Sprite = Obj.DoorR.Sprite = doorImageHalf;

    public void SetCutin()
    {
        Obj.Cutin.Sprite = cutinImage;
        PlayAnyButLast(naviVoice);
    }

    /// <summary>
    /// A num past the last prize hides the spare paper and reports the end: with 3 prizes, 0 to 2
    /// get an image and 3 sets paperEnd. The papers array must reach num in either case.
    /// </summary>
    public void DispPaper(int num)
    {
        if (num >= GachaEngine.GetUnitNum)
        {
            Obj._Papers[num].Owner.SetActive(false);
            paperEnd = true;
        }
        else if (Obj.SetPaperImage(num, upperRate))
            UpperEffectIndex.Add(num);
    }

    /// <summary>Empty once every paper has been shown.</summary>
    public string GetNextTrigger() =>
        dispNum >= GachaEngine.GetUnitNum ? ""
        : UpperEffectIndex.Contains(dispNum) ? "paper_disp_upper"
        : "paper_disp";

    /// <summary>
    /// Moves on to the next paper, so the trigger for this one has to be fetched before the call.
    /// </summary>
    public void paperInfo()
    {
        Obj.SetPaperInfo(dispNum, UpperEffectIndex.Contains(dispNum));
        dispNum++;
    }

    public void PlayUpperVoice() => AudioManager.Instance.PlayNaviVO(upNaviVoice);
}
