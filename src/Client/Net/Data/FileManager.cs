/*
 * Stores objects enciphered, either as files below the data folder or as hex text in the
 * preferences, and builds the paths for both the files and the asset cache. Writing packs,
 * enciphers and then replaces the file; reading reverses this. A missing, empty or undecodable
 * entry comes back as default, so for a value type such as int it looks the same as a stored 0.
 */
namespace Quenmoor.Client.Net;

/// <summary>Enciphered storage on the device, and the place of the asset cache. What cannot be decoded reads as none.</summary>
public sealed class FileManager : Singleton<FileManager>
{
    private const string kAssetBundleDir = "AssetBundles";
    private const string TableEnding = ".bytes";

    private readonly Encrypt EncryptScript = new(GameSettings.FileKey, GameSettings.FileIV);

    public static string CsvFolderPath => PathCombine(App.DataFolder, "Datas/CSV");
    public static string SavePath => PathCombine(App.DataFolder, "RequireData");

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static string GetAssetbundleLocalCachePath() => PathCombine(App.DataFolder, App.PlatformName, kAssetBundleDir);

    public static void ClearAssetbundleLocalCache()
    {
        // Directory.Delete throws on a folder that does not exist, as before anything has been
        // cached.
        if (Directory.Exists(GetAssetbundleLocalCachePath()))
            Directory.Delete(GetAssetbundleLocalCachePath(), recursive: true);
    }

    public static string UnifyPath(string path) => path.Replace('\\', '/');

    /// <summary>Joins the parts with one slash between them; a single part is returned as it is.</summary>
    public static string PathCombine(params string[] paths) => paths.Length == 0 ? "" : paths.Aggregate(Join);

    /// <summary>Keeps a copy of a server table. Play never needs the copy, so a failed write is only logged.</summary>
    public void FileSaveCSV(string fileName, object? data)
    {
        try
        {
            Write(TablePath(fileName), data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The table copy {fileName} was not written: {e.Message}");
        }
    }

    public T? FileLoadCSV<T>(string fileName) => Read<T>(TablePath(fileName));

    /// <summary>
    /// Unlike FileSaveCSV this catches nothing, so the caller learns of a failed write by its
    /// exception.
    /// </summary>
    public void FileSaveData(string fileName, object? data) => Write(PathCombine(SavePath, fileName), data);

    public T? FileLoadData<T>(string fileName) => Read<T>(PathCombine(SavePath, fileName));

    public void FileDeleteData(string fileName)
    {
        var path = PathCombine(SavePath, fileName);
        // File.Delete ignores a missing file but throws when its folder is missing, as before the
        // first save.
        if (!File.Exists(path))
            return;
        File.Delete(path);
        Log.Debug("fileDelete!");
    }

    public void Save(string key, object? data)
    {
        Preferences.SetString(key, EncryptScript.ToHexString(data));
        Preferences.Save();
    }

    public T? Load<T>(string key) =>
        Preferences.GetString(key) is { Length: > 0 } text ? OrNone(key, () => EncryptScript.ToDescrypt<T>(text)) : default;

    public void Delete(string key)
    {
        Preferences.Delete(key);
        Preferences.Save();
    }

    /// <summary>
    /// Drops at most one slash from the right part: "a\b" and "/c" give "a/b/c", while "a" and
    /// "//c" give "a//c".
    /// </summary>
    private static string Join(string left, string right)
    {
        (left, right) = (UnifyPath(left), UnifyPath(right));
        return $"{left}{(left.EndsWith('/') ? "" : "/")}{(right.StartsWith('/') ? right[1..] : right)}";
    }

    /// <summary>
    /// Accepts a name with or without the ending, so "unit" and "unit.bytes" mean the same file;
    /// the match is case-sensitive.
    /// </summary>
    private static string TablePath(string name) =>
        PathCombine(CsvFolderPath, name.EndsWith(TableEnding, StringComparison.Ordinal) ? name : name + TableEnding);

    /// <summary>
    /// Takes the decoding as a function so that it runs inside the try. Only a WireException
    /// becomes default; other exceptions pass through.
    /// </summary>
    private static T? OrNone<T>(string name, Func<T?> decode)
    {
        try
        {
            return decode();
        }
        catch (WireException e)
        {
            Log.Warning($"{name} cannot be read: {e.Message}");
            return default;
        }
    }

    /// <summary>A write that fails, as on a full disk, leaves the old copy whole.</summary>
    private void Write(string path, object? data)
    {
        CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WritePrivate(path, EncryptScript.Encode(Encrypt.Pack(data)));
    }

    /// <summary>
    /// The bytes are read before OrNone is entered, so an I/O error reaches the caller instead of
    /// passing for an absent file.
    /// </summary>
    private T? Read<T>(string path) =>
        File.Exists(path) && File.ReadAllBytes(path) is { Length: > 0 } bytes
            ? OrNone(path, () => EncryptScript.ToDescrypt<T>(bytes))
            : default;
}
