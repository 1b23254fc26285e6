/*
 * Builds page dots from a template and reports the index of a dot that turns on. The owner adds
 * the dots, sets one callback and then calls SetToggleOn as pages change. Switching a dot on from
 * code can raise the same callback as a tap, so the receiver must tolerate its own index coming
 * back.
 */
namespace Quenmoor.Client.Home;

/// <summary>A row of page dots, one of which is on.</summary>
public sealed class InfoBannerToggleGroup : Component
{
    [Wired]
    public Toggle m_Template = null!;

    private readonly List<Toggle> toggles = [];
    private Action<int>? ChangeAction;

    public int GetToggleCount() => toggles.Count;

    public void SetChangeCallback(Action<int> callback) => ChangeAction = callback;

    public void AddToggle()
    {
        var index = toggles.Count;
        var dot = m_Template.Instantiate(Owner);
        dot.Owner.Name = $"dot{index}";
        dot.IsOn = index == 0;
        dot.Group = Owner.Get<ToggleGroup>();
        dot.Owner.SetActive(true);
        // Added after IsOn is set, so creating dot 0 as on reports nothing. Dots turning off are
        // ignored too.
        dot.OnValueChanged.AddListener(isOn =>
        {
            if (isOn)
                ChangeAction?.Invoke(index);
        });
        toggles.Add(dot);
    }

    public void SetToggleOn(int index)
    {
        if (Has(index))
            toggles[index].IsOn = true;
        else
            Log.Error("Out of Range");
    }

    public void SetToggleOnWithReset(int index)
    {
        if (!Has(index))
            return;
        toggles.ForEach(dot => dot.IsOn = false);
        SetToggleOn(index);
    }

    /// <summary>
    /// The template only serves for copying, which is why AddToggle activates each copy.
    /// </summary>
    protected override void OnCreated() => m_Template.Owner.SetActive(false);

    private bool Has(int index) => index >= 0 && index < toggles.Count;
}
