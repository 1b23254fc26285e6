namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the hero profiles of the loading screen.</summary>
public sealed class LoadingCharacterInfoGetData() : Parameter("app/data/description_main_chara")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public List<LoadingCharacterInfoData> datas = [];
    }
}
