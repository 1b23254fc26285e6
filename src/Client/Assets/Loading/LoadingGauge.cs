namespace Quenmoor.Client.Assets;

/// <summary>The progress bar of the start-up road, with its percentage and a line on what is going on.</summary>
public sealed class LoadingGauge : Loading
{
    /// <summary>The bar, whose horizontal scale is the fraction done.</summary>
    [Wired]
    public SceneObject GaugeTarget = null!;

    [Wired]
    public Label GaugePerText = null!;

    [Wired]
    public float GaugePer;

    [Wired(Optional = true)]
    public Label? LoadStateText;

    public void Enable(float startPer)
    {
        Owner.SetActive(true);
        SetGaugePer(startPer);
    }

    public void SetGaugePer(float gaugePer)
    {
        if (gaugePer is < 0 or > 1)
            Log.Debug("GaugePerは0.0〜1.0までです");
        GaugePer = Math.Clamp(gaugePer, 0, 1);
        UpdateGauge();
    }

    public void SetStateText(string text) => LoadStateText?.Text = text;

    public void UpdateGauge()
    {
        if (!GaugeTarget.IsAlive())
            return;
        GaugeTarget.SetLocalScaleX(GaugePer);
        GaugeTarget.SetActive(GaugePer > 0);
        GaugePerText.Text = $"{GaugePer * 100:##0.00}%";
    }

    protected override void OnCreated()
    {
        if (!GaugeTarget.IsAlive())
            Log.Error("GaugeTargetが登録されていないので動きません");
    }

    protected override void OnStarted() => SetGaugePer(GaugePer);
}
