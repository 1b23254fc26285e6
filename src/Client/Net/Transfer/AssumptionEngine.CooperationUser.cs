/*
 * Fills a panel with an account's name, level and leader unit. Show takes the values from a server
 * reply, and ShowThisPlayer feeds it those of the local player.
 */
namespace Quenmoor.Client.Net;

public sealed partial class AssumptionEngine
{
    /// <summary>The panel that shows one game account.</summary>
    public sealed class CooperationUser
    {
        [Wired]
        public Label UserName = null!;

        [Wired]
        public Label UserLv = null!;

        [Wired]
        public Image UnitImg = null!;

        [Wired]
        public Image UnitPosition = null!;

        [Wired]
        public Image UnitWeapon = null!;

        [Wired]
        public Image UnitRare = null!;

        /// <summary>
        /// The four images together make up the leader's icon, which LeaderIcon draws from the
        /// unit's master id.
        /// </summary>
        public void Show(string name, int level, int leaderMId)
        {
            (UserName.Text, UserLv.Text) = (name, $"国家レベル : {level}");
            LeaderIcon.Show(leaderMId, UnitImg, UnitPosition, UnitWeapon, UnitRare);
        }

        /// <summary>
        /// Needs a leader unit to be set, as its mId is read without a null check.
        /// </summary>
        public void ShowThisPlayer() =>
            Show(User.GetUserName(), User.GetCountryLevel(), UnitManager.Instance.GetLeaderUnitData()!.mId);
    }
}
