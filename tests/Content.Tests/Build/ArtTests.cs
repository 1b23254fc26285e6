/*
 * Checks the opaque area of two sprites: the card's starts 1 to 6 units in from each side, clear
 * of its rounded corners, and the highlight has none.
 */
using Quenmoor.Content.Build;

namespace Quenmoor.Content.Tests.Build;

public sealed class ArtTests
{
    [Fact]
    public void ACardIsOpaqueInsideItsRoundedCornersAndAFrameNowhere()
    {
        var card = Art.Sprite("Theme/cell").Opaque;
        Assert.NotNull(card);
        Assert.All(
            [card.Value.Left, card.Value.Top, card.Value.Right, card.Value.Bottom],
            inset => Assert.InRange(inset, 1f, 6f)
        );
        Assert.Null(Art.Sprite("Theme/highlight").Opaque);
    }
}
