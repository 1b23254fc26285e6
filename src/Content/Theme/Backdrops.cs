namespace Quenmoor.Content.Theme;

/// <summary>The places in and around the castle that menu screens stand in.</summary>
public static class Backdrops
{
    public const string Hall = "Theme/backdrop_hall";
    public const string Library = "Theme/backdrop_library";
    public const string Armoury = "Theme/backdrop_armoury";
    public const string Market = "Theme/backdrop_market";
    public const string Terrace = "Theme/backdrop_terrace";
}
