namespace Quenmoor.Content.Layout;

/// <summary>An animator's states being written. The first is the default; each transition belongs to the state written before it.</summary>
public sealed class StatesBuilder
{
    private readonly OrderedDictionary<string, Draft> _states = [];
    private readonly List<Way> _fromAnyState = [];

    private Draft Last => _states.GetAt(_states.Count - 1).Value;

    /// <summary>Without a clip the state changes nothing and is over at once.</summary>
    public StatesBuilder State(string name, ClipBuilder? clip = null, string tag = "")
    {
        _states.Add(name, new Draft(name, tag, clip ?? Motions.Clip(0), []));
        return this;
    }

    /// <summary>A state that the trigger of the same name starts from anywhere.</summary>
    public StatesBuilder Triggered(string name, ClipBuilder? clip = null, string tag = "", bool restarts = true) =>
        State(name, clip, tag).Any(name, name, restarts);

    /// <summary>Leaves at the end of the clip, or of a loop; with a flag, only while that has the given value.</summary>
    public StatesBuilder Then(string to, string? flag = null, bool isSet = true) =>
        Add(Last.Ways, to, Guarded(flag, isSet) with { AtEnd = true });

    /// <summary>Leaves on a trigger, at once or at the end of the clip; with a flag, only while that has the given value.</summary>
    public StatesBuilder On(string trigger, string to, string? flag = null, bool isSet = true, bool atEnd = false) =>
        Add(Last.Ways, to, Guarded(flag, isSet) with { Trigger = Animator.Hash(trigger), AtEnd = atEnd });

    /// <summary>Leaves as soon as a flag has the given value.</summary>
    public StatesBuilder When(string flag, string to, bool isSet = true) => Add(Last.Ways, to, Guarded(flag, isSet));

    /// <summary>Uses a trigger up in this state, so that it cannot act later.</summary>
    public StatesBuilder Ignore(string trigger) =>
        Add(Last.Ways, Last.Name, new(0) { Trigger = Animator.Hash(trigger), Restarts = false });

    /// <summary>A trigger that leads out of every state that has no way of its own for it.</summary>
    public StatesBuilder Any(string trigger, string to, bool restarts = true) =>
        Add(_fromAnyState, to, new(0) { Trigger = Animator.Hash(trigger), Restarts = restarts });

    internal Animator Build(string name)
    {
        var bindings = new OrderedDictionary<ClipBuilder.Driven, int>();
        AnimatorState[] states =
        [
            .. _states.Values.Select(state => new AnimatorState(
                state.Name,
                state.Tag,
                state.Clip.Build(Bind),
                Resolve(state.Ways)
            )),
        ];
        return new Animator
        {
            Controller = new AnimatorController
            {
                Name = name,
                States = states,
                FromAnyState = Resolve(_fromAnyState),
                Bindings = [.. bindings.Keys.Select(driven => new Binding(driven.Channel, driven.Target.Path, driven.Method))],
            },
            Links = [.. bindings.Keys.Select(driven => driven.Target.Link)],
        };

        int Bind(ClipBuilder.Driven driven) =>
            bindings.TryGetValue(driven, out var index) ? index : bindings[driven] = bindings.Count;
    }

    private static Transition Guarded(string? flag, bool isSet) =>
        new(0) { Flag = flag is null ? Transition.None : Animator.Hash(flag), FlagValue = isSet };

    private StatesBuilder Add(List<Way> ways, string to, Transition transition)
    {
        ways.Add(new Way(to, transition));
        return this;
    }

    private Transition[] Resolve(List<Way> ways) =>
        [
            .. ways.Select(way =>
                _states.IndexOf(way.To) is >= 0 and var index
                    ? way.Transition with
                    {
                        To = index,
                    }
                    : throw new InvalidOperationException($"A transition leads to '{way.To}', which is not a state.")
            ),
        ];

    private sealed record Way(string To, Transition Transition);

    private sealed record Draft(string Name, string Tag, ClipBuilder Clip, List<Way> Ways);
}
