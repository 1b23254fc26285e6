/*
 * Fills the pane with one hero's profile: two pictures looked up by id and six texts. Every widget
 * is optional, so a layout may leave some out and the others are still filled.
 */
namespace Quenmoor.Client.Assets;

/// <summary>One hero's profile on the loading screen.</summary>
public sealed class LoadingCharacterInfoPane : Component
{
    [Wired(Optional = true)]
    public Image? m_CharacterIllust;

    [Wired(Optional = true)]
    public Image? m_CountryFlag;

    [Wired(Optional = true)]
    public Label? m_CharacterName;

    [Wired(Optional = true)]
    public Label? m_CharacterVoice;

    [Wired(Optional = true)]
    public Label? m_Country;

    [Wired(Optional = true)]
    public Label? m_Like;

    [Wired(Optional = true)]
    public Label? m_Dislike;

    [Wired(Optional = true)]
    public Label? m_Description;

    public void Setup(LoadingCharacterInfoData profile)
    {
        Show(m_CharacterIllust, PathUtility.GetCharacterIllust(profile.id));
        Show(m_CountryFlag, PathUtility.GetCountryIcon(profile.country_id));
        m_CharacterName?.Text = profile.name;
        m_CharacterVoice?.Text = profile.cv_name;
        m_Country?.Text = profile.country;
        m_Like?.Text = profile.favorite;
        m_Dislike?.Text = profile.dislike;
        m_Description?.Text = profile.description;
    }

    /// <summary>
    /// Keeps the picture already shown when the load yields null. For an absent widget the
    /// right-hand side is not evaluated, so no load is attempted.
    /// </summary>
    private static void Show(Image? image, PathUtility address) =>
        image?.Sprite = ResourceManager.LoadSprite(address) ?? image.Sprite;
}
