namespace Quenmoor.Client.Battle;

/// <summary>One heal. Each fighter refills its own record for every heal it gives.</summary>
public sealed class Heal
{
    /// <summary>A percentage: of the patient's maximum HP when fixed, else of three times the healer's power.</summary>
    public int value { get; private set; }

    /// <summary>HP before minus HP after, so never above 0.</summary>
    public int changeValue { get; set; }
    public bool isFix { get; private set; }
    public int activateParam { get; private set; }

    public void Setup(int value, int param, bool isFix) => (this.value, activateParam, this.isFix) = (value, param, isFix);
}
