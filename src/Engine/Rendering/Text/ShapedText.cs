using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Rendering;

/// <summary>A text's characters with their advances, read once and laid out at any scale: a label shrinking to fit reads it once.</summary>
internal sealed class ShapedText
{
    public ShapedText(string text, TextStyle style)
    {
        (Style, Font) = (style, Font.Get(style.Weight));
        Characters = RichText.Parse(text, style.Size, style.Tags);
        Advances = new float[Characters.Count];
        for (var i = 0; i < Advances.Length; i++)
            Advances[i] = Font.GetGlyph(Characters[i].CodePoint).Advance * Characters[i].Size + style.LetterSpacing;
    }

    public TextStyle Style { get; }
    public Font Font { get; }
    public List<StyledCharacter> Characters { get; }

    /// <summary>Each character's at scale 1, with the letter spacing after it.</summary>
    public float[] Advances { get; }

    public int Count => Advances.Length;

    public int CodePoint(int index) => CollectionsMarshal.AsSpan(Characters)[index].CodePoint;
}
