namespace Quenmoor.Content.Theme;

/// <summary>The ring and stars that answer every tap, and the persistent objects that watch the pointer.</summary>
public sealed class TapFeedback : IContentModule
{
    public void Build(ContentSet content) =>
        content.Template(
            "Common/tap_effect",
            InRealTime(ParticlePresets.StarBurst("tap_effect", Palette.Gold, count: 7, reach: 44, seconds: 0.45f))
                .With<TapEffect>()
                .Add(InRealTime(ParticlePresets.Shockwave("ring", Palette.Ivory, size: 88, seconds: 0.35f)))
                .Hidden(),
            Delivery.BuiltIn
        );

    /// <summary>Roots for the first scene; they outlive it.</summary>
    public static SceneObject[] Managers() =>
        [
            Node(nameof(TouchManager)).With<TouchManager>(),
            Node(nameof(TapEffectManager))
                .With(out TapEffectManager taps)
                .Add(Node("TapCamera").With(out taps._camera), ScreenCanvas("TapCanvas", Depth.TapEffect).As(out taps._canvas)),
        ];

    private static SceneObject InRealTime(SceneObject effect) => effect.Set<Particles>(particles => particles.Unscaled = true);
}
