namespace Quenmoor.Content.Build;

/// <summary>The content build: run the modules, check the result, and bring the output folder up to date.</summary>
public static class Bake
{
    /// <summary>Writes nothing, and returns the problems, when the check fails.</summary>
    public static IReadOnlyList<string> Run(ContentSet content, string outputFolder)
    {
        // The check only reads the content, so the files are made meanwhile; they are thrown away if it fails.
        var making = Task.Run(() => Files(content));
        var problems = ContentCheck.Run(content);
        if (problems.Count == 0)
        {
            var (builtIn, served) = making.Result;
            Mirror(Path.Combine(outputFolder, "builtin"), builtIn);
            Mirror(Path.Combine(outputFolder, "served"), served);
        }
        return problems;
    }

    private static (Dictionary<string, byte[]> BuiltIn, List<KeyValuePair<string, byte[]>> Served) Files(ContentSet content)
    {
        var bundles = BundleBaker.Bake(content);
        var builtIn = bundles
            .Where(each => each.Delivery == Delivery.BuiltIn)
            .ToDictionary(each => each.Name, each => each.Bytes);
        return (builtIn, [.. AssetSite.Build(bundles).Concat(content.Files)]);
    }

    /// <summary>Makes a folder hold exactly these files, leaving the unchanged ones untouched.</summary>
    private static void Mirror(string folder, IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var wanted = files.ToDictionary(file => Path.GetFullPath(Path.Combine(folder, file.Key)), file => file.Value);
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles("*", SearchOption.AllDirectories))
        {
            if (!wanted.ContainsKey(stale.FullName))
                stale.Delete();
        }
        foreach (var (path, bytes) in wanted)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
        }
    }
}
