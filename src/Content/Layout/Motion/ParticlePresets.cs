/*
 * Builds particle effects as scene objects. Each preset fills a Particles component with its look
 * and motion, then passes it to AsBurst for a fixed number of particles or to AsStream for a
 * steady rate; these set the colour, amount and lifetime and put the component on a new node.
 * Presets with a reach or radius divide by the lifetime, so that a longer effect moves more slowly
 * instead of farther. StarBurst with its defaults gets speeds of 240 to 600 and a drag of about
 * 6.7; the faster speed divided by the drag gives the reach of 90.
 */
namespace Quenmoor.Content.Layout;

/// <summary>Ready-made effects that play when their object is shown. Adjust one with <c>.Set&lt;Particles&gt;(...)</c>.</summary>
public static class ParticlePresets
{
    /// <summary>
    /// White with no alpha, so that a fade to or from Color.White changes the alpha alone. A
    /// transparent black would also darken the particles on the way.
    /// </summary>
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// These two are properties, so the sprite is asked for each time a preset is built and not
    /// when the class is first used.
    /// </summary>
    private static Sprite GlowSprite => Art.Sprite("Theme/glow");
    private static Sprite StarSprite => Art.Sprite("Theme/sparkle");

    /// <summary>Stars that fly out to about <paramref name="reach"/> and shrink away.</summary>
    public static SceneObject StarBurst(string name, Color color, int count = 14, float reach = 90, float seconds = 0.6f) =>
        new Particles
        {
            Sprite = StarSprite,
            LifetimeVariation = 0.35f,
            Speed = (reach * 1.6f / seconds, reach * 4 / seconds),
            Drag = 4 / seconds,
            Size = (14 + reach * 0.08f, 24 + reach * 0.2f),
            Spin = (-180, 180),
            SizeOverLife = [(0, 0.4f), (0.2f, 1), (1, 0, Ease.InQuad)],
        }.AsBurst(name, color, count, seconds);

    /// <summary>Quick streaks, as of steel on steel.</summary>
    public static SceneObject Sparks(string name, Color color, int count = 12, float reach = 80, float seconds = 0.35f) =>
        new Particles
        {
            Sprite = GlowSprite,
            LifetimeVariation = 0.4f,
            Speed = (reach * 1.5f / seconds, reach * 3 / seconds),
            Drag = 3 / seconds,
            Size = (8, 14),
            Stretch = 4,
            FacesTravel = true,
            SizeOverLife = [(0, 1), (1, 0.3f)],
        }.AsBurst(name, color, count, seconds);

    /// <summary>One swelling glow.</summary>
    public static SceneObject Flash(string name, Color color, float size = 200, float seconds = 0.35f) =>
        new Particles
        {
            Sprite = GlowSprite,
            Size = size,
            SizeOverLife = [(0, 0.4f), (1, 1, Ease.OutCubic)],
        }.AsBurst(name, color, 1, seconds);

    /// <summary>One widening ring.</summary>
    public static SceneObject Shockwave(string name, Color color, float size = 200, float seconds = 0.45f) =>
        new Particles
        {
            Sprite = Art.Sprite("Theme/ring"),
            Size = size,
            SizeOverLife = [(0, 0.1f), (1, 1, Ease.OutCubic)],
            ColorOverLife = [(0.2f, Color.White), (1, Unseen)],
        }.AsBurst(name, color, 1, seconds);

    /// <summary>Stars that blink here and there over an area, for ever.</summary>
    public static SceneObject Twinkles(string name, Color color, float width, float height, float rate = 6) =>
        new Particles
        {
            Sprite = StarSprite,
            Area = new(width, height),
            Size = (16, 40),
            Spin = (-40, 40),
            SizeOverLife = [(0, 0), (0.4f, 1, Ease.OutSine), (1, 0, Ease.InSine)],
        }.AsStream(name, color, rate, 1.1f);

    /// <summary>Specks of light that drift upwards through an area, for ever.</summary>
    public static SceneObject Motes(string name, Color color, float width, float height, float rate = 8, float seconds = 4) =>
        new Particles
        {
            Sprite = GlowSprite,
            Area = new(width, height),
            Direction = (65, 115),
            Speed = (14, 44),
            Size = (8, 26),
            ColorOverLife = [(0, Unseen), (0.3f, Color.White), (1, Unseen)],
        }.AsStream(name, color, rate, seconds);

    /// <summary>Streaks that fall into the centre from a ring, for ever.</summary>
    public static SceneObject Gathering(string name, Color color, float radius = 160, float rate = 30, float seconds = 0.6f) =>
        new Particles
        {
            Sprite = GlowSprite,
            Radius = radius,
            Speed = -radius / seconds,
            Size = (8, 16),
            Stretch = 3,
            FacesTravel = true,
            ColorOverLife = [(0, Unseen), (0.4f, Color.White), (1, Unseen, Ease.InCubic)],
        }.AsStream(name, color, rate, seconds);

    /// <summary>Coloured paper that flutters down from a line, for ever.</summary>
    public static SceneObject Confetti(string name, float width, float rate = 24) =>
        new Particles
        {
            Sprite = Art.Sprite("Theme/rounded"),
            Additive = false,
            Palette = [Color.Hex(0xF2C14E), Color.Hex(0xE0524D), Color.Hex(0x58A6E8), Color.Hex(0x6FCF7C), Color.White],
            Area = new(width, 0),
            Direction = (245, 295),
            Speed = (90, 170),
            Gravity = new(0, -20),
            Size = (6, 9),
            Stretch = 1.8f,
            Rotation = (0, 360),
            Spin = (-320, 320),
            ColorOverLife = [(0.8f, Color.White), (1, Unseen)],
        }
            .AsStream(name, Color.White, rate, 4)
            .Set<Particles>(paper => paper.HeadStart = 0);

    /// <summary>
    /// The count serves as both the burst and the limit on particles, so the limit always has room
    /// for one whole burst. The assignment runs after the preset's initialiser and replaces any
    /// value given there for these four, while LifetimeVariation and the rest stay as the preset
    /// set them.
    /// </summary>
    private static SceneObject AsBurst(this Particles particles, string name, Color color, int count, float seconds)
    {
        (particles.StartColor, particles.Burst, particles.MaxParticles, particles.Lifetime) = (color, count, count, seconds);
        return Nodes.Node(name).With(particles);
    }

    /// <summary>
    /// The head start equals one lifetime, the time a steady stream takes to reach its full number
    /// of particles. That number is about rate times seconds: 32 for Motes at 8 a second over 4
    /// seconds, 96 for Confetti at 24. MaxParticles is not set here, so check it against that
    /// product before raising a rate or a lifetime.
    /// </summary>
    private static SceneObject AsStream(this Particles particles, string name, Color color, float rate, float seconds)
    {
        (particles.StartColor, particles.Rate, particles.Lifetime, particles.HeadStart) = (color, rate, seconds, seconds);
        // Returns the node, not the particles, so later changes go through Set. Confetti has to
        // clear its head start that way, because a 0 in its initialiser would be overwritten
        // above.
        return Nodes.Node(name).With(particles);
    }
}
