namespace Quenmoor.Engine.Rendering;

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The share of the spare room that goes to the left (x) and above (y).</summary>
    public static Vector2 FromTopLeft(this Alignment alignment) => new((int)alignment % 3 * 0.5f, (int)alignment / 3 * 0.5f);
}
