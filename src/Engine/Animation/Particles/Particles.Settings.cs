namespace Quenmoor.Engine.Animation;

// Lengths are canvas units with y up; angles are degrees, anticlockwise from the right.
public sealed partial class Particles
{
    [Wired]
    public Sprite Sprite { get; set; } = null!;

    [Wired]
    public bool Additive { get; set; } = true;

    /// <summary>Multiplies all particles, the living too.</summary>
    [Wired]
    public Color Color { get; set; } = Color.White;

    [Wired]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle's start colour is multiplied by one of these.</summary>
    [Wired(Optional = true)]
    public Color[] Palette { get; set; } = [];

    [Wired]
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    [Wired]
    public bool Unscaled { get; set; }

    [Wired]
    public float Delay { get; set; }

    /// <summary>How many particles are born at once when play begins.</summary>
    [Wired]
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    [Wired]
    public float Rate { get; set; }

    [Wired]
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds that have already passed when play begins, so that a steady effect starts full.</summary>
    [Wired]
    public float HeadStart { get; set; }

    [Wired]
    public int MaxParticles { get; set; } = 200;

    /// <summary>The longest life in seconds.</summary>
    [Wired]
    public float Lifetime { get; set; } = 1;

    /// <summary>The share by which a life may be shorter.</summary>
    [Wired]
    public float LifetimeVariation { get; set; }

    /// <summary>The size of the box in which particles are born.</summary>
    [Wired]
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle starts; with a negative speed it falls inwards from there.</summary>
    [Wired]
    public Spread Radius { get; set; }

    [Wired]
    public Spread Direction { get; set; } = (0, 360);

    [Wired]
    public Spread Speed { get; set; }

    /// <summary>The rate a second at which speed dies away; a particle travels speed / drag in all.</summary>
    [Wired]
    public float Drag { get; set; }

    [Wired]
    public Vector2 Gravity { get; set; }

    /// <summary>The width at birth.</summary>
    [Wired]
    public Spread Size { get; set; } = 24;

    /// <summary>Widens the picture without making it taller, for streaks and rings on the ground.</summary>
    [Wired]
    public float Stretch { get; set; } = 1;

    [Wired]
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    [Wired]
    public Spread Spin { get; set; }

    /// <summary>Turns each picture's right side towards where it is going.</summary>
    [Wired]
    public bool FacesTravel { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves.</summary>
    [Wired]
    public bool LeavesTrail { get; set; }

    /// <summary>Keyed by the share of life lived.</summary>
    [Wired]
    public Key<float>[] SizeOverLife { get; set; } = [(0, 1)];

    /// <inheritdoc cref="SizeOverLife"/>
    [Wired]
    public Key<Color>[] ColorOverLife { get; set; } = [(0.5f, Color.White), (1, Color.White.WithAlpha(0))];
}
