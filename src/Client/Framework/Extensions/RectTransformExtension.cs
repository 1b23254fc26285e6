/*
 * Changes position, size or pivot of a layout rectangle. The single-axis setters read the other
 * axis and write both through the two-value setter, so the untouched axis keeps its value.
 */
namespace Quenmoor.Client.Framework;

/// <summary>Changes single axes of a layout rectangle.</summary>
public static class RectTransformExtension
{
    public static void SetAnchoredPosition(this SceneObject self, float x, float y) => self.AnchoredPosition = new(x, y);

    public static void SetAnchoredPositionX(this SceneObject self, float x) =>
        self.SetAnchoredPosition(x, self.AnchoredPosition.Y);

    public static void SetAnchoredPositionY(this SceneObject self, float y) =>
        self.SetAnchoredPosition(self.AnchoredPosition.X, y);

    /// <summary>
    /// Moves relative to the current position; the single-axis forms pass 0 for the other axis.
    /// </summary>
    public static void AddAnchoredPosition(this SceneObject self, float x, float y) => self.AnchoredPosition += new Vector2(x, y);

    public static void AddAnchoredPositionX(this SceneObject self, float x) => self.AddAnchoredPosition(x, 0);

    public static void AddAnchoredPositionY(this SceneObject self, float y) => self.AddAnchoredPosition(0, y);

    public static void SetSizeDelta(this SceneObject self, float x, float y) => self.SizeDelta = new(x, y);

    public static void SetSizeDeltaWidth(this SceneObject self, float width) => self.SetSizeDelta(width, self.SizeDelta.Y);

    public static void SetSizeDeltaHeight(this SceneObject self, float height) => self.SetSizeDelta(self.SizeDelta.X, height);

    public static void SetPivotWithoutChangePosition(this SceneObject self, float pivotX, float pivotY) =>
        self.SetPivotWithoutChangePosition(new Vector2(pivotX, pivotY));

    /// <summary>Moves the pivot while the rectangle stays put; scale and rotation are not taken into account.</summary>
    public static void SetPivotWithoutChangePosition(this SceneObject self, Vector2 pivot)
    {
        // This must come before the pivot is assigned, because it needs the old one. The position
        // follows the pivot's shift: at width 100, moving pivot X from 0 to 1 gives X - 100 * (0 -
        // 1), which is 100 further right. Without this the rectangle itself would shift by that
        // amount.
        var position = self.LocalPosition - new Vector3(self.Rect.Size * (self.Pivot - pivot), 0);
        self.Pivot = pivot;
        self.LocalPosition = position;
    }
}
