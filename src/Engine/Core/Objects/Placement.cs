namespace Quenmoor.Engine.Core;

/// <summary>Where a scene object sits in its parent. All floats, so it is stored as plain bytes.</summary>
public struct Placement
{
    public Vector2 AnchorMin;
    public Vector2 AnchorMax;
    public Vector2 Pivot;
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta;
    public float Z;
    public Vector3 Scale;
    public Vector3 EulerAngles;

    /// <summary>A point at the parent's centre.</summary>
    public static Placement Default =>
        new()
        {
            AnchorMin = new(0.5f),
            AnchorMax = new(0.5f),
            Pivot = new(0.5f),
            Scale = Vector3.One,
        };
}
