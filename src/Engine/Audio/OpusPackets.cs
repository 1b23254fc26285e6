using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Quenmoor.Engine.Audio;

/// <summary>
/// Writes and streams a clip as length-prefixed Opus packets. A loop is wrapped in its own end and beginning, so the
/// codec has settled by the first sample and both sides of the seam match; a clip heard once, in the silence around it.
/// </summary>
internal sealed class OpusPackets(AudioClip clip) : ISampleReader
{
    private const int PacketFrames = 960;
    private const int LeadInPackets = 8;
    private const int SeamFrames = 480;
    private const int MaxPacketBytes = 1275;

    private readonly IOpusDecoder _decoder = OpusCodecFactory.CreateDecoder(AudioMixer.SampleRate, clip.Channels);
    private readonly float[] _decoded = new float[PacketFrames * clip.Channels];
    private readonly Vector2[] _runOut = new Vector2[SeamFrames];
    private int _blended = SeamFrames;
    private int _offset;
    private int _position;

    /// <summary>How many frames of the next packet lie before the point that was sought, or -1 while none was.</summary>
    private int _skipped;

    // The managed codec alone gives the same bytes on every machine.
    static OpusPackets() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <param name="loopStart">Where a looping clip comes round to, or null for a clip that does not loop.</param>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int bitsPerSecond, int? loopStart)
    {
        using var encoder = OpusCodecFactory.CreateEncoder(
            AudioMixer.SampleRate,
            channels,
            OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY
        );
        encoder.Bitrate = bitsPerSecond;
        encoder.Complexity = 5;

        using var output = new MemoryStream();
        var input = new float[PacketFrames * channels];
        var packet = new byte[sizeof(ushort) + MaxPacketBytes];
        // Feeding the encoder ahead by its own delay puts the first sample at the start of a packet.
        var next = (encoder.Lookahead - LeadInPackets * PacketFrames) * channels;
        for (var frame = -LeadInPackets * PacketFrames; frame < samples.Length / channels + SeamFrames; frame += PacketFrames)
        {
            for (var i = 0; i < input.Length; i++, next++)
                input[i] = Heard(samples, next, loopStart * channels);
            var size = encoder.Encode(input, PacketFrames, packet.AsSpan(sizeof(ushort)), MaxPacketBytes);
            BinaryPrimitives.WriteUInt16LittleEndian(packet, (ushort)size);
            output.Write(packet, 0, sizeof(ushort) + size);
        }
        return output.ToArray();
    }

    /// <summary>
    /// What the codec is given around a clip. Were a clip heard once followed by its own beginning, the codec would carry
    /// that attack into the clip's last milliseconds.
    /// </summary>
    private static float Heard(ReadOnlySpan<float> samples, int index, int? loopStart) =>
        (uint)index < (uint)samples.Length ? samples[index]
        : loopStart is { } start ? samples[Looped(index, samples.Length, start)]
        : 0;

    /// <summary>Where a sample before the start or past the end of a looping clip is heard.</summary>
    private static int Looped(int index, int length, int loopStart) =>
        index < 0 ? (index % length + length) % length
        : index < length ? index
        : loopStart + (index - length) % (length - loopStart);

    public Vector2 Next() =>
        _blended < SeamFrames ? Vector2.Lerp(_runOut[_blended], Read(), (float)_blended++ / SeamFrames) : Read();

    // The codec's error differs on the two sides of the seam, which would tick unless one were faded into the other.
    public void Rewind()
    {
        for (var i = 0; i < SeamFrames; i++)
            _runOut[i] = Read();
        _decoder.ResetState();
        // The packets before the loop's start settle the codec as they did the first time round.
        (_offset, _skipped, _blended) = (PacketOffset(clip.LoopStart / PacketFrames), clip.LoopStart % PacketFrames, 0);
    }

    private Vector2 Read()
    {
        if (_skipped >= 0)
        {
            DecodePackets(LeadInPackets + 1);
            (_position, _skipped) = (_skipped * clip.Channels, -1);
        }
        else if (_position == _decoded.Length)
            DecodePackets(1);
        _position += clip.Channels;
        return new(_decoded[_position - clip.Channels], _decoded[_position - 1]);
    }

    private void DecodePackets(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var size = BinaryPrimitives.ReadUInt16LittleEndian(clip.Data.AsSpan(_offset));
            _decoder.Decode(clip.Data.AsSpan(_offset + sizeof(ushort), size), _decoded, PacketFrames);
            _offset += sizeof(ushort) + size;
        }
        _position = 0;
    }

    private int PacketOffset(int packet)
    {
        var offset = 0;
        for (var i = 0; i < packet; i++)
            offset += sizeof(ushort) + BinaryPrimitives.ReadUInt16LittleEndian(clip.Data.AsSpan(offset));
        return offset;
    }
}
