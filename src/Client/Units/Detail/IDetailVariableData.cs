namespace Quenmoor.Client.Units;

/// <summary>A widget that shows a thing of any kind.</summary>
public interface IDetailVariableData : IDetailView
{
    VariableIconData DetailVariableIconData();
}
