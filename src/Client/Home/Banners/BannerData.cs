namespace Quenmoor.Client.Home;

/// <summary>One banner; <see cref="Param"/> is the notice id, web address or scene name that a tap leads to.</summary>
public class BannerData
{
    public enum Types
    {
        NOP,
        INFOMATION,
        LINK,
        SCENE_CHANGE,
    }

    public int Id;
    public string BannerImageName = "";
    public Types BannerType;
    public string Param = "";
}
