namespace Quenmoor.Engine.UI;

/// <summary>Overrides the size that an object asks of layout groups and size fitters.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group above leaves the object alone.</summary>
    [Wired]
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    [Wired]
    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Wired]
    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When above 0, replaces the width that the content asks for.</summary>
    [Wired]
    public float PreferredWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Wired]
    public float PreferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The object's share of the room left over along a row or column that controls its children's size.</summary>
    [Wired]
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    protected override void OnEnabled() => LayoutController.MarkDirty(Owner);

    protected override void OnDisabled() => LayoutController.MarkDirty(Owner);

    private void Change<T>(ref T storage, T value)
    {
        storage = value;
        LayoutController.MarkDirty(Owner);
    }
}
