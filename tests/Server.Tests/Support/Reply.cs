/*
 * Wraps a server reply as its raw text and parsed JSON, with short readers for the members tests
 * ask for. ServerTest.PostAsync passes each answer through Check, which verifies the signature
 * before a test sees it. Succeeded then returns the same reply, so calls can be chained.
 */
using System.Text.Json.Nodes;

namespace Vornex.Server.Tests;

public sealed record Reply(string Text, JsonNode Json)
{
    // The reply's field is named by the wire, not after this property.
    const string UserField = "User";

    /// <summary>
    /// No errors join to an empty string, which is what Succeeded expects.
    /// </summary>
    public string Error => string.Join(' ', Json["Errors"]!.AsArray());
    public JsonNode User => Json[UserField]!;
    public JsonNode[] Lines => Json["Reward"]!.List("Items");

    /// <summary>Every reply must be signed, whatever it says.</summary>
    public static Reply Check(string text, int rnd, string key)
    {
        var json = JsonNode.Parse(text)!;
        Assert.Equal(Request.Md5($"{json["TimeStamp"]}-{rnd}-{key}"), json.Text("Hash"));
        return new(text, json);
    }

    public Reply Succeeded()
    {
        Assert.Equal("", Error);
        return this;
    }

    public string? Data(string key) => Json["Data"]!.Text(key);

    public int Given(string type) => Lines.Where(line => line.Text("Type") == type).Sum(line => line.Number("Count"));
}

public static class JsonReading
{
    public static int Number(this JsonNode node, string member) => (int)node[member]!;

    public static string? Text(this JsonNode node, string member) => (string?)node[member];

    /// <summary>
    /// A missing or null member counts as false, whereas Number fails on one.
    /// </summary>
    public static bool Flag(this JsonNode node, string member) => (bool?)node[member] == true;

    public static JsonNode[] List(this JsonNode node, string member) => [.. node[member]!.AsArray().Select(item => item!)];
}
