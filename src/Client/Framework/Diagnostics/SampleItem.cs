/*
 * Labels a list cell with its index plus one and alternates two background colours.
 */
namespace Quenmoor.Client.Framework;

/// <summary>A numbered, striped cell for trying out lists.</summary>
public sealed class SampleItem : Component, IInfiniteScrollItem
{
    private static readonly Color[] colors = [Color.White, new(0.9f, 0.9f, 1)];

    [Wired]
    public Label uiText = null!;

    [Wired]
    public Image uiBackground = null!;

    public void UpdateItem(int count)
    {
        uiText.Text = $"{count + 1:00}";
        // Abs keeps a negative index in range: -3 gives 1, where -3 % 2 would be -1.
        uiBackground.Color = colors[Math.Abs(count) % colors.Length];
    }
}
