namespace Quenmoor.Client.Home;

/// <summary>Battle points as now and maximum, with one icon to a point.</summary>
public sealed class WindowBpOver : Component
{
    [Wired]
    public Label NowBpText = null!;

    [Wired]
    public Label MaxBpText = null!;

    [Wired]
    public List<Image> BpIconList = [];

    public void Setup(int nowBp, int maxBp)
    {
        AmountTexts.Show(NowBpText, MaxBpText, nowBp, maxBp);
        foreach (var (index, icon) in BpIconList.Take(maxBp).Index())
            icon.Sprite = ResourceLoader.BpIcon(index < nowBp);
    }
}
