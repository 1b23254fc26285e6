/*
 * Shows the evolved unit and any returned rebirth items, when EvoEngine.SetupResult calls DispInfo
 * and then DispReturnRebirth.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The form that a unit has just evolved into.</summary>
public sealed class EvoResultWindow : Component
{
    [Wired]
    public UnitInfo UnitInfoScript = null!;

    [Wired]
    public EvoReturnRebirthWindow EvoReturnRebirthWindowScript = null!;

    public void DispInfo(int mId)
    {
        Owner.SetActive(true);
        UnitInfoScript.DispUnit(mId);
    }

    public void DispReturnRebirth(int num)
    {
        EvoReturnRebirthWindowScript.SetPowerupPt(num);
        // With nothing returned, the count is still written but its window stays hidden.
        EvoReturnRebirthWindowScript.Owner.SetActive(num > 0);
    }

    protected override void OnCreated()
    {
        UnitInfoScript.Owner.SetActive(false);
        EvoReturnRebirthWindowScript.Owner.SetActive(false);
    }
}
