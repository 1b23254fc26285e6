namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>A node of a pawn class-change tree.</summary>
    public class PornEvoRoute
    {
        public int id;
        public int pornId;
        public string NextRouteIds = "";
        public int[]? NextRouteIdArray;

        /// <summary>The first matching node, depth first from a start node, with its rank; (null, 0) when there is none.</summary>
        public static (PornEvoRoute? Node, int Rank) Find(
            IReadOnlyDictionary<int, PornEvoRoute> nodes,
            int routeId,
            Func<PornEvoRoute, bool> matches,
            int rank = 1
        )
        {
            if (routeId == 0)
                return default;
            var node = nodes[routeId];
            if (matches(node))
                return (node, rank);
            return (node.NextRouteIdArray ?? [])
                .Select(child => Find(nodes, child, matches, rank + 1))
                .FirstOrDefault(found => found.Node != null);
        }
    }
}
