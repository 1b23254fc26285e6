/*
 * Its reply type is called Response, so callers must not name ResponseData here.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the player's stones.</summary>
public sealed class StoneGetUserData() : Parameter("app/stone/get_user_data")
{
    public sealed class Response : ResponseData
    {
        public StoneManager.TStone[] t_stone = [];
    }
}
