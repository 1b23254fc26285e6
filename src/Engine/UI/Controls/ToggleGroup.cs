namespace Quenmoor.Engine.UI;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _members = [];

    /// <summary>Whether the player can switch off the toggle that is on.</summary>
    [Wired]
    public bool AllowSwitchOff { get; set; }

    internal void Join(Toggle toggle)
    {
        if (!_members.Contains(toggle))
            _members.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => _members.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in _members.FindAll(each => each != chosen))
            other.IsOn = false;
    }
}
