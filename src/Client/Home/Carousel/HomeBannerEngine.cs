namespace Quenmoor.Client.Home;

/// <summary>A fixed carousel of five banners with a row of lamps; it turns only by its arrows.</summary>
public sealed class HomeBannerEngine : Component
{
    private const int BnCount = 5;

    /// <summary>Bn01 to Bn05.</summary>
    [Wired]
    public SceneObject[] Banners = [];

    [Wired]
    public SceneObject BnCursols = null!;

    [Wired]
    public SceneObject CaruselPlate = null!;

    [Wired]
    public SceneObject Carusel05 = null!;

    [Wired]
    public SceneObject[] Carusel05Lamps = [];

    /// <summary>The indicator sets for two to four banners.</summary>
    [Wired]
    public SceneObject[] SmallerCarusels = [];

    public int NowBn { get; private set; } = 1;

    public void NextTap() => BnCheck(NowBn == BnCount ? 1 : NowBn + 1);

    public void PrevTap() => BnCheck(NowBn == 1 ? BnCount : NowBn - 1);

    protected override void OnStarted()
    {
        Array.ForEach(SmallerCarusels, set => set.SetActive(false));
        Array.ForEach([CaruselPlate, BnCursols, Carusel05], part => part.SetActive(true));
        BnCheck(1);
    }

    private void BnCheck(int shown)
    {
        NowBn = shown;
        for (var i = 0; i < BnCount; i++)
        {
            Banners[i].SetActive(i + 1 == shown);
            Carusel05Lamps[i].SetActive(i + 1 == shown);
        }
    }
}
