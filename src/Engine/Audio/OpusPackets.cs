using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Quenmoor.Engine.Audio;

/// <summary>
/// Writes and streams a clip as length-prefixed Opus packets. The sound is wrapped in its own end and beginning,
/// so the codec has settled by the first sample and both sides of a loop's seam match.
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

    // The managed codec alone gives the same bytes on every machine.
    static OpusPackets() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int bitsPerSecond)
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
                input[i] = samples[(next % samples.Length + samples.Length) % samples.Length];
            var size = encoder.Encode(input, PacketFrames, packet.AsSpan(sizeof(ushort)), MaxPacketBytes);
            BinaryPrimitives.WriteUInt16LittleEndian(packet, (ushort)size);
            output.Write(packet, 0, sizeof(ushort) + size);
        }
        return output.ToArray();
    }

    public Vector2 Next() =>
        _blended < SeamFrames ? Vector2.Lerp(_runOut[_blended], Read(), (float)_blended++ / SeamFrames) : Read();

    // The codec's error differs on the two sides of the seam, which would tick unless one were faded into the other.
    public void Rewind()
    {
        for (var i = 0; i < SeamFrames; i++)
            _runOut[i] = Read();
        _decoder.ResetState();
        (_offset, _blended) = (0, 0);
    }

    private Vector2 Read()
    {
        if (_offset == 0)
            DecodePackets(LeadInPackets + 1);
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
}
