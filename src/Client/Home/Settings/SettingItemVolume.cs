/*
 * Applies a volume from either a step button or the slider and tells the handler. Subclasses
 * choose the audio channel through Volume.
 */
namespace Quenmoor.Client.Home;

/// <summary>A settings row for one volume, set in four steps or with a slider.</summary>
public abstract class SettingItemVolume : BaseSettingItem
{
    private int Paramater;
    private float SliderParamager;

    protected abstract float Volume { get; set; }

    public override int GetValue() => Paramater;

    public override float GetSliderValue() => SliderParamager;

    public override void SetValue(int value)
    {
        Paramater = value;
        // The step is first converted to a volume, since Volume takes the same scale as the
        // slider.
        Change(AudioManager.GetVolumeFromValue(value));
    }

    public override void SetValue(float value) => Change(SliderParamager = value);

    public override void Setup()
    {
        (Paramater, SliderParamager) = (AudioManager.GetValueFromVolume(Volume), Volume);
        // Set without notifying, so that showing the current volume does not count as the player
        // moving the slider.
        SliderScript?.SetWithoutNotify(Volume);
        base.Setup();
    }

    private void Change(float volume)
    {
        Volume = volume;
        Handler?.OnChangedValue(this);
    }
}
