/*
 * Checks how the game registers its device with the app server, reads back the list of installed
 * apps and keeps it. The constructor serves good answers for registering, reading and the scheme
 * table; a test that needs another answer serves its own before Start. Tests then wait for
 * RegisteredAppsUpdated and look at the requests, the stored preferences and the log. That flag
 * tells only that the exchange is over, since it also turns true after a refused or unreadable
 * answer.
 */
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.CrossPromo;

namespace Zel.Tests;

public class InstalledAppsTests : SdkTest
{
    public InstalledAppsTests()
    {
        Serve("/cpdev/register", """{"Ss":true}""");
        Serve("/cpdev/read", """{"Ss":true,"Data":{"As":["invalid.vornex.reef"]}}""");
        Serve("/Schemes/", "invalid.vornex.reef,vornexreef://\n");
    }

    // The register and the read go out together and are answered on threads of their own, so they are taken from the server's queue.
    string[] Asked => [.. Server.Requests.Select(request => request.Target)];

    [Fact]
    public void A_first_start_registers_signs_with_the_secret_and_keeps_the_list()
    {
        Start();
        StepUntil(() => ZelIOSApplicationInfo.RegisteredAppsUpdated);

        string register = Asked.First(target => target.StartsWith("/cpdev/register?", StringComparison.Ordinal));
        string device = Query(register, "D");
        string secret = Zelcore.GetLocalParameter("app_info_secret");
        // The signature is the MD5 of secret, device, "_", app id and "_". The read below leaves
        // the app id out and signs secret, device and "_" alone. The device is taken from the
        // request itself, so both hashes can be worked out again here.
        Assert.Contains($"r={ZelIOSApplicationInfo.CreateMD5(secret + device + "_" + Zelcore.GetLocalParameter("appId") + "_")}", register);
        Assert.Contains(Asked, target => target.StartsWith("/cpdev/read?", StringComparison.Ordinal)
            && target.Contains($"r={ZelIOSApplicationInfo.CreateMD5(secret + device + "_")}"));
        Assert.DoesNotContain(Asked, target => target.Contains(secret));

        Assert.True(ZelIOSApplicationInfo.AppIsInstalled("invalid.vornex.reef"));
        // The game's own id counts as installed although the served list names only the reef app.
        Assert.True(ZelIOSApplicationInfo.AppIsInstalled(Zelcore.GetLocalParameter("appId")));
        Assert.Equal("vornexreef://", ZelIOSApplicationInfo.TranslateAppIdToScheme("invalid.vornex.reef"));
        Assert.Equal(1, Preferences.GetInt("ZEL_WasInstallationRegistered"));
        // The signature parameter must not reach the log either.
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("r="));
    }

    [Fact]
    public void Each_refresh_asked_for_before_the_consents_are_settled_reads_the_list_once_they_are()
    {
        Serve("/geo/me", """{"country":"DE"}""");
        Serve(ConsentTests.Form, _ => (200, ConsentTests.FormPage([0, 1, 2, 3])));
        Serve(ConsentTests.Save, "{}");
        Start();
        var registry = Scenes.Find("IOSAppsInfo")!.GetComponent<ZelIOSApplicationInfo>()!;
        // A second request on top of the one made by the start itself. Both have to wait, as the
        // next assertion shows, while the consent form is open.
        registry.UpdateInstalledApps();
        Step(3);
        Assert.DoesNotContain(Asked, target => target.StartsWith("/cpdev/", StringComparison.Ordinal));

        Choose(given: [3]);
        StepUntil(() => ZelIOSApplicationInfo.RegisteredAppsUpdated);
        // The flag can turn true after the first read, so a few more frames let the second one
        // arrive before counting.
        Step(3);

        Assert.Single(Asked, target => target.StartsWith("/cpdev/register?", StringComparison.Ordinal));
        // Neither waiting refresh is dropped or merged, so there are two reads, while registering
        // happens once for both.
        Assert.Equal(2, Asked.Count(target => target.StartsWith("/cpdev/read?", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_refused_answer_leaves_the_list_as_it_was()
    {
        Serve("/cpdev/read", """{"Ss":false}""");
        Start();
        // A refusal still completes the update, so the wait ends even though no list was taken
        // over.
        StepUntil(() => ZelIOSApplicationInfo.RegisteredAppsUpdated);
        Assert.False(ZelIOSApplicationInfo.AppIsInstalled("invalid.vornex.reef"));
        Assert.Equal("", Preferences.GetString("ZEL_LastInstallList"));
    }

    // Only a missing or refused field is told; one given as null, or of another kind, makes the answer unreadable, which is not.
    [Theory]
    [InlineData("""{"Ss":false}""", "Ss not parsed")]
    [InlineData("""{"Data":{"As":[]}}""", "Ss not parsed")]
    [InlineData("""{"Ss":null,"Data":{"As":[]}}""", null)]
    [InlineData("""{"Ss":"true","Data":{"As":[]}}""", null)]
    [InlineData("""{"Ss":true,"Data":{}}""", "No As found")]
    [InlineData("""{"Ss":true,"Data":{"As":null}}""", null)]
    public void An_answer_that_gives_no_list_says_why_only_for_a_missing_or_refused_field(string answer, string? told)
    {
        Serve("/cpdev/read", answer);
        // The reasons are looked for in the debug log, so debugging is switched on for this start.
        Start(("ZEL_DEBUG_ON", "TRUE"));
        StepUntil(() => ZelIOSApplicationInfo.RegisteredAppsUpdated);

        string[] said = [.. Logs.Select(entry => entry.Text).Where(text => text.EndsWith("Ss not parsed", StringComparison.Ordinal)
            || text.EndsWith("No As found", StringComparison.Ordinal))];
        // Each line is cut after its last ": " to drop whatever stands before the message. A line
        // without that mark would lose its first letter and fail the comparison.
        Assert.Equal(told is null ? [] : [told], said.Select(text => text[(text.LastIndexOf(": ", StringComparison.Ordinal) + 2)..]));
        Assert.False(ZelIOSApplicationInfo.AppIsInstalled("invalid.vornex.reef"));
        Assert.Equal("", Preferences.GetString("ZEL_LastInstallList"));
    }

    /// <summary>
    /// Values are put in without escaping: an ampersand or a space stays as it is, and "d%20" is
    /// not encoded a second time. The base address fills {0} and the values follow from {1}.
    /// </summary>
    [Theory]
    [InlineData("{0}/cpdev/register?D={1}&A={2}&r={3}", new[] { "a&r=1", "b c", "?" }, "http://apps.vornex.invalid/cpdev/register?D=a&r=1&A=b c&r=?")]
    [InlineData("{0}/cpdev/read?D={1}&r={2}", new[] { "d%20", "0f" }, "http://apps.vornex.invalid/cpdev/read?D=d%20&r=0f")]
    public void The_values_go_into_an_address_as_they_are(string template, string[] values, string expected) =>
        Assert.Equal(expected, ZelIOSApplicationInfo.Address(template, "http://apps.vornex.invalid", values));

    /// <summary>
    /// Returns the decoded value of one parameter: "/x?D=a%20b&amp;A=c" with key "D" gives "a b".
    /// Cutting by the key's length keeps any further "=" in the value, and a missing key throws,
    /// which fails the test.
    /// </summary>
    static string Query(string target, string key) =>
        Uri.UnescapeDataString(target.Split('?')[1].Split('&').First(pair => pair.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]);
}
