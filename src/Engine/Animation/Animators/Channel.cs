namespace Quenmoor.Engine.Animation;

/// <summary>What a clip drives on a target.</summary>
public enum Channel
{
    /// <summary>A shift from wherever the layout or the code has put the object.</summary>
    Offset,
    Position,
    Scale,
    Rotation,
    Size,
    Color,

    /// <summary>The opacity of the object and all below it.</summary>
    Alpha,
    Fill,
    Sprite,
    Active,
    Raycast,
    Interactable,
    Enabled,
    Call,
}
