/*
 * DataSetup asks for the limits once logged in, and Apply puts the reply in place of the defaults.
 */
namespace Quenmoor.Client.Net;

/// <summary>The limits that the server decides. Built-in defaults hold until its reply.</summary>
public static partial class SyncConstDefines
{
    private const string LocalCopy = "syncconstdefines";

    public sealed class SyncDefineGetData() : Parameter("app/defines/get_data");

    public static SyncDefineData data { get; private set; } = new();
    public static bool loaded { get; private set; }

    public static void DataSetup() => AppData.WhenLoggedIn(new SyncDefineGetData().OnSuccess<SyncDefineData>(Apply).Send);

    private static void Apply(SyncDefineData limits)
    {
        data = limits;
        FileManager.Instance.FileSaveCSV(LocalCopy, limits);
        // Set last, since SyncDefineDataSetup reads it as the sign that loading is done; if the
        // save throws, it stays false.
        loaded = true;
    }
}
