/*
 * Bears particles by burst, by rate or on demand, and works out where each one is from its birth
 * values and its age alone. Enabling registers the emitter with the AnimationSystem, whose steps
 * arrive in Advance: it ages the living, drops the expired, then has BearDue add what has come
 * due. Play resets the clock and the birth counters that those steps use, and Stop only ends
 * births. Draw changes no particle; it reads the same list, so ages move only through Advance.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Animation;

/// <summary>Emits and draws small short-lived pictures. Disabling it clears them.</summary>
public sealed partial class Particles : Drawable, ITinted, IAnimated
{
    /// <summary>Each distinct tint costs the painter a filter, so a life passes through a fixed number of them.</summary>
    private const int ColorSteps = 48;

    private static readonly Material Glow = new() { Additive = true };

    private readonly List<Particle> _living = [];
    /// <summary>
    /// Filled by the first Simulate and kept, so effects added below afterwards are not moved by
    /// it.
    /// </summary>
    private List<Particles>? _family;
    private bool _started;
    private bool _emitting;
    private bool _burstDue;
    /// <summary>
    /// The fraction of a birth carried from one step to the next, so that low rates still add up.
    /// </summary>
    private float _owed;

    /// <summary>Seconds since play began.</summary>
    public float Time { get; private set; }

    public int Count => _living.Count;

    /// <summary>True while any particle lives or is still to be born.</summary>
    public bool IsPlaying => _emitting || Count > 0;

    private Random Random => field ??= World.Current.System<AnimationSystem>().Random;

    /// <summary>Starts the effect, unless it is still under way.</summary>
    public void Play()
    {
        // After Stop, _started is false, so Play begins afresh even while old particles are still
        // fading.
        if (_started && IsPlaying)
            return;
        (_started, _emitting, _burstDue, _owed, Time) = (true, true, true, 0, 0);
        if (HeadStart > 0)
            Advance(HeadStart);
    }

    /// <summary>Ends the births; the living fade as they would.</summary>
    public void Stop() => (_started, _emitting) = (false, false);

    /// <summary>Bears particles at once. They stay where they are born, so one emitter can serve many places.</summary>
    public void Emit(int count) => BearAtOnce(count, staysBehind: true);

    /// <summary>Moves this effect and the active ones below it on by hand.</summary>
    public void Simulate(float seconds)
    {
        foreach (var member in _family ??= Owner.GetAllInChildren<Particles>(includeInactive: true))
        {
            if (member.IsActiveAndEnabled)
                member.Advance(seconds);
        }
    }

    void IAnimated.Advance(float seconds) => Advance(seconds);

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0)
            return;
        var emitter = painter.Transform;
        // Particle lengths are canvas units, so outside a canvas the local offset must be scaled
        // up to match.
        var unitsPerLocal = Owner.GetInParents<Canvas>() is null ? Screen.UnitsPerWorldUnit : 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_living))
        {
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Size * SizeOverLife.Sample(life) / Sprite.Size.X;
            var place = PlaceOf(particle);
            // Taking the birthplace into the emitter's present space cancels whatever the emitter
            // has moved since.
            if (particle.Origin is { } origin)
                place += Owner.InverseTransformPoint(origin).XY() * unitsPerLocal;
            // Angle and height are negated because particles reckon with y up and the painter with
            // y down.
            var matrix = Matrix3x2.CreateScale(scale * Stretch, scale) * Matrix3x2.CreateRotation(-AngleOf(particle));
            matrix.Translation = place with { Y = -place.Y };
            painter.Transform = matrix * emitter;
            // Life is rounded to a step before the colour is sampled: 0.51 * 48 = 24.48 becomes 24
            // / 48 = 0.5.
            painter.DrawSprite(
                Sprite,
                particle.Color * ColorOverLife.Sample(MathF.Round(life * ColorSteps) / ColorSteps) * Color,
                Additive ? Glow : null
            );
        }
    }

    protected override void OnEnabled()
    {
        Owner.World!.System<AnimationSystem>().Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        _living.Clear();
        Time = 0;
    }

    private void Advance(float seconds)
    {
        // The span gives references into the list; a plain foreach would age copies.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_living))
            particle.Age += seconds;
        _living.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (_started)
            Time += seconds;
        // Only time past the delay earns births: with a delay of 0.5, a step of 0.2 that reaches
        // 0.6 counts as 0.1.
        if (_emitting && Time >= Delay)
            BearDue(Math.Min(seconds, Time - Delay));
    }

    private void BearDue(float seconds)
    {
        if (_burstDue)
            BearAtOnce(Burst, LeavesTrail);
        _burstDue = false;

        // Births are spread over the step by giving each the age it would have by now. At rate 10,
        // a step of 0.25 owes 2.5: two are born, aged 0.15 and 0.05, and 0.5 is carried over. A
        // rate of zero owes nothing, so the division is not reached.
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
            Bear(age: (_owed - 1) / Rate, Random.NextSingle(), LeavesTrail);
        _emitting = Rate > 0 && Time - Delay < Duration;
    }

    // Each takes its own sector of the directions: left to chance, a burst comes out lopsided.
    private void BearAtOnce(int count, bool staysBehind)
    {
        for (var i = 0; i < count; i++)
            Bear(age: 0, (i + Random.NextSingle()) / count, staysBehind);
    }

    private void Bear(float age, float directionShare, bool staysBehind)
    {
        var lifetime = Lifetime * (1 - LifetimeVariation * Random.NextSingle());
        // A birth beyond the limit is dropped, not postponed; one that would already have died
        // within a long step is skipped too.
        if (Count >= MaxParticles || age >= lifetime)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.At(directionShare)));
        var heading = new Vector2(cos, sin);
        _living.Add(
            new Particle
            {
                Age = age,
                Lifetime = lifetime,
                Start =
                    Area * new Vector2(Random.NextSingle() - 0.5f, Random.NextSingle() - 0.5f) + heading * Radius.Draw(Random),
                Velocity = heading * Speed.Draw(Random),
                Size = Size.Draw(Random),
                Rotation = Rotation.Draw(Random),
                Spin = Spin.Draw(Random),
                Color = Palette is [] ? StartColor : StartColor * Palette[Random.Next(Palette.Length)],
                Origin = staysBehind ? Owner.Position : null,
            }
        );
    }

    private Vector2 PlaceOf(in Particle particle)
    {
        // Speed decays exponentially, so this is its integral, in seconds' worth of full speed:
        // with drag 2, age 1 gives about 0.43, and the limit is 0.5. Without drag it is simply the
        // age, which also avoids dividing by zero.
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * particle.Age)) / Drag : particle.Age;
        return particle.Start + particle.Velocity * coasted + Gravity * (particle.Age * particle.Age / 2);
    }

    private float AngleOf(in Particle particle)
    {
        var angle = float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age);
        if (!FacesTravel)
            return angle;
        // The derivative of PlaceOf; the two must change together, or pictures will not face along
        // their path.
        var travel = particle.Velocity * MathF.Exp(-Drag * particle.Age) + Gravity * particle.Age;
        return angle + MathF.Atan2(travel.Y, travel.X);
    }
}
