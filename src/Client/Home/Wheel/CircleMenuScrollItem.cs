namespace Quenmoor.Client.Home;

/// <summary>One item of the wheel. It fades towards the ends of the arc, and takes no touches once it is invisible.</summary>
public sealed class CircleMenuScrollItem : Component
{
    [Wired]
    public CircleMenuScrollController menuController = null!;

    [Wired]
    public CanvasGroup canvasGroup = null!;

    public float deg { get; set; }

    public void UpdateItem(float addDeg)
    {
        deg = (deg + addDeg).CalLimitLoop(menuController.degPlaceStart, menuController.degPlaceEnd);
        UpdatePos();
    }

    public void UpdatePos()
    {
        var middle = (menuController.degPlaceAlphaStart + menuController.degPlaceAlphaEnd) / 2;
        var distance = Math.Abs(deg - middle) / (menuController.degPlaceAlphaEnd - middle);
        canvasGroup.Alpha = Math.Clamp(1 - distance * (0.3f + 0.7f * distance), 0, 1);
        canvasGroup.BlocksRaycasts = !canvasGroup.Alpha.IsZero();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(deg));
        Owner.AnchoredPosition = new Vector2(cos * menuController.radiusX, sin * menuController.radiusY);
    }
}
