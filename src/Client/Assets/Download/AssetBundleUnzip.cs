/*
 * Unpacks one zip in memory on a background thread, checks the wanted files against their digests,
 * and then writes them to the cache folder. ThreadStart launches the work; the owner polls IsDone
 * and GetProgress, then reads GetResultData. Unzip runs Decompress, the digest check and Write in
 * that order, so a bad zip leaves the cache untouched. The two threads share the volatile flags
 * and progress values, and Dispose cancels through one of them.
 */
using System.IO.Compression;

namespace kvt;

/// <summary>Unpacks the wanted files of one zip on a thread of its own. Nothing is written until all of them have proved sound.</summary>
public sealed class AssetBundleUnzip : IDisposable
{
    private const string TempEnding = ".temp";

    private AssetBundleUnzipResultData m_ResultData = new(AssetBundleUnzipResult.Complete);
    private Thread? thread;
    private string m_CurrentName = "None";
    private volatile bool m_Running;
    private volatile bool m_Cancelled;
    private volatile float m_DecompressProgress;
    private volatile float m_DiskWriteProgress;

    public void ThreadStart(AssetBundleUnzipArgument arg)
    {
        // Captured here so that the begin and the end of the background work reach the same world,
        // whatever is current when the thread finishes.
        var world = World.Current;
        world.BeginBackgroundWork();
        m_Running = true;
        thread = new Thread(() =>
        {
            // Must be stored before the volatile m_Running is cleared: a caller that sees IsDone
            // true is then sure to see this result too.
            m_ResultData = Unzip(arg);
            m_Running = false;
            world.EndBackgroundWork();
        })
        {
            IsBackground = true,
            Name = "Unzip",
        };
        thread.Start();
    }

    public bool IsDone() => !m_Running;

    /// <summary>
    /// Unpacking and writing each count for half, so a zip fully unpacked with half its progress in
    /// writing stands at 0.75.
    /// </summary>
    public float GetProgress() => 0.5f * m_DecompressProgress + 0.5f * m_DiskWriteProgress;

    /// <summary>Meaningful once the work is done.</summary>
    public AssetBundleUnzipResultData GetResultData() => m_ResultData;

    /// <summary>Stops the thread after the file in hand, and waits for it.</summary>
    public void Dispose()
    {
        m_Cancelled = true;
        // Null when ThreadStart was never called, in which case there is nothing to wait for.
        thread?.Join();
    }

    // By rename, so that a kill leaves the old file or the new one and never a short one.
    private static void Replace(string path, byte[] bytes)
    {
        var temp = path + TempEnding;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            // Does nothing after a successful move, since the temporary file is gone by then;
            // after a failed write or move it removes what was left.
            File.Delete(temp);
        }
    }

    private AssetBundleUnzipResultData Unzip(AssetBundleUnzipArgument arg)
    {
        // Tracks the stage in hand, so that the catch below can tell a failed unpacking from a
        // failed write.
        var failure = AssetBundleUnzipResult.FaildDecompress;
        try
        {
            var datas = Decompress(arg);
            // Finds the first listed file that is absent from the zip or whose digest differs;
            // null means that all of them match.
            if (
                arg.assetBundleFiles.FirstOrDefault(file =>
                    !datas.TryGetValue(file.name, out var bytes) || AssetbundleDataUtility.CalcHash(bytes) != file.hash
                ) is
                { } wrong
            )
                return new(
                    failure,
                    $"File:{wrong.name}\nThe zip does not hold this file as the version file lists it.\n",
                    isMismatch: true
                );

            failure = AssetBundleUnzipResult.FaildWriteDisk;
            Write(arg.writeDir, datas);
            return new(AssetBundleUnzipResult.Complete);
        }
        catch (Exception error)
        {
            return new(failure, $"File:{m_CurrentName}\n{error.Message}\n", isDiskFull: DiskSpace.IsFull(error));
        }
    }

    private OrderedDictionary<string, byte[]> Decompress(AssetBundleUnzipArgument arg)
    {
        using var archive = new ZipArchive(new MemoryStream(arg.archive, writable: false));
        if (archive.Entries.Count == 0)
            throw new InvalidDataException("The zip is empty.");

        var wanted = arg.assetBundleFiles.Select(file => file.name).ToHashSet();
        var datas = new OrderedDictionary<string, byte[]>();
        long unpacked = 0;
        foreach (var entry in archive.Entries)
        {
            Begin(entry.FullName);
            if (wanted.Contains(entry.FullName))
            {
                using var contents = entry.Open();
                // Throws if the entry ends before its declared length, which Unzip reports as a
                // failed decompression.
                contents.ReadExactly(datas[entry.FullName] = new byte[entry.Length]);
            }
            unpacked += entry.Length;
            // Unpacked bytes are measured against the compressed size, hence the cap: entries of
            // 60 and 80 bytes in a 100-byte zip give 0.6, then 1.
            m_DecompressProgress = Math.Min(1, (float)unpacked / arg.archive.Length);
        }
        m_DecompressProgress = 1;
        return datas;
    }

    private void Write(string folder, OrderedDictionary<string, byte[]> datas)
    {
        for (var i = 0; i < datas.Count; i++)
        {
            var (name, bytes) = datas.GetAt(i);
            Begin(AssetBundleUtility.PathOf(folder, name));
            Replace(m_CurrentName, bytes);
            // Drops the written bytes so that their memory can be reclaimed while the remaining
            // files are written.
            datas.SetAt(i, []);
            m_DiskWriteProgress = (float)i / datas.Count;
        }
        m_DiskWriteProgress = 1;
    }

    /// <summary>
    /// Notes the name for the error message and is the one point where cancelling takes hold; the
    /// exception ends up in Unzip's catch as a failure of the current stage.
    /// </summary>
    private void Begin(string name)
    {
        m_CurrentName = name;
        if (m_Cancelled)
            throw new OperationCanceledException();
    }
}
