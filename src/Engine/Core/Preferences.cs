namespace Quenmoor.Engine.Core;

/// <summary>The local key-value store. Changes reach the disk on <see cref="Save"/>, or else at the end of the frame.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.System<PreferenceStore>();

    /// <summary>The file that holds the store; null when nothing is kept on disk.</summary>
    public static string? FilePath => Store.FilePath;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(Store.Get(key), out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Store.Get(key), out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString());

    public static void SetFloat(string key, float value) => Store.Set(key, value.ToString("R"));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    /// <summary>Writes the store now, changed or not, so that one which cannot be written is found out at once.</summary>
    public static void SaveNow() => Store.Save(evenUnchanged: true);

    /// <summary>Why the store could not be written, the first time in this run that it could not; null otherwise, and after the first call.</summary>
    public static Exception? TakeWriteFailure() => Store.TakeWriteFailure();

    /// <summary>Where the damaged store was kept when it could not be read at all and started empty; null otherwise, and after the first call.</summary>
    public static string? TakeLoss() => Store.TakeLoss();

    /// <summary>Keeps a copy of the store as it is now beside it, and returns the copy's path; null when nothing is stored on disk or the copy cannot be written.</summary>
    public static string? KeepCopy(string mark) => Store.KeepCopy(mark);
}
