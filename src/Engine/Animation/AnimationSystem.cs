namespace Quenmoor.Engine.Animation;

/// <summary>Moves a world's animators, skeletons and particles on, in the order they were enabled.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly List<IAnimated> _members = [];
    private readonly HashSet<IAnimated> _listed = [];

    /// <summary>For looks alone, so that effects never disturb the random source for play.</summary>
    public Random Random { get; } = new(0);

    // Ahead of layout, which must see the frame's final sizes.
    protected internal override int Order => -10;

    public void Add(IAnimated member)
    {
        if (_listed.Add(member))
            _members.Add(member);
    }

    protected internal override void Animate()
    {
        DropDisabled();
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { IsActiveAndEnabled: true, IsDoomed: false } member)
                Guard.Run(static step => step.member.Advance(step.seconds), (member, seconds: SecondsFor(member)));
        }
    }

    // A trigger set, or an object shown, late in the frame must still be in this frame's picture.
    protected internal override void EndFrame()
    {
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { IsActiveAndEnabled: true, IsDoomed: false } member)
                Guard.Run(static each => each.Settle(), member);
        }
    }

    private float SecondsFor(IAnimated member) => member.Unscaled ? World.FrameSeconds : World.Clock.DeltaTime;

    private void DropDisabled()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].IsActiveAndEnabled)
                _members[kept++] = _members[i];
            else
                _listed.Remove(_members[i]);
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }
}
