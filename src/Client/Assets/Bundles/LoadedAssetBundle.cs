namespace kvt;

/// <summary>A bundle file that is in use, whether it is open, still opening or would not open.</summary>
public sealed class LoadedAssetBundle(string name, string path)
{
    private Request<Bundle?>? m_Request;
    private Bundle? m_Bundle;

    public string name { get; } = name;
    public int referencedCount { get; internal set; }
    public Bundle? assetBundle => m_Bundle ?? (m_Request is { IsDone: true } ? m_Request.Result : null);
    public bool IsOpening => m_Request is { IsDone: false };

    /// <summary>The file is there, and would not open.</summary>
    internal bool IsDamaged => assetBundle is null && !IsOpening && File.Exists(path);

    /// <summary>Opening at once overtakes a background open. A file that failed is tried again: a download may have replaced it.</summary>
    internal void Open(bool async)
    {
        if (assetBundle is not null)
            return;
        if (!async)
            m_Bundle = IsOpening ? m_Request!.Result : Bundle.FromFile(path);
        else if (!IsOpening)
            m_Request = Bundle.FromFileAsync(path);
    }

    internal void Close()
    {
        (m_Bundle ?? m_Request?.Result)?.Close();
        (m_Bundle, m_Request) = (null, null);
    }
}
