namespace Quenmoor.Client.Party;

// TODO(Party): loading.
public partial class StoneManager
{
    public static bool IsSetup() => true;
}
