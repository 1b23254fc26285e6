namespace Quenmoor.Client.Gacha;

/// <summary>A cell that sells one store product.</summary>
public interface IAPCallBack
{
    /// <summary>The store knows the product.</summary>
    void InitializeCompletEvent();

    /// <summary>The store has delivered a purchase, which the cell is to post to the game server.</summary>
    void BuyCompletEvent();
}
