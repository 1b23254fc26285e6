namespace Quenmoor.Client.Sound;

/// <summary>The clip names of the music pieces.</summary>
public static class BgmListExtention
{
    public static string GetName(this AudioClipList.BgmList member) => ClipNames<AudioClipList.BgmList>.Of(member);

    public static AudioClipList.BgmList GetEnumByName(string name) => ClipNames<AudioClipList.BgmList>.Parse(name);
}
