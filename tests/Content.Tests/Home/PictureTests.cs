/*
 * Checks that the help's topics and pages, and the three volume rows of the settings window, can
 * be told apart by picture.
 */
using Quenmoor.Content.Home;
using Quenmoor.Server.Core;
using Quenmoor.Server.Home;

namespace Quenmoor.Content.Tests.Home;

/// <summary>Rows side by side that explain different things show different pictures.</summary>
public sealed class PictureTests
{
    [Fact]
    public void Every_help_topic_and_page_has_a_picture_of_its_own()
    {
        var content = new ContentSet();
        new HelpPictures().Build(content);
        var titles = HelpPictures.Titled(MasterData.Default.Get<HelpMaster>().Help).Select(entry => entry.Body).ToList();

        Assert.Empty(content.Required.ExceptBy(content.Items.Select(item => item.Bundle), need => need.Bundle));
        // The check above only finds missing bundles; equal counts also rule out surplus pictures.
        Assert.Equal(titles.Count, content.Items.Count);
        // Groups the titles by the picture they map to, so a group of two or more is a shared
        // picture, reported with its titles.
        var shared = titles.GroupBy(title => HelpPictures.ByTitle[title]).Where(group => group.Count() > 1);
        Assert.Empty(shared.Select(group => $"{string.Join(" and ", group)} share {group.Key}"));
    }

    [Fact]
    public void Each_volume_of_the_settings_has_its_own_picture()
    {
        var window = SettingsWindow.Build(out _);
        // Gathers the sprites of each row, those of inactive children included. A row passes if at
        // least one of its sprites appears in neither of the other two rows.
        var rows = new[] { "bgm", "se", "voice" }.ToDictionary(
            row => row,
            row =>
                window
                    .Child($"left/{row}")
                    .GetAllInChildren<Image>(includeInactive: true)
                    .Select(image => image.Sprite)
                    .ToHashSet()
        );

        // Frames and sliders are alike; what is left must tell the rows apart.
        Assert.All(
            rows,
            row => Assert.NotEmpty(row.Value.Except(rows.Where(other => other.Key != row.Key).SelectMany(other => other.Value)))
        );
    }
}
