namespace Quenmoor.Desktop;

/// <summary>Keeps a second game out of a profile. The system frees the lock when the process ends, however it ends.</summary>
public static class ProfileLock
{
    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, "profile.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path) && WritingFails(folder) is null)
        {
            throw new StartupException(
                $"Another game is using {folder}. Close it, or choose another profile with --data-dir.",
                e
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {e.Message}", e);
        }
    }

    /// <summary>A held lock and a folder that refuses all writing, such as one on a read-only disk, fail alike to open.</summary>
    private static Exception? WritingFails(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, $"profile.lock.{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }
}
