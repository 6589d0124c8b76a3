using Vornex.Engine.Storage;

namespace Vornex.Model.Balance;

/// <summary>A text shipped under <c>content/</c>, read when it is asked for.</summary>
public sealed record TextResource(string Path)
{
    public string ReadText() => Content.ReadText(Path) ?? throw new FileNotFoundException($"{Path} is not among the shipped files");
}
