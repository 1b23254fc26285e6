/*
 * Moves the effect to a position and sets off the particle systems below it, each with its own
 * delay and sound. OnCreated collects the systems, and SetupForTarget then records each one's
 * burst size for Emit. EmitForMyEffectCol needs no such setup: it lets the systems play by
 * themselves and switches the object off at the end.
 */
namespace Quenmoor.Client.Battle;

/// <summary>Plays a passive skill's particles with their sounds.</summary>
public sealed class ParticleEmitPlayer : Component
{
    private const int OverlappingBursts = 100;

    /// <summary>The sound of each particle system; the list may be shorter.</summary>
    [Wired(Optional = true)]
    public AudioClipList.SeList[] SeFileName = [];

    [Wired(Optional = true)]
    public ParticleDelaySE[] DelaySeList = [];

    private Particles[] particle = [];
    private int[] max = [];

    /// <summary>Makes each system's capacity its burst, with room for many bursts at once.</summary>
    public void SetupForTarget()
    {
        foreach (var (i, system) in particle.Index())
        {
            // Run this once, and before Emit: a capacity of 20 gives a burst of 20 and room for
            // 2000, while without it the burst stays 0.
            max[i] = system.MaxParticles;
            system.MaxParticles *= OverlappingBursts;
        }
    }

    public void Emit(Vector3 pos)
    {
        Owner.LocalPosition = pos;
        for (var i = 0; i < particle.Length; i++)
            StartTask(Fire(i, bursts: true));
        PlayDelayedSounds();
    }

    public IEnumerator EmitForMyEffectCol(Vector3 pos)
    {
        Owner.LocalPosition = pos;
        PlayDelayedSounds();
        for (var i = 0; i < particle.Length; i++)
        {
            particle[i].Play();
            StartTask(Fire(i, bursts: false));
        }
        // At least one frame passes, then only the last system found decides how long the effect
        // lasts.
        do yield return null;
        while (particle is [.., { IsPlaying: true }]);
        Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        particle = [.. Owner.GetAllInChildren<Particles>(includeInactive: true)];
        max = new int[particle.Length];
    }

    private IEnumerator Fire(int i, bool bursts)
    {
        if (particle[i].Delay > 0)
            yield return Yielders.Get(particle[i].Delay);
        if (bursts)
            particle[i].Emit(max[i]);
        // Systems past the end of the list, or marked none, stay silent.
        if (i < SeFileName.Length && SeFileName[i] != AudioClipList.SeList.none)
            AudioManager.Instance.PlaySE(SeFileName[i]);
    }

    private void PlayDelayedSounds()
    {
        foreach (var sound in DelaySeList)
            AudioManager.Instance.PlayParticleSE(sound.se, sound.delay);
    }

    /// <summary>A sound that follows the effect's start.</summary>
    public sealed class ParticleDelaySE
    {
        [Wired]
        public AudioClipList.SeList m_SE;

        [Wired]
        public float m_Delay;

        public AudioClipList.SeList se => m_SE;
        public float delay => m_Delay;
    }
}
