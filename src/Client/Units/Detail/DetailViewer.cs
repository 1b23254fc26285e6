namespace Quenmoor.Client.Units;

/// <summary>Opens the details of whatever a widget shows.</summary>
// TODO(Units)
public class DetailViewer : Component
{
    public enum Type
    {
        Unit,
        Stone,
        Item,
        Reward,
        Variable,
    }
}
