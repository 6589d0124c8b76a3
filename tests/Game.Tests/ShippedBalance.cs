using Vornex.Engine.Testing;
using Vornex.Model.Balance;
using Vornex.Model.Settings;

namespace Vornex.Game.Tests;

/// <summary>A fresh device that has loaded the built-in balance tables.</summary>
public abstract class ShippedBalance : TestWorld
{
    protected ShippedBalance()
    {
        LocalConfig.Reload();
        GameBalance.Instance.LoadTables();
    }

    public static string Table(string name) => Engine.Storage.Content.ReadText($"balance/{name}.json")!;
}
