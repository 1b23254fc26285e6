/*
 * Maps each place to a fixed row of carousel settings.
 */
namespace Quenmoor.Client.Home;

/// <summary>How the banner carousel behaves in each of its places.</summary>
public sealed class InfoBannerConfig(bool m_AutoRun, bool m_EnableToggle, float m_AutoTurnTime)
{
    /// <summary>
    /// Rows follow the order of Type: a new place needs its row at the same position, before Num.
    /// Num equals the row count, so Of(Num) throws.
    /// </summary>
    private static readonly InfoBannerConfig[] Table = [new(true, true, 8), new(false, true, 8), new(false, false, 8)];

    public enum Type
    {
        Default,
        Home,
        Other,
        Num,
    }

    public static InfoBannerConfig Of(Type type) => Table[(int)type];

    public bool IsAutoRun() => m_AutoRun;

    public bool IsEnableToggle() => m_EnableToggle;

    public float GetAutoTurnTime() => m_AutoTurnTime;
}
