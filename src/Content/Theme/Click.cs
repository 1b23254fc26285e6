namespace Quenmoor.Content.Theme;

/// <summary>The sound that a button makes when it is pressed.</summary>
public enum Click
{
    None,
    Decide,
    Cancel,
    Open,
    Tab,
    Tick,
}
