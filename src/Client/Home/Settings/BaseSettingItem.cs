/*
 * Gives the settings rows a common face, so that their owner can set up, read and redraw them
 * without knowing what each one stores. Setup ends in UpdateView, which asks GetValue whether the
 * "on" mark shows.
 */
namespace Quenmoor.Client.Home;

/// <summary>One row of the settings screen.</summary>
public abstract class BaseSettingItem : Component
{
    /// <summary>Shown while the row's value is not zero.</summary>
    [Wired(Optional = true)]
    public SceneObject? ButtonOnItem;

    [Wired(Optional = true)]
    public Slider? SliderScript;

    /// <summary>
    /// Null until SetHandler is called, so a row that reports a change must allow for having no
    /// listener yet.
    /// </summary>
    protected SettingItemHandler? Handler { get; private set; }

    public virtual int GetValue() => 0;

    public virtual float GetSliderValue() => 0;

    public virtual void SetValue(int value) { }

    public virtual void SetValue(float value) { }

    public virtual void SetValue(bool value) { }

    public virtual void Setup() => UpdateView();

    public virtual void UpdateView() => ButtonOnItem?.SetActive(GetValue() != 0);

    public void SetHandler(SettingItemHandler handler) => Handler = handler;
}
