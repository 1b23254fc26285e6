namespace Quenmoor.Client.UI;

/// <summary>Reopens a scroll view where it was left.</summary>
public sealed class ScrollStartPosition : Component
{
    /// <summary>1 is the top and 0 the bottom.</summary>
    [Wired]
    public float StartPosition = 1;

    protected override void OnEnabled() => Owner.Get<ScrollView>().VerticalNormalizedPosition = StartPosition;

    protected override void OnDisabled() => StartPosition = Owner.Get<ScrollView>().VerticalNormalizedPosition;
}
