namespace Vornex.Model.Rewards;

public sealed partial class Reward
{
    /// <summary>Applies the reward to the current player on the device and returns it as received.</summary>
    public Reward EmulateReceive() => new(Reason, [.. Items.SelectMany(line => line.EmulateReceive())]);
}
