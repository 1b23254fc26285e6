using System.Text.Json;

namespace Quenmoor.Engine.Core;

/// <summary>The file behind <see cref="Preferences"/>. It holds the device's password, so it is private, atomic and backed up.</summary>
internal sealed class PreferenceStore : WorldSystem
{
    private const long RetryMilliseconds = 1000;

    private bool _changed;

    /// <summary>When a write of the store last failed, until one succeeds.</summary>
    private long? _failedAt;
    private string? _lostTo;
    private Exception? _writeFailure;
    private bool _writeFailureTold;

    private SortedDictionary<string, string> Values => field ??= Load();

    public string? FilePath => World.Options.DataFolder is { } folder ? Path.Combine(folder, "store", "preferences.json") : null;

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _changed |= Get(key) != value;
        Values[key] = value;
    }

    public void Delete(string key) => _changed |= Values.Remove(key);

    public void Clear()
    {
        _changed = true;
        Values.Clear();
    }

    /// <summary>
    /// Where the damaged store went when neither it nor its backup could be read, so that the device started empty; given
    /// once.
    /// </summary>
    public string? TakeLoss()
    {
        _ = Values;
        var lost = _lostTo;
        _lostTo = null;
        return lost;
    }

    /// <summary>Why the store could not be written, the first time that it could not; given once.</summary>
    public Exception? TakeWriteFailure()
    {
        var failure = _writeFailure;
        (_writeFailure, _writeFailureTold) = (null, _writeFailureTold || failure is not null);
        return failure;
    }

    /// <summary>Writes what the store holds now beside it, under a name that is still free, and returns that name; null when it cannot.</summary>
    public string? KeepCopy(string mark)
    {
        if (FilePath is not { } path)
            return null;
        var kept = AtomicFile.FreeName(path, mark);
        return Write(kept, JsonSerializer.SerializeToUtf8Bytes(Values)) ? kept : null;
    }

    /// <param name="evenUnchanged">Writes an unchanged store too, which finds out early whether it can be written.</param>
    public void Save(bool evenUnchanged = false) => Save(evenUnchanged, quiet: false);

    /// <param name="quiet">Says nothing of a failure: the last write failed, and said so.</param>
    private void Save(bool evenUnchanged, bool quiet)
    {
        if (!(_changed || evenUnchanged) || FilePath is not { } path)
            return;
        var json = JsonSerializer.SerializeToUtf8Bytes(Values);
        // What could not be written stays changed until it is, so that room made later still keeps it.
        _changed = !(Write(path, json, quiet) && Write(BackupOf(path), json, quiet));
        _failedAt = _changed ? Environment.TickCount64 : null;
    }

    private bool Write(string path, byte[] json, bool quiet = false)
    {
        try
        {
            AtomicFile.WritePrivate(path, json);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!quiet)
                Log.Error($"The settings store could not be saved to {path}: {exception.Message}");
            if (!_writeFailureTold)
                _writeFailure ??= exception;
            return false;
        }
    }

    // A store that cannot be written is tried again now and then rather than at every frame.
    protected internal override void EndFrame()
    {
        if (_failedAt is not { } failed || Environment.TickCount64 - failed >= RetryMilliseconds)
            Save(evenUnchanged: false, quiet: _failedAt is not null);
    }

    protected internal override void Shutdown() => Save(evenUnchanged: false, quiet: _failedAt is not null);

    private static string BackupOf(string path) => path + ".backup";

    private SortedDictionary<string, string> Load()
    {
        var stored = FilePath is { } path ? Read(path, hasFallback: File.Exists(BackupOf(path))) ?? Read(BackupOf(path)) : null;
        if (stored is not null)
            _lostTo = null;
        return new(stored ?? [], StringComparer.Ordinal);
    }

    private Dictionary<string, string>? Read(string path, bool hasFallback = false)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            _changed = true;
            // Starting empty forgets the device's account, which only the kept file can bring back.
            var next = hasFallback ? "using its backup" : "starting empty, as a new device";
            var kept = AtomicFile.SetAside(path);
            _lostTo ??= kept;
            Log.Warning($"The settings store {path} is damaged and was kept as {kept}; {next}.");
            return null;
        }
    }
}
