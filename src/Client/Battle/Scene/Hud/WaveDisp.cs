/*
 * Shows the current wave out of the total, and rolls to a new number with two labels. The old
 * number slides up out of place while nowWaveAf, holding the new one, slides from WaitingY to
 * ShownY.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The wave counter, whose number rolls over when a wave is cleared.</summary>
public sealed class WaveDisp : Component
{
    public const float ShownY = -2.5f;
    public const float WaitingY = -25;

    private const float RollHeight = 21.5f;
    private const float RollSeconds = 1.2f;

    [Wired]
    public SceneObject DispObj = null!;

    [Wired]
    public Label nowWave = null!;

    [Wired]
    public Label nowWaveAf = null!;

    [Wired]
    public Label maxWave = null!;

    private Tween? seq;

    public void Setup(int waves)
    {
        (nowWave.Text, maxWave.Text) = ("1", $"{waves}");
        Owner.SetActive(true);
        DispObj.TweenLocalMoveY(0, 0.8f);
    }

    public void UpdateWave(int wave)
    {
        // Stops a roll that is still running, so that two sequences do not move the same labels.
        seq?.Kill();
        nowWaveAf.Text = $"{wave}";
        nowWaveAf.Owner.SetActive(true);
        seq = Tween
            .Sequence()
            .Append(nowWave.Owner.TweenLocalMoveY(RollHeight, RollSeconds).Relative())
            .Join(nowWaveAf.Owner.TweenLocalMoveY(ShownY, RollSeconds))
            .OnEnd(() =>
            {
                // The first label takes over the number and place the second has just reached, so
                // the second can be hidden and parked for the next roll.
                nowWave.Text = $"{wave}";
                nowWave.Owner.SetLocalPositionY(ShownY);
                nowWaveAf.Owner.SetActive(false);
                nowWaveAf.Owner.SetLocalPositionY(WaitingY);
            });
    }
}
