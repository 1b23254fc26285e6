/*
 * Unlike PornEvo, the request itself states the resulting class, pawn number and item counts, and
 * the reply has the same five fields.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Books the tutorial's pawn class change.</summary>
public sealed class TutorialPornEvo() : Parameter("app/porn/tutorial_evo")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int unit_id;
        public int evo_porn_id;
        public int porn_num;
        public int evo_route_id;
        /// <summary>
        /// Item entries sent by the client, where other requests only receive them.
        /// </summary>
        public ItemUserData[] updateItems = [];
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int unit_id;
        public int evo_porn_id;
        public int porn_num;
        public int evo_route_id;
        public ItemUserData[] updateItems = [];
    }
}
