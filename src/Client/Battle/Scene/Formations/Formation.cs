namespace Quenmoor.Client.Battle;

/// <summary>Hands out one side's fixed starting places, ten to a troop: the leader's, then its pawns'.</summary>
public abstract class Formation
{
    public const int Attacker = 1;
    public const int Shooter = 2;
    public const int Defender = 3;

    /// <summary>From this many defenders on, one or two attackers step back.</summary>
    private const int FullFront = 5;

    private readonly Dictionary<int, Queue<Vector3[]>> places = [];

    /// <summary>The places of the next troop of that role; none for what is not a role.</summary>
    public Vector3[] GetPlaces(int pos) => places.TryGetValue(pos, out var waiting) ? waiting.Dequeue() : [];

    public void ClearParam() => places.Clear();

    /// <summary>A lone troop spreads over the whole depth of the field.</summary>
    protected static (int X, int Y)[] LoneColumn(int facing) =>
        Facing(facing, [(45, 0), (45, -30), (45, 30), (45, 60), (45, -60), (45, 90), (45, -90), (10, 70), (10, -60)]);

    protected static (int X, int Y)[] LoneWall(int facing) =>
        Facing(facing, [(40, 20), (40, -30), (40, 70), (40, -80), (40, 120), (40, -130), (5, 90), (5, -95), (-35, -5)]);

    /// <summary>Three columns of three, in the order in which they fill.</summary>
    protected static (int X, int Y)[] Block(params int[] columns) =>
        [.. columns.SelectMany(x => new[] { (x, 0), (x, 30), (x, -30) })];

    protected void SetPlaces(IEnumerable<int> roles)
    {
        ClearParam();
        var counts = roles.Where(role => role is Attacker or Shooter or Defender).CountBy(role => role).ToDictionary();
        var frontIsFull = counts.GetValueOrDefault(Defender, 0) >= FullFront;
        foreach (var (role, count) in counts)
            places[role] = new(Leaders(role, count, frontIsFull).Select(leader => Around(leader, Pawns(role, count))));
    }

    /// <summary>Where the leaders of a role stand, in the order of their troops.</summary>
    protected abstract (int X, int Y)[] Leaders(int role, int count, bool frontIsFull);

    /// <summary>Where the nine pawns stand, seen from their leader.</summary>
    protected abstract (int X, int Y)[] Pawns(int role, int count);

    private static (int X, int Y)[] Facing(int facing, (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => (offset.X * facing, offset.Y))];

    private static Vector3[] Around((int X, int Y) leader, (int X, int Y)[] pawns) =>
        [new(leader.X, leader.Y, 0), .. pawns.Select(pawn => new Vector3(leader.X + pawn.X, leader.Y + pawn.Y, 0))];
}
