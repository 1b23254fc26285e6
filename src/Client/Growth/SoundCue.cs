namespace Quenmoor.Client.Growth;

/// <summary>Lets a clip play a sound effect.</summary>
public sealed class SoundCue : Component
{
    public void Play(string name) => AudioManager.Instance.PlaySE(name);
}
