/*
 * Posts the chosen name as its whole body and declares no reply type.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Sets the new player's name.</summary>
public sealed class TutorialNameEntry() : Parameter("app/tutorial/name_entry")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string name = "";
    }
}
