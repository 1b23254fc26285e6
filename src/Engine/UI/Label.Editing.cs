using SkiaSharp;

namespace Quenmoor.Engine.UI;

public sealed partial class Label
{
    private const float CaretWidth = 2;

    /// <summary>Set while an input field edits this text.</summary>
    internal EditMarks? Editing { get; set; }

    /// <summary>The index of the gap between characters that is nearest to a point of the object's space.</summary>
    internal int CaretAt(Vector2 local)
    {
        var point = new SKPoint(local.X, -local.Y) - EditedOrigin(Owner.Rect.ToPainter(), Editing?.Caret ?? 0);
        return Enumerable
            .Range(0, CharacterCount + 1)
            .MinBy(index => SKPoint.Distance(point, new SKPoint(Slot(index).Left, Slot(index).MidY)));
    }

    private SKRect Slot(int index) => Fitted.SlotBefore(index, Alignment.FromTopLeft().X);

    /// <summary>A text too long for its box slides so that the caret stays in view.</summary>
    private SKPoint EditedOrigin(SKRect area, int caret)
    {
        var origin = Origin(area);
        var slot = Slot(caret);
        origin.X = MathF.Max(MathF.Min(origin.X, area.Right - slot.Left), area.Left - slot.Left);
        if (LineCount > 1)
            origin.Y = MathF.Max(MathF.Min(origin.Y, area.Bottom - slot.Bottom), area.Top - slot.Top);
        return origin;
    }

    private void DrawEdited(Painter painter, SKRect area, Color color, EditMarks marks)
    {
        var origin = EditedOrigin(area, marks.Caret);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Inflate(area, CaretWidth, CaretWidth));
        painter.DrawText(Runs(), origin, color, Material);
        painter.Canvas.Translate(origin);
        for (var i = marks.Caret - marks.Composing; i < marks.Caret; i++)
        {
            var (slot, next) = (Slot(i), Slot(i + 1));
            var right = next.Top == slot.Top ? next.Left : slot.Left + FittedFontSize;
            painter.FillRect(new SKRect(slot.Left, slot.Bottom - CaretWidth, right, slot.Bottom), color, Material);
        }
        if (marks.CaretLit)
            painter.FillRect(SKRect.Inflate(Slot(marks.Caret), CaretWidth / 2, 0), color, Material);
        painter.Canvas.Restore();
    }

    /// <summary>The caret's index, and how many characters before it the input method is still composing.</summary>
    internal readonly record struct EditMarks(int Caret, int Composing, bool CaretLit);
}
