namespace Quenmoor.Client.Units;

// TODO(Units): names that the request records need. Remove each as its real type arrives.
public partial class UnitManager
{
    public class DeckMasterData;

    public class EnemyData;

    public class LSkillData;

    public class PSkillData;

    public class PornData;

    public class PornEvoRoute;

    public class PornLvData;

    public class SkillData;

    public class UnitData;

    public class UnitEvoPointData;

    public class UnitMasterData;

    public class UnitRebirthExpData;
}
