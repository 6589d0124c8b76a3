using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;

namespace Vornex.Server.Wire;

/// <summary>A posted form. Reading a value that is missing, malformed or out of range refuses the operation.</summary>
internal sealed class Form(IFormCollection fields)
{
    const int MaxTextLength = 256;

    /// <summary>The value as sent; empty when the field is missing.</summary>
    public string this[string name] => fields[name].ToString();

    /// <summary>None when the body is no form. One that is too large is left to Kestrel, which answers 413.</summary>
    public static async Task<Form?> ReadAsync(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? new Form(await request.ReadFormAsync()) : null;
        }
        catch (Exception error) when (error is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            return null;
        }
    }

    public string Text(string name) => OptionalText(name) ?? throw new Refusal();

    public string? OptionalText(string name) => this[name] switch
    {
        "" => null,
        { Length: > MaxTextLength } => throw new Refusal(),
        var text => text,
    };

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        OptionalNumber(name) is int value && value >= min && value <= max ? value : throw new Refusal();

    public int? OptionalNumber(string name) =>
        int.TryParse(this[name], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;

    public bool Flag(string name) => Number(name, max: 1) == 1;

    public T Member<T>(string name) where T : struct, Enum =>
        Enum.TryParse(this[name], out T value) && Enum.IsDefined(value) && !this[name].Contains(',') ? value : throw new Refusal();

    public T Json<T>(string name, JsonTypeInfo<T> shape) where T : class => OptionalJson(name, shape) ?? throw new Refusal();

    /// <summary>None when the field is missing or holds something else.</summary>
    public T? OptionalJson<T>(string name, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(this[name], shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
