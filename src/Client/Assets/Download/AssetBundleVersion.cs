namespace kvt;

/// <summary>An asset version of four decimal parts; a shorter text counts as the default.</summary>
public sealed class AssetBundleVersion(string text)
{
    public const string Default = "00.00.00.0000";

    public string[] versionList { get; } = text.Split('.') is { Length: >= 4 } parts ? parts : Default.Split('.');
    public int major => Part(0);
    public int minor => Part(1);

    /// <summary>A rise of the first two parts refetches a whole group, unchecked.</summary>
    public bool NeedsFullUpdateTo(AssetBundleVersion next) => (major, minor).CompareTo((next.major, next.minor)) < 0;

    private int Part(int index) => int.TryParse(versionList[index], out var value) ? value : 0;
}
