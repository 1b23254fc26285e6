/*
 * Clicks, code and the group all change the state through Change, which updates the marks.
 * Switching on also makes the group switch off its other members. These go through IsOn, so their
 * events fire even after SetWithoutNotify, and before this toggle's own.
 */
namespace Quenmoor.Engine.UI;

/// <summary>A switch. Its event fires on every change, also one made by code.</summary>
public class Toggle : Selectable
{
    [Wired]
    private bool _isOn;

    /// <summary>Active while the toggle is on.</summary>
    [Wired(Optional = true)]
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    [Wired(Optional = true)]
    public SceneObject? OffMark { get; set; }

    [Wired(Optional = true)]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            // An inactive toggle joins once it is enabled.
            if (IsActiveAndEnabled)
                value?.Join(this);
        }
    }

    [Wired]
    public GameEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (Change(value))
                OnValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on) => Change(on);

    public override void OnPointerClick(PointerEvent pointer)
    {
        // The click alone is refused here; code can still switch the toggle off.
        if (IsInteractable() && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group?.Join(this);
        ShowMarks();
    }

    protected override void OnDestroyed() => Group?.Leave(this);

    private bool Change(bool on)
    {
        if (_isOn == on)
            return false;
        // Set before the group is told, so handlers of the others already see this one on.
        _isOn = on;
        ShowMarks();
        if (on)
            Group?.SwitchOffAllBut(this);
        return true;
    }

    private void ShowMarks()
    {
        OnMark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}
