namespace Quenmoor.Engine.Core;

/// <summary>Tells a full disk from the other reasons that a write fails.</summary>
public static class DiskSpace
{
    // On Unix the error number, no space and over quota; on Windows the disk-full codes as an HRESULT.
    private static readonly int[] FullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static bool IsFull(Exception e) => e is IOException && FullCodes.Contains(e.HResult);
}
