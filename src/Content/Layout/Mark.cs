namespace Quenmoor.Content.Layout;

/// <summary>What a layout tells the content check about an object. Marks are not baked.</summary>
[Flags]
public enum Mark
{
    None = 0,

    /// <summary>An inert tree that code copies.</summary>
    Template = 1,

    /// <summary>A button whose action is added at run time.</summary>
    BoundInCode = 2,
}
