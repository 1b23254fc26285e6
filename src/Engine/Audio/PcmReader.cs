/*
 * Serves an uncompressed clip straight from its bytes, with an index into the interleaved samples
 * as its only state.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Audio;

/// <summary>Reads a clip of 16-bit samples.</summary>
internal sealed class PcmReader(AudioClip clip) : ISampleReader
{
    private int _position;

    public Vector2 Next()
    {
        var frame = MemoryMarshal.Cast<byte, short>(clip.Data.AsSpan()).Slice(_position, clip.Channels);
        _position += clip.Channels;
        // In mono the first and last sample are the same one, heard on both sides.
        return new Vector2(frame[0], frame[^1]) / short.MaxValue;
    }

    public void Rewind() => _position = clip.LoopStart * clip.Channels;
}
