namespace Zel.Mediation;

/// <summary>Counts blocks; it never goes below zero.</summary>
public sealed class ZelSemafor(string name = "default")
{
    int _blocks;

    public string Name => name;
    public bool IsBlocked => _blocks > 0;

    public void Block() => _blocks++;
    public void Unblock() => _blocks = Math.Max(0, _blocks - 1);
}
