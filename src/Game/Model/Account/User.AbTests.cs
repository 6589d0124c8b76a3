using Vornex.Engine.Diagnostics;

namespace Vornex.Model.Account;

public sealed partial class User
{
    /// <summary>The server starts each key with the test's date, as in "20240131_gold_drops".</summary>
    const int AbTestPrefixLength = 9;

    /// <summary>The player's test groups under the keys that the server sent.</summary>
    public static Dictionary<string, string> CurrentAbTests { get; private set; } = [];

    static readonly Dictionary<string, string> CurrentAbTestsNoDates = [];

    public static event Action<Dictionary<string, string>>? CurrentAbTestsChanged;

    /// <summary>The player's group in a test named without its date; null outside the test.</summary>
    public static string? GetAbTestGroup(string abTest) => CurrentAbTestsNoDates.GetValueOrDefault(abTest);

    void PublishAbTests()
    {
        if (AbTests == null)
            return;

        CurrentAbTests = AbTests;
        CurrentAbTestsNoDates.Clear();
        foreach (var (key, group) in AbTests)
        {
            if (key.Length < AbTestPrefixLength || !CurrentAbTestsNoDates.TryAdd(key[AbTestPrefixLength..], group))
                Log.Error($"User.LoadCurrent: short or repeated test key {key}, skipped");
        }
    }
}
