/*
 * Setup clears the loaded flag and sends the request through AppData.WhenLoggedIn; Apply then
 * swaps in a fresh ExchangeItemData and raises the flag that IsSetup reports to those who wait.
 */
namespace Quenmoor.Client.Modes;

/// <summary>Downloads and keeps the offers of the medal exchange.</summary>
public class ExchangeManager : Singleton<ExchangeManager>
{
    public enum LimitType
    {
        None,
        Month,
        All,
    }

    private bool loaded;
    private ExchangeItemData ExchangeItemData = new([]);

    public static void Setup(bool reload)
    {
        if (!reload && IsSetup())
            return;
        // Until the reply arrives, GetData still returns the previous offers, or empty lists on
        // the first load, but never null.
        Instance.loaded = false;
        AppData.WhenLoggedIn(new ExchangeGetData().OnSuccess<ExchangeGetData.ResponseData>(Instance.Apply).Send);
    }

    public static bool IsSetup() => Instance.loaded;

    public bool IsLoaded() => loaded;

    public ExchangeItemData GetData() => ExchangeItemData;

    private void Apply(ExchangeGetData.ResponseData reply)
    {
        ExchangeItemData = new(reply.datas);
        loaded = true;
    }
}
