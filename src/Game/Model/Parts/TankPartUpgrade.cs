namespace Vornex.Model.Parts;

/// <summary>The cards and coins that one upgrade takes, and the experience that it gives.</summary>
public sealed class TankPartUpgrade
{
    public TankPartUpgrade() { }

    public TankPartUpgrade(int partCount, int costCoins, int expBonus) =>
        (PartCount, CostCoins, ExpBonus) = (partCount, costCoins, expBonus);

    public int PartCount;
    public int CostCoins;
    public int ExpBonus;
}
