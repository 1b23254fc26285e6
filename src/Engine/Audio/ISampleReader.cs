namespace Quenmoor.Engine.Audio;

/// <summary>Walks through a clip's samples. The caller counts frames and rewinds at the clip's end to its loop's start.</summary>
internal interface ISampleReader
{
    /// <summary>The next frame's left and right sample.</summary>
    Vector2 Next();

    void Rewind();
}
