/*
 * Serves the passes on sale, found by PassId rather than Id; the lookup gives null for an unknown
 * pass, and the list's order is the order in which VipPassEngine fills its cards.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The passes on sale.</summary>
public sealed class VipDatas : AppData<VipDatas>
{
    public List<VipMasterData> Datas = [];

    public List<VipMasterData> GetDatas => Datas;

    protected override bool WaitsForLogin => false;

    public VipMasterData? GetDataWithPassId(int passId) => Datas.Find(pass => pass.PassId == passId);

    protected override Ferrowind.ConnectionDatas.Parameter CreateRequest() => new Parameter();

    /// <summary>Fetches the passes.</summary>
    public sealed class Parameter() : Ferrowind.ConnectionDatas.Parameter("app/vip/get_data");
}
