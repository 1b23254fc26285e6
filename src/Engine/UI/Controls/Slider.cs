namespace Quenmoor.Engine.UI;

/// <summary>A value between two bounds, shown from left to right. One that is not interactable is a gauge.</summary>
public class Slider : Selectable, IDragHandler
{
    /// <summary>Stretched over the value's share of its parent, or filled that far if it is a filled image.</summary>
    [Wired(Optional = true)]
    public SceneObject? Fill { get; set; }

    /// <summary>Moved along the width of its parent.</summary>
    [Wired(Optional = true)]
    public SceneObject? Handle { get; set; }

    [Wired]
    public bool WholeNumbers { get; set; }

    [Wired]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    [Wired]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    [Wired]
    private float _value;

    [Wired]
    public GameEvent<float> OnValueChanged { get; } = new();

    /// <summary>Kept within the bounds. The event fires on every change, also one made by code.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public bool AcceptsDrag => IsInteractable();

    public void SetWithoutNotify(float value)
    {
        _value = MathF.Max(
            MinValue,
            float.IsNaN(value) ? MinValue : MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue)
        );
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Owner;
        if (IsInteractable() && track.Size.X > 0)
            NormalizedValue = (pointer.LocalPosition(track).X - track.Rect.X) / track.Size.X;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    private void Show()
    {
        var share = NormalizedValue;
        if (Fill?.TryGet<Image>() is { Type: ImageType.Filled } image)
            image.FillAmount = share;
        else
            Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
