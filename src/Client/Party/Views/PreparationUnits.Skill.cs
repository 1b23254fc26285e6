/*
 * Writes a unit's leader skill into two labels; PreparationUnits keeps one instance for the
 * player's leader and an optional one for the friend's.
 */
namespace Quenmoor.Client.Party;

public partial class PreparationUnits
{
    /// <summary>The two texts of a leader skill.</summary>
    public sealed class Skill
    {
        [Wired]
        public Label name = null!;

        [Wired]
        public Label description = null!;

        public void Disp(UnitManager.UnitData leader)
        {
            var skill = leader.GetLeaderSkillData();
            (name.Text, description.Text) = (skill.name, skill.description);
        }
    }
}
