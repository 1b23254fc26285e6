/*
 * Builds the audio manager's node tree, with a player each for music, effects and voices, and
 * registers it as a template. The manager holds the same player objects that sit on the child
 * nodes.
 */
namespace Quenmoor.Content.Sound;

/// <summary>The audio manager with its three players and their sources.</summary>
public sealed class AudioRig : IContentModule
{
    public static SceneObject Build()
    {
        var (music, effects, voices) = (new BGMPlayer(), new SEPlayer(), new VoicePlayer());
        // Each assignment inside With both stores a source in its player and attaches it to the
        // node, so the two cannot drift apart. Only the two music sources are set to loop.
        return Node(nameof(AudioManager))
            .With(
                new AudioManager
                {
                    m_BGMPlayer = music,
                    m_SEPlayer = effects,
                    m_VoicePlayer = voices,
                }
            )
            .Add(
                Node("music")
                    .With(
                        music,
                        music.m_AudioSourceFront = new() { Loop = true },
                        music.m_AudioSourceBack = new() { Loop = true }
                    ),
                Node("effects")
                    .With(effects, effects.m_AudioSource = new())
                    .Add(
                        Node("limited").As(out effects.m_LimitAudioSourceObject),
                        Node("particles").As(out effects.m_ParticleAudioSourceObject)
                    ),
                Node("voices")
                    .With(voices, voices.m_NaviAudioSource = new(), voices.m_CharaAudioSource = new())
                    .Add(Node("limited").As(out voices.m_LimitAudioSourceObject))
            );
    }

    /// <summary>
    /// Implemented explicitly, so it is reached only through IContentModule, while the static Build
    /// can be called for a rig without registering it.
    /// </summary>
    void IContentModule.Build(ContentSet content) => content.Template(AudioManager.TemplateName, Build(), Delivery.Init);
}
