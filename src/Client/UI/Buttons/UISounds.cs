namespace Quenmoor.Client.UI;

/// <summary>The sounds that buttons and windows make.</summary>
public static class UISounds
{
    public const string Cancel = "se_cancel";
    public const string Decision = "se_decision";
    public const string WindowOpen = "se_win_open";
    public const string Tab = "se_tab";
    public const string MiniPush = "se_minipush";

    /// <summary>Silent until the sound manager exists.</summary>
    public static void Play(string name) => AudioManager.Current?.PlaySE(name, 0);
}
