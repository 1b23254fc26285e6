/*
 * Builds the shared atlases and looks up the sprite for each number in a range, formatted into its
 * name.
 */
using Quenmoor.Content.Icons;

namespace Quenmoor.Content.Tests.Icons;

/// <summary>The client builds these names from numbers, so no layout check can find one missing.</summary>
public sealed class SharedAtlasTests
{
    /// <summary>
    /// Both bounds are inclusive: "buffIcon{0}" with 0 and 2 asks for buffIcon0, buffIcon1 and
    /// buffIcon2. A new numbered sprite needs its range widened here to be checked.
    /// </summary>
    [Theory]
    [InlineData("common1", "WeaponIcon-{0}", 1, 9)]
    [InlineData("common1", "spd_rank_icon_{0}", 1, 10)]
    [InlineData("common1", "pvp_ranking{0}", 1, 4)]
    [InlineData("common1", "RareInfo-{0}_5", 1, 5)]
    [InlineData("common1", "RareInfo-1_{0}", 1, 5)]
    [InlineData("battle", "box0{0}Close", 1, 5)]
    [InlineData("battle", "buffIcon{0}", 0, 2)]
    [InlineData("battle", "debuffIcon{0}", 0, 2)]
    public void Every_number_has_its_sprite(string atlasName, string format, int first, int last)
    {
        var content = new ContentSet();
        new SharedAtlases().Build(content);
        // Single also fails when two items bear the atlas's name.
        var atlas = (SpriteAtlas)content.Items.Single(item => item.Name == atlasName).Value;

        Assert.All(
            Enumerable.Range(first, last - first + 1),
            number => Assert.NotNull(atlas.GetSprite(string.Format(format, number)))
        );
    }
}
