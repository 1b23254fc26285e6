namespace Quenmoor.Engine.Platform;

/// <summary>Hands a web or mail address to the player's browser or mail program.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
