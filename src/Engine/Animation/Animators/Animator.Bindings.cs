/*
 * Ties the controller's bindings, by index, to targets under this animator's object or to its
 * links. Playback asks for a channel just before each track write or cue; it is bound on first
 * use, bound anew once its target is gone, and stacked before its value first changes.
 * Deactivation empties the stack to put the values back.
 */
namespace Quenmoor.Engine.Animation;

public sealed partial class Animator
{
    private readonly Stack<BoundChannel> _driven = new();
    private BoundChannel?[]? _channels;

    /// <summary>Describes each track or cue that has no target, or whose target lacks the property or method.</summary>
    public IEnumerable<string> FindFaults() =>
        from state in Controller.States
        from use in state.Clip.Tracks.Select(track => new Cue(0, track.Binding)).Concat(state.Clip.Cues).Distinct()
        where Bind(use.Binding)?.CanPlay(use.Value) != true
        let binding = Controller.Bindings[use.Binding]
        select $"state '{state.Name}' finds no {binding.Method ?? binding.Channel.ToString()} on '{binding.Path ?? Links[use.Binding]?.ToString()}'";

    private BoundChannel? Bind(int index)
    {
        var binding = Controller.Bindings[index];
        var target = binding.Path is { } path ? Owner.Find(path) : Links[index];
        return target.IsAlive() ? new BoundChannel(binding, target) : null;
    }

    private BoundChannel? Drive(int index)
    {
        _channels ??= new BoundChannel?[Controller.Bindings.Length];
        if (_channels[index] is not { IsAlive: true })
            _channels[index] = Bind(index);
        // The caller's write sets IsDriven, so later writes do not push the channel again. A call
        // has no value to put back.
        if (_channels[index] is { IsDriven: false } fresh && Controller.Bindings[index].Channel != Channel.Call)
            _driven.Push(fresh);
        return _channels[index];
    }

    private void RestoreChannels()
    {
        // In reverse order, so where two channels drive one property, the value found first is put
        // back last.
        while (_driven.TryPop(out var channel))
            channel.Restore(Owner);
    }
}
