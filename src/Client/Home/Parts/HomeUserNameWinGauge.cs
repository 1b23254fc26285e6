/*
 * Scales the experience bar to the share reached.
 */
namespace Quenmoor.Client.Home;

/// <summary>The experience bar under the player's name.</summary>
public sealed class HomeUserNameWinGauge
{
    [Wired]
    public Image Gauge = null!;

    private float width;

    public void Setup(int now, int max)
    {
        // Read once, before the first resize: later the bar holds the shortened width.
        if (width == 0)
            width = Gauge.Owner.SizeDelta.X;
        Gauge.Owner.SetSizeDeltaWidth(max == 0 ? 0 : now * width / max);
    }
}
