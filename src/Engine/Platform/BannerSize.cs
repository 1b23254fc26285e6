namespace Quenmoor.Engine.Platform;

/// <summary>The shapes of the video service's banner.</summary>
public enum BannerSize
{
    Wide,
    WideDouble,
}
