namespace Quenmoor.Server.Core;

/// <summary>
/// A player's currencies. Spending more than there is, crediting more than fits (see <see cref="Amounts.Add"/>), or a negative
/// amount, refuses the request.
/// </summary>
public sealed class Wallet
{
    public int PaidCoins { get; private set; }
    public int FreeCoins { get; private set; }
    public int GachaPoints { get; private set; }
    public int PowerUpPoints { get; private set; }
    public int Coins => PaidCoins + FreeCoins;

    public void AddPaidCoins(long amount) => PaidCoins = Amounts.Add(PaidCoins, amount);

    public void AddFreeCoins(long amount) => FreeCoins = Amounts.Add(FreeCoins, amount);

    public void AddGachaPoints(long amount) => GachaPoints = Amounts.Add(GachaPoints, amount);

    public void AddPowerUpPoints(long amount) => PowerUpPoints = Amounts.Add(PowerUpPoints, amount);

    public void SpendCoins(long amount) => (PaidCoins, FreeCoins) = UserData.SplitCoins(Amounts.Spend(Coins, amount), PaidCoins);

    public void SpendPaidCoins(long amount) => PaidCoins = Amounts.Spend(PaidCoins, amount);

    public void SpendGachaPoints(long amount) => GachaPoints = Amounts.Spend(GachaPoints, amount);

    public void SpendPowerUpPoints(long amount) => PowerUpPoints = Amounts.Spend(PowerUpPoints, amount);
}
