/*
 * Carries one enemy troop's figures through a battle as plain public fields, and lets a caller
 * take a separate record with Copy.
 */
namespace Quenmoor.Client.Units;

public partial class UnitManager
{
    /// <summary>One enemy troop of the battle being fought.</summary>
    public class EnemyData
    {
        public int id;
        public int mId;
        public string name = "";
        public int pos;
        public int weapon;
        public int rare;
        public int hp;
        public int atk;
        public int def;
        public int speed;
        public float speedValue;
        public int soldier;
        public int soldierNum;
        public int skillId;
        public int skillConTurn;
        public int skillTurn;
        public int skillTurnSp;
        public int skillRate;
        public int pSkillId;
        public int lSkillId;
        public int angle;
        public int positionX;
        public int positionY;
        public int rebirthNum;

        /// <summary>
        /// Numbers and immutable strings are all it holds, so a shallow clone is enough: changing
        /// hp on the copy leaves the source alone.
        /// </summary>
        public EnemyData Copy() => (EnemyData)MemberwiseClone();
    }
}
