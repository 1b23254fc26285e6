namespace Quenmoor.Desktop;

/// <summary>Turns passing time into fixed 60 Hz steps, whatever the display's rate.</summary>
public sealed class StepClock
{
    /// <summary>After a longer stall the game resumes where it was instead of racing to catch up.</summary>
    public const int MaxStepsAtOnce = 5;

    private const double StepsPerSecond = 60;

    /// <summary>A frame this close to a whole number of steps counts as exact, or jitter would skip and double steps.</summary>
    private const double Snap = 0.03;

    private double _owed = 0.5;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - _owed) / StepsPerSecond);

    /// <summary>The number of steps that have become due.</summary>
    public int Advance(TimeSpan elapsed)
    {
        var steps = elapsed.TotalSeconds * StepsPerSecond;
        var whole = Math.Round(steps);
        _owed += whole >= 1 && Math.Abs(steps - whole) < Snap ? whole : steps;
        var due = Math.Floor(_owed);
        _owed -= due;
        return (int)Math.Min(due, MaxStepsAtOnce);
    }
}
