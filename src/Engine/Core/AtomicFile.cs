namespace Quenmoor.Engine.Core;

/// <summary>Writes files so that a kill at any moment leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Writes a file that only its owner can read, in a folder that only its owner can enter.</summary>
    public static void WritePrivate(string path, ReadOnlySpan<byte> contents)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
            options.UnixCreateMode = OwnerOnly;
        }

        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // What was written of it would only take up the room that a full disk lacks.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Moves a damaged file out of the way, under a name that is still free, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var kept = FreeName(path, "damaged");
        File.Move(path, kept);
        return kept;
    }

    /// <summary>The path with the mark appended, numbered from 2 when that name is taken.</summary>
    public static string FreeName(string path, string mark)
    {
        var name = $"{path}.{mark}";
        for (var number = 2; File.Exists(name); number++)
            name = $"{path}.{mark}{number}";
        return name;
    }
}
