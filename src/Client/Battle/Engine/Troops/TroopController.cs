namespace Quenmoor.Client.Battle;

/// <summary>A leader and its pawns on the battle field.</summary>
public partial class TroopController : Component
{
    public int GetBuffAdjust(int kind) => 0; // TODO(Battle)
}
