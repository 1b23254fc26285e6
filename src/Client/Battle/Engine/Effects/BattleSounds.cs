namespace Quenmoor.Client.Battle;

/// <summary>The fighters' way to the sound effects, which a field without sound goes without.</summary>
internal static class BattleSounds
{
    public static void Play(string name) => AudioManager.Current?.PlaySE(name, 0);

    public static void Play(AudioClipList.SeList effect) => AudioManager.Current?.PlaySE(effect, 0);
}
