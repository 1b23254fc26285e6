/*
 * Turns a navigator-line member into its clip name and back through ClipNames, which throws for
 * anything outside the table.
 */
namespace Quenmoor.Client.Sound;

/// <summary>The clip names of the navigator's lines.</summary>
public static class NaviVoiceListExtention
{
    public static string GetName(this AudioClipList.NaviVoiceList member) => ClipNames<AudioClipList.NaviVoiceList>.Of(member);

    public static AudioClipList.NaviVoiceList GetEnumByName(string name) => ClipNames<AudioClipList.NaviVoiceList>.Parse(name);
}
