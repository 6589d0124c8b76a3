namespace Vornex.Engine.Web;

/// <summary>The fields of a URL-encoded form, in order.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string? value) => Add(KeyValuePair.Create(name, value ?? ""));
}
