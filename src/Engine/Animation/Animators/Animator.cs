namespace Quenmoor.Engine.Animation;

/// <summary>
/// Plays a controller's states on its object. Disabling pauses it. Deactivation clears its triggers and flags, puts back what its
/// clips changed and returns it to the default state.
/// </summary>
public sealed partial class Animator : Component, IAnimated
{
    private readonly List<int> _triggers = [];
    private readonly List<int> _flags = [];
    private int _deactivationsSeen;

    [Wired]
    public AnimatorController Controller { get; set; } = null!;

    /// <summary>By binding, the targets that the controller does not name by path.</summary>
    [Wired(Optional = true)]
    public EngineObject?[] Links { get; set; } = [];

    [Wired]
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    [Wired]
    public bool Unscaled { get; set; }

    public AnimatorStateInfo State
    {
        get
        {
            ResetIfDeactivated();
            var duration = Current.Clip.Duration;
            var played = duration > 0 ? _laps + (_time + Keys.TimeTolerance) / duration : 1 + _time;
            return new(Current.Name, Current.Tag, Current.PathHash, (float)played);
        }
    }

    /// <summary>The number by which a trigger, flag or state path is known; the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(int hash) => Switch(_triggers, hash, on: true);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    public void ResetTrigger(int hash) => Switch(_triggers, hash, on: false);

    public void SetFlag(string name, bool on) => SetFlag(Hash(name), on);

    public void SetFlag(int hash, bool on) => Switch(_flags, hash, on);

    /// <summary>Starts a state from its beginning, within this frame.</summary>
    public void Play(string stateName)
    {
        ResetIfDeactivated();
        _requested = Array.FindIndex(Controller.States, state => state.Name == stateName);
        _unsettled = true;
        if (_requested == NoState)
            Log.Error($"{this} has no state '{stateName}'.");
    }

    protected override void OnEnabled()
    {
        ResetIfDeactivated();
        Owner.World!.System<AnimationSystem>().Add(this);
    }

    protected override void OnDisabled() => ResetIfDeactivated();

    private void Switch(List<int> parameters, int hash, bool on)
    {
        ResetIfDeactivated();
        _unsettled = true;
        if (!on)
            parameters.Remove(hash);
        else if (!parameters.Contains(hash))
            parameters.Add(hash);
    }

    // Counted rather than hooked: a disabled animator hears no hook, nor does one whose object a neighbour shows again at once.
    private void ResetIfDeactivated()
    {
        if (_deactivationsSeen == Owner.Deactivations)
            return;
        _deactivationsSeen = Owner.Deactivations;
        _triggers.Clear();
        _flags.Clear();
        Rewind();
        RestoreChannels();
    }
}
