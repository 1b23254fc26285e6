namespace Quenmoor.Content.Battle;

/// <summary>One layer of an effect being written: a drawing, how many of it, and how they move. Effects play towards the right.</summary>
internal sealed class Fx(Sprite sprite, float size, float seconds)
{
    /// <summary>How far above its feet a fighter is struck.</summary>
    public const float Chest = 48;

    private static readonly Color Unseen = Color.White.WithAlpha(0);

    private readonly Particles _particles = new()
    {
        Sprite = sprite,
        Size = size,
        Lifetime = seconds,
        Burst = 1,
        MaxParticles = 1,
        Additive = false,
    };
    private Vector2 _place = new(0, Chest);

    /// <param name="drawing">A name in the battle's effect drawings, or a full path.</param>
    /// <param name="size">The width.</param>
    /// <param name="seconds">The life of each picture.</param>
    public Fx(string drawing, float size, float seconds)
        : this(Art.Sprite(drawing.Contains('/') ? drawing : $"Battle/fx/{drawing}"), size, seconds) { }

    /// <summary>When the last picture has gone.</summary>
    public float End => _particles.Delay + (_particles.Rate > 0 ? _particles.Duration : 0) + seconds;

    public static Fx Glow(int rgb, float size, float seconds = 0.35f) =>
        new Fx("Theme/glow", size, seconds).Glowing(Color.Hex(rgb)).Swelling(0.5f);

    public static Fx Ring(int rgb, float size, float seconds = 0.4f) =>
        new Fx("Theme/ring", size, seconds).Tinted(rgb).Swelling();

    /// <summary>A ring that runs out over the ground.</summary>
    public static Fx Ripple(int rgb, float width, float seconds = 0.5f) => Ring(rgb, width / 2.6f, seconds).Wide(2.6f).OnGround();

    /// <summary>A magic circle that lies on the ground.</summary>
    public static Fx Circle(int rgb, float width, float seconds) =>
        new Fx("rune", width / 2.6f, seconds).Wide(2.6f).Tinted(rgb).Popping().OnGround();

    public static Fx Sparks(int rgb, int count, float reach) =>
        new Fx("streak", reach * 0.6f, 0.3f).Many(count).Bursting(reach).Facing().Tinted(rgb).Shrinking();

    public static Fx Glitter(int rgb, int count, float width = 64, float height = 64) =>
        new Fx("Theme/sparkle", 30, 0.7f).Many(count, width, height).Flying(90, 60).Tinted(rgb).Twinkling();

    /// <summary>A cloud that swells as it drifts.</summary>
    public static Fx Smoke(int rgb, float alpha, float size, float seconds) =>
        new Fx("smoke", size, seconds).Tinted(rgb, alpha).Swelling(0.4f);

    /// <summary>Thrown up and falling back.</summary>
    public static Fx Debris(string drawing, float size, int count, float speed) =>
        new Fx(drawing, size, 0.65f).Many(count).Flying((35, 145), (speed * 0.5f, speed)).Falling(speed * 2.6f).Tumbling();

    public Fx At(float x, float y)
    {
        _place = new Vector2(x, y);
        return this;
    }

    /// <summary>At the feet, and under every figure.</summary>
    public Fx OnGround() =>
        At(0, 0)
            .Set(it =>
                (it.OverrideSorting, it.SortingLayer, it.SortingOrder) = (
                    true,
                    SortingLayers.Unit,
                    FighterTemplates.GroundOrder + 1
                )
            );

    public Fx Many(int count, float width = 0, float height = 0) =>
        Set(it =>
            (it.Burst, it.MaxParticles, it.Area, it.Size, it.LifetimeVariation) = (
                count,
                count,
                new Vector2(width, height),
                (size * 0.65f, size),
                0.25f
            )
        );

    /// <summary>Spreads the births over a time. Passive effects can only burst.</summary>
    public Fx Over(float duration) =>
        Set(it => (it.Rate, it.Duration, it.Burst, it.MaxParticles) = (it.Burst / duration, duration, 1, it.Burst + 1));

    public Fx After(float delay) => Set(it => it.Delay = delay);

    public Fx Tinted(int rgb, float alpha = 1) => Set(it => it.StartColor = Color.Hex(rgb, alpha));

    public Fx Glowing(Color color) => Set(it => (it.StartColor, it.Additive) = (color, true));

    public Fx Wide(float stretch) => Set(it => it.Stretch = stretch);

    public Fx Turned(Spread degrees) => Set(it => it.Rotation = degrees);

    public Fx Spinning(Spread degreesPerSecond) => Set(it => it.Spin = degreesPerSecond);

    public Fx Tumbling() => Turned((0, 360)).Spinning((-300, 300));

    public Fx Flying(Spread direction, Spread speed) => Set(it => (it.Direction, it.Speed) = (direction, speed));

    public Fx Bursting(float reach) =>
        Flying((0, 360), (reach * 2 / seconds, reach * 3.5f / seconds)).Set(it => it.Drag = 3 / seconds);

    public Fx Falling(float gravity) => Set(it => it.Gravity = new Vector2(0, -gravity));

    public Fx Facing() => Set(it => it.FacesTravel = true);

    /// <summary>Comes in from a distance, and arrives as its life ends.</summary>
    public Fx Arriving(Spread fromDirection, float distance) =>
        Flying(fromDirection, -distance / seconds)
            .Facing()
            .Set(it => (it.Radius, it.LifetimeVariation, it.ColorOverLife) = (distance, 0, [(0, Unseen), (0.15f, Color.White)]));

    public Fx Swelling(float from = 0.1f) => Grown((0, from), (1, 1, Ease.OutCubic));

    public Fx Popping() =>
        Grown((0, 0.2f), (0.22f, 1, Ease.OutBack)).Set(it => it.ColorOverLife = [(0.7f, Color.White), (1, Unseen)]);

    public Fx Shrinking() => Grown((0, 1), (1, 0.2f, Ease.InQuad));

    public Fx Twinkling() =>
        Grown((0, 0.2f), (0.3f, 1, Ease.OutSine), (1, 0, Ease.InQuad)).Set(it => it.ColorOverLife = [(0, Color.White)]);

    public Fx Flickering() =>
        Set(it =>
            it.ColorOverLife = [
                (0.2f, Color.White),
                (0.3f, Color.White.WithAlpha(0.3f)),
                (0.4f, Color.White),
                (0.7f, Color.White),
                (1, Unseen),
            ]
        );

    /// <summary>Plays as soon as it is shown.</summary>
    public SceneObject Build(bool unscaled)
    {
        _particles.Unscaled = unscaled;
        return Node(sprite.Name).At(_place.X, _place.Y).With(_particles);
    }

    /// <summary>Waits to be played by an effect player.</summary>
    public SceneObject BuildIdle() => Set(it => it.PlaysOnEnable = false).Build(unscaled: false);

    private Fx Grown(params Key<float>[] sizes) => Set(it => it.SizeOverLife = sizes);

    private Fx Set(Action<Particles> change)
    {
        change(_particles);
        return this;
    }
}
