namespace Quenmoor.Engine.UI;

/// <summary>A control that can be pressed and switched off.</summary>
public abstract class Selectable : Component, IPressHandler
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);

    private bool _isHeld;

    [Wired]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Darkened while the control is held or switched off. Without one the control draws its states itself.</summary>
    [Wired(Optional = true)]
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the control acts: its own flag and those of the canvas groups above.</summary>
    public virtual bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Owner);

    public virtual void OnPointerDown(PointerEvent pointer) => SetHeld(IsInteractable());

    public virtual void OnPointerUp(PointerEvent pointer) => SetHeld(false);

    public virtual void OnPointerExit(PointerEvent pointer) => SetHeld(false);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => SetHeld(false);

    private void SetHeld(bool held)
    {
        _isHeld = held;
        ShowState();
    }

    private void ShowState() =>
        TargetGraphic?.StateTint =
            !Interactable ? Color.Gray
            : _isHeld ? PressedTint
            : Color.White;
}
