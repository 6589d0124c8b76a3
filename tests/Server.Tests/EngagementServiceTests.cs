/*
 * Tests the smaller services around the game: consent, reward codes, stored profiles and hosted
 * screenshots. Each test talks to the server over HTTP through the helpers at the end, which build
 * the addresses, sign what needs a signature and parse the replies. The signature is an MD5 digest
 * over a key and some of the request's own fields, so a helper must send the same values that it
 * digests.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Vornex.Realtime.Wire;

namespace Vornex.Server.Tests;

public sealed class EngagementServiceTests : ServerTest
{
    /// <summary>
    /// The user's id is appended to Check to complete its path.
    /// </summary>
    const string RewardKey = "v7rnx2c0de5k3y9q1z", Check = "consent/rest/consent/user/required/app/", Choice = "consent/rest/consent/user/choice";

    [Fact]
    public async Task The_consent_service_remembers_a_choice_and_a_single_types_answer_changes_only_that_type()
    {
        Assert.True((bool)(await Json(Check + "player"))["obj"]!["askForConsent"]!);

        // The answers build on each other: the multi form leaves 0, 1 and 3, without the 9; the
        // single form for 3 has an empty list and removes it; the one for 2 lists it and adds it.
        // That ends in 0, 1, 2.
        await Choose(("formType", "multi"), ("consentTypes", "0;1;3;9"));
        await Choose(("formType", "single"), ("consentType", "3"), ("consentTypes", ""));
        await Choose(("formType", "single"), ("consentType", "2"), ("consentTypes", "2;0"));

        var answer = (await Json(Check + "player"))["obj"]!;
        Assert.Equal((false, "[0,1,2]"), ((bool)answer["askForConsent"]!, answer["userActiveGivenTypes"]!.ToJsonString()));
        // Consent is kept per user, so another player is still asked.
        Assert.True((bool)(await Json(Check + "other"))["obj"]!["askForConsent"]!);
        Assert.Equal(["Advertising"], (await Json("consent?formType=single&consentType=3&appID=app&userID=player"))["types"]!.AsArray()
            .Select(kind => (string)kind!["name"]!));
    }

    [Theory]
    [InlineData("German", "Deine Privatsphäre", "Alle akzeptieren", "Werbung")]
    [InlineData("Russian", "Ваша конфиденциальность", "Принять все", "Реклама")]
    [InlineData("Klingon", "Your privacy", "Accept all", "Advertising")]
    public async Task The_consent_form_speaks_the_devices_language(string language, string title, string acceptAll, string advertising)
    {
        // A language without a translation, as in the last row, falls back to English.
        var form = await Json($"consent?formType=multi&appID=app&userID=player&lang={language}");
        Assert.Equal((title, acceptAll), ((string)form["title"]!, (string)form["acceptAllLabel"]!));
        Assert.Equal(advertising, (string)form["types"]![3]!["name"]!);
    }

    [Theory]
    [InlineData("VORNEX100", RewardKey, """{"Success":true,"Rewards":{"gems":100}}""")]
    [InlineData("NOSUCH", RewardKey, """{"Success":false,"Error":"WRONG_CODE"}""")]
    [InlineData("VORNEX100", "guessed-key", """{"Success":false,"Error":"AUTHORIZATION_FAILED"}""")]
    public async Task A_redemption_is_signed_with_the_shared_key(string code, string key, string expected) =>
        Assert.Equal(expected, await Http.GetStringAsync(Redemption(code, key)));

    [Fact]
    public async Task A_code_is_spent_by_its_first_redemption_and_a_profile_comes_back_by_its_id()
    {
        await Http.GetStringAsync(Redemption("welcome", RewardKey));
        // Codes ignore case, so the second spelling finds the code already spent. Each request is
        // signed over the spelling it sends.
        Assert.Equal("""{"Success":false,"Error":"CODE_USED"}""", await Http.GetStringAsync(Redemption("WELCOME", RewardKey)));

        // Quotes, a space and an ampersand in the contents show that form encoding brings them
        // back unchanged.
        string id = (string)(await SignedPost("LumbrookProfiles/Profile/write", ("contents", "{\"level\":3} & more")))["datapoint"]!;
        var read = await SignedPost("LumbrookProfiles/Profile/read", ("datapoint", id));
        Assert.Equal("{\"level\":3} & more", (string)read["contents"]!);
    }

    [Fact]
    public async Task A_screenshot_is_hosted_only_when_its_upload_is_signed()
    {
        Assert.Equal("NOPE", await Upload("forged"));
        // The digested number must equal the r field that Upload sends.
        string address = await Upload(Digest("vornex-shots:2c9f!7kq4" + "12.5"));
        // Only the last part of the returned address is used, on the test server's own end point,
        // so the host named in the address does not matter.
        var picture = await Http.GetAsync($"http://{Server.EndPoint}/screenshot/{address.Split('/')[^1]}");
        Assert.Equal((HttpStatusCode.OK, 3), (picture.StatusCode, (await picture.Content.ReadAsByteArrayAsync()).Length));
    }

    async Task<string> Upload(string auth)
    {
        using var form = new MultipartFormDataContent { { new StringContent("12.5"), "r" }, { new StringContent(auth), "auth" } };
        form.Add(new ByteArrayContent([1, 2, 3]), "image", "screenShot.jpg");
        var answer = await Http.PostAsync(Service("screenshot/screenshot.php"), form);
        return await answer.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Throws on a refused choice, so a failed post is not mistaken for an unchanged consent.
    /// </summary>
    async Task Choose(params (string Key, string Value)[] fields) =>
        (await Http.PostAsync(Service(Choice), new FormUrlEncodedContent(
            [new("appID", "app"), new("userID", "player"), .. fields.Select(field => KeyValuePair.Create(field.Key, field.Value))])))
        .EnsureSuccessStatusCode();

    /// <summary>
    /// The same t goes into the query and into the digest; the form field itself is not signed.
    /// </summary>
    async Task<JsonObject> SignedPost(string path, (string Key, string Value) field)
    {
        const string t = "2027-1-4-1";
        var form = new FormUrlEncodedContent([KeyValuePair.Create(field.Key, field.Value)]);
        var answer = await Http.PostAsync(Service($"{path}?t={t}&r={Digest(RewardKey + "_" + t)}"), form);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!.AsObject();
    }

    async Task<JsonObject> Json(string path) => JsonNode.Parse(await Http.GetStringAsync(Service(path)))!.AsObject();

    /// <summary>
    /// The digest covers the plain code, while the query carries the escaped one.
    /// </summary>
    string Redemption(string code, string key) =>
        Service($"CodeRewards/Rewards/send?code={Uri.EscapeDataString(code)}&t=2027-1-4-1&r={Digest($"{key}_{code}_2027-1-4-1")}");

    static string Digest(string text) => ProtocolDigest.Md5(text, Encoding.ASCII);

    string Service(string path) => $"http://{Server.EndPoint}/{path}";
}
