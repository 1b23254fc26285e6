/*
 * Sends a base stone, a material stone and the points to spend; the reply brings the base result
 * and the points left.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Tries to raise a stone's level.</summary>
public sealed class PowerupStone() : Parameter("app/powerup/stone")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int stone_id_base;
        public int stone_id_material;
        public int use_point;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        /// <summary>
        /// A valid reply may still report a failed attempt, so read this before announcing a higher
        /// level.
        /// </summary>
        public bool successFlg;
        public int stoneIdMaterial;
        public int after_point;
        public StoneManager.TStone tStone = null!;
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
