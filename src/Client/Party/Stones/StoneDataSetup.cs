namespace Quenmoor.Client.Party;

// TODO(Party): loading.
public sealed class StoneDataSetup
{
    public static bool IsSetup() => StoneManager.IsSetup();
}
