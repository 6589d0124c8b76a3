namespace Vornex.Model.Shop;

/// <summary>One place in the gem shop: a default pack and the offers that may stand in for it.</summary>
public sealed class GemPackGroup
{
    public string Id = "";
    public string Icon = "";
    public GemPack[] Packs = [];

    public GemPack? GetDefault() => Array.Find(Packs, pack => pack.IsDefault());
}
