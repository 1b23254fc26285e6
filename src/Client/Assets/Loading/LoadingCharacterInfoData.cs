namespace Quenmoor.Client.Assets;

/// <summary>One hero's profile on the loading screen.</summary>
public class LoadingCharacterInfoData
{
    public int id;
    public string name = "";
    public string cv_name = "";
    public string country = "";
    public int country_id;
    public string favorite = "";
    public string dislike = "";
    public string description = "";
}
