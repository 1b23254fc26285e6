/*
 * Passes its two labels to AmountTexts, which writes the numbers and picks the colour.
 */
namespace Quenmoor.Client.Home;

/// <summary>Stamina as now and maximum.</summary>
public sealed class WindowActOver : Component
{
    [Wired]
    public Label NowActText = null!;

    [Wired]
    public Label MaxActText = null!;

    public void Setup(int nowAct, int maxAct) => AmountTexts.Show(NowActText, MaxActText, nowAct, maxAct);
}
