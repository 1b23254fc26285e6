namespace Quenmoor.Client.Units;

/// <summary>A widget that shows a unit.</summary>
public interface IDetailUnitData : IDetailView
{
    UnitManager.UnitData? DetailUnitData();

    UnitManager.UnitMasterData? DetailUnitMData();
}
