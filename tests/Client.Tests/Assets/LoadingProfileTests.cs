/*
 * Checks that LoadingCharacterInfoPane.Setup fills each part of a profile by itself: with the
 * flag's bundle installed but none for the character's picture, the old picture stays while the
 * flag, name and description change.
 */
namespace Quenmoor.Client.Tests.Assets;

public sealed class LoadingProfileTests : CacheTest
{
    [Fact]
    public void A_profile_whose_picture_is_not_on_the_device_keeps_the_old_one_and_fills_the_rest()
    {
        // The bundle is named after the country_id given below. Nothing is installed for id 999,
        // so the load of the picture finds no bundle.
        Install("images/countryicon/2", new Sprite { Name = "2" });
        var previous = new Sprite { Name = "previous" };
        var page = SceneObject.Create("page");
        var pane = page.Add(
            new LoadingCharacterInfoPane
            {
                m_CharacterIllust = SceneObject.Create("illust", page).Add(new Image { Sprite = previous }),
                m_CountryFlag = SceneObject.Create("flag", page).Add<Image>(),
                m_CharacterName = SceneObject.Create("name", page).Add<Label>(),
                m_Description = SceneObject.Create("story", page).Add<Label>(),
            }
        );

        pane.Setup(
            new LoadingCharacterInfoData
            {
                id = 999,
                country_id = 2,
                name = "リオネル",
                description = "若き剣士",
            }
        );

        Assert.Same(previous, pane.m_CharacterIllust!.Sprite);
        Assert.Equal("2", pane.m_CountryFlag!.Sprite?.Name);
        Assert.Equal(("リオネル", "若き剣士"), (pane.m_CharacterName!.Text, pane.m_Description!.Text));
    }
}
