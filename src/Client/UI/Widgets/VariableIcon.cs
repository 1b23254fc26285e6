namespace Quenmoor.Client.UI;

/// <summary>One icon for every kind of thing that the player can hold or receive.</summary>
public class VariableIcon : Component, IDetailVariableData
{
    [Wired]
    public RewardItemImage m_Images = null!;

    private readonly VariableIconData data = new();

    public void SetupIcon(VariableIconData.IconType type, int dataId)
    {
        data.SetIconType(type);
        data.SetDataId(dataId);
        Setup();
    }

    public void Setup() => m_Images.SetImage(data);

    public VariableIconData GetVariableIconData() => data;

    public VariableIconData DetailVariableIconData() => data;

    public DetailViewer.Type DetailType() => DetailViewer.Type.Variable;
}
