using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Quenmoor.Server.Core;

/// <summary>Serves the baked asset folder, the same to every platform and application version.</summary>
internal sealed class AssetFiles(string? folder)
{
    public const string Route = "assets/";

    private const string VersionFile = "conf.json";

    private sealed record Published(DateTime WrittenAt, string? Version);

    private readonly string? root = folder is null
        ? null
        : Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    private Published? published;

    /// <summary>The version in the version file, which a new bake may replace while the server runs.</summary>
    public string? PublishedVersion()
    {
        if (Find(VersionFile) is not { } file)
            return null;
        if (published?.WrittenAt != file.LastWriteTimeUtc)
            published = new Published(file.LastWriteTimeUtc, ReadVersion(file));
        return published.Version;
    }

    public Task Send(HttpContext context, string path)
    {
        if (Find(path) is not { } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = file.Length;
        return context.Response.SendFileAsync(file.FullName, context.RequestAborted);
    }

    private FileInfo? Find(string path)
    {
        if (root is null || path.Contains('\0'))
            return null;
        var file = new FileInfo(Path.Combine(root, path));
        return file.FullName.StartsWith(root, StringComparison.Ordinal) && file.Exists ? file : null;
    }

    // The client reports a broken version file itself when it downloads it.
    private static string? ReadVersion(FileInfo file)
    {
        try
        {
            using var conf = JsonDocument.Parse(File.ReadAllText(file.FullName));
            return conf.RootElement.GetProperty("version").GetString();
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
