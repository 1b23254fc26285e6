namespace Quenmoor.Client.Modes;

/// <summary>Lets <see cref="DataManager"/> load the exchange like any other data set.</summary>
public sealed class ExchangeDataSetup : AppData<ExchangeDataSetup>
{
    protected override bool IsLoaded => ExchangeManager.IsSetup();

    protected override void Load() => ExchangeManager.Setup(true);
}
