namespace Quenmoor.Client.Battle;

/// <summary>Hands out one side's fixed starting places, ten to a troop: the leader's, then its pawns'.</summary>
public abstract class Formation
{
    public const int Attacker = 1;
    public const int Shooter = 2;
    public const int Defender = 3;

    /// <summary>From this many defenders on, one or two attackers step back.</summary>
    private const int FullFront = 5;

    public int defNum;
    public int atkNum;
    public int shtNum;

    /// <summary>For each role that has troops, one array of places a troop, in hand-out order.</summary>
    public Dictionary<int, List<Vector3[]>> places = [];

    public int nowAtkNum;
    public int nowDefNum;
    public int nowShtNum;

    /// <summary>The places of the next troop of that role; none for what is not a role, or once the role's are handed out.</summary>
    public Vector3[] GetPlaces(int pos) =>
        pos switch
        {
            Attacker => Next(Attacker, ref nowAtkNum),
            Shooter => Next(Shooter, ref nowShtNum),
            Defender => Next(Defender, ref nowDefNum),
            _ => [],
        };

    public void ClearParam()
    {
        (defNum, atkNum, shtNum) = (0, 0, 0);
        (nowAtkNum, nowDefNum, nowShtNum) = (0, 0, 0);
        places.Clear();
    }

    public void SetPlaces()
    {
        if (atkNum > 0)
            SetAtkPlaces();
        if (defNum > 0)
            SetDefPlaces();
        if (shtNum > 0)
            SetShtPlaces();
    }

    public void SetAtkPlaces() => places[Attacker] = Row(Attacker, atkNum);

    public void SetDefPlaces() => places[Defender] = Row(Defender, defNum);

    public void SetShtPlaces() => places[Shooter] = Row(Shooter, shtNum);

    /// <summary>A lone troop spreads over the whole depth of the field.</summary>
    protected static (int X, int Y)[] LoneColumn(int facing) =>
        Facing(facing, [(45, 0), (45, -30), (45, 30), (45, 60), (45, -60), (45, 90), (45, -90), (10, 70), (10, -60)]);

    protected static (int X, int Y)[] LoneWall(int facing) =>
        Facing(facing, [(40, 20), (40, -30), (40, 70), (40, -80), (40, 120), (40, -130), (5, 90), (5, -95), (-35, -5)]);

    /// <summary>Three columns of three, in the order in which they fill.</summary>
    protected static (int X, int Y)[] Block(params int[] columns) =>
        [.. columns.SelectMany(x => new[] { (x, 0), (x, 30), (x, -30) })];

    /// <summary>Counts the roles of one side's troops, in order, and works out their places.</summary>
    protected void SetPlaces(IEnumerable<int> roles)
    {
        ClearParam();
        foreach (var role in roles)
        {
            atkNum += role == Attacker ? 1 : 0;
            shtNum += role == Shooter ? 1 : 0;
            defNum += role == Defender ? 1 : 0;
        }
        SetPlaces();
    }

    /// <summary>Where the leaders of a role stand, in the order of their troops.</summary>
    protected abstract (int X, int Y)[] Leaders(int role, int count, bool frontIsFull);

    /// <summary>Where the nine pawns stand, seen from their leader.</summary>
    protected abstract (int X, int Y)[] Pawns(int role, int count);

    // A count above six has no row, so its role gets an empty list.
    private List<Vector3[]> Row(int role, int count) =>
        [.. Leaders(role, count, defNum >= FullFront).Select(leader => Around(leader, Pawns(role, count)))];

    private Vector3[] Next(int role, ref int handedOut) =>
        places.TryGetValue(role, out var row) && handedOut < row.Count ? row[handedOut++] : [];

    private static (int X, int Y)[] Facing(int facing, (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => (offset.X * facing, offset.Y))];

    private static Vector3[] Around((int X, int Y) leader, (int X, int Y)[] pawns) =>
        [new(leader.X, leader.Y, 0), .. pawns.Select(pawn => new Vector3(leader.X + pawn.X, leader.Y + pawn.Y, 0))];
}
