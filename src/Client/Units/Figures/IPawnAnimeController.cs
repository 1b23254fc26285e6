namespace Quenmoor.Client.Units;

/// <summary>A widget that can show a pawn's figure.</summary>
public interface IPawnAnimeController
{
    void SetParamPawn(UnitManager.PornData pawnData);

    void SetParamPawn(int pawnId);
}
