/*
 * Posts malformed, oversized and repeated requests to the HTTP services that the server hosts
 * beside the game, and checks the status, the number of log lines and what is still stored. The
 * helpers at the end build addresses, digests and forms, and most of them throw on a failing
 * status. Log lines go to a list shared by the test and the server. The import tests write old
 * data files into the data folder before the server is first used, since it reads them when it
 * starts.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Vornex.Realtime.Wire;
using Vornex.Server.Services;

namespace Vornex.Server.Tests;

/// <summary>The services' routes against a hostile sender: bodies that are no form, values beyond their lengths, and hoarding.</summary>
public sealed class ServiceBoundsTests : ServerTest
{
    /// <summary>
    /// The first two keys go into the digests that the reward and screenshot routes check, and Hour
    /// is the time text that is both sent and digested.
    /// </summary>
    const string RewardKey = "v7rnx2c0de5k3y9q1z", ShotKey = "vornex-shots:2c9f!7kq4", Hour = "2027-1-4-1";

    readonly List<string> _warnings = [];

    /// <summary>
    /// The options are replaced before a test first uses the server. The lock is needed because
    /// requests may log from several threads at once.
    /// </summary>
    public ServiceBoundsTests() => Options = Options with { LogWarning = line => { lock (_warnings) _warnings.Add(line); } };

    /// <summary>
    /// The digest covers the key, an underscore and the same hour that is sent as t, so changing
    /// one without the other makes the signature fail.
    /// </summary>
    static string Signed => $"?t={Hour}&r={Digest(RewardKey + "_" + Hour)}";

    /// <summary>
    /// The second value is the query. The profile routes get a valid signature, so that the refusal
    /// comes from the body and not from a failed authorization.
    /// </summary>
    public static TheoryData<string, string> PostRoutes => new()
    {
        { "consent/rest/consent/user/choice", "" },
        { "LumbrookProfiles/Profile/write", Signed },
        { "LumbrookProfiles/Profile/read", Signed },
        { "screenshot/screenshot.php", "" },
        { "vornex/User/Debug/WriteRemoteLog.php", "" },
    };

    [Theory]
    [MemberData(nameof(PostRoutes))]
    public async Task A_body_that_is_no_form_gets_a_400_and_one_log_line(string route, string query)
    {
        // The three bodies fail in different ways: JSON is another content type, the raw bytes
        // have no content type at all, and the multipart text names no boundary.
        foreach (var body in new HttpContent[]
        {
            new StringContent("{\"userID\":\"x\"}", Encoding.UTF8, "application/json"),
            new ByteArrayContent([0xff, 0xfe, 0x00, 0x01]),
            new StringContent("--broken\r\nno parts here", Encoding.ASCII, "multipart/form-data"),
        })
        {
            // The three bodies go to the same server, so the list is emptied to let Assert.Single
            // count the line of this body alone.
            _warnings.Clear();
            using var answer = await Http.PostAsync(Service(route + query), body);
            Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
            Assert.Contains(route, Assert.Single(_warnings), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Each length is one more than its field may have, taken from the service's own constant where
    /// the row names one.
    /// </summary>
    public static TheoryData<string, string, string, int> OversizedFields => new()
    {
        { "consent/rest/consent/user/choice", "", "userID", ConsentBook.MaxIdLength + 1 },
        { "consent/rest/consent/user/choice", "", "appID", ConsentBook.MaxIdLength + 1 },
        { "LumbrookProfiles/Profile/write", Signed, "contents", RewardDesk.MaxProfileLength + 1 },
        { "LumbrookProfiles/Profile/read", Signed, "datapoint", RewardDesk.MaxProfileIdLength + 1 },
        { "screenshot/screenshot.php", "", "r", 33 },
        { "screenshot/screenshot.php", "", "auth", 33 },
    };

    [Theory]
    [MemberData(nameof(OversizedFields))]
    public async Task A_value_beyond_its_length_is_refused_and_nothing_is_kept(string route, string query, string field, int length)
    {
        // The form holds the fields of every route, and each value is the field's own name, except
        // for the tested field and auth. The field r thus has the value "r", which is why auth
        // digests the key followed by "r".
        string[] names = ["appID", "userID", "contents", "datapoint", "r", "auth"];
        using var form = new MultipartFormDataContent();
        foreach (string name in names)
            form.Add(new StringContent(name == field ? new string('x', length) : name == "auth" ? Digest(ShotKey + "r") : name), name);
        if (route.StartsWith("screenshot", StringComparison.Ordinal))
            form.Add(new ByteArrayContent([1, 2, 3]), "image", "screenShot.jpg");

        using var answer = await Http.PostAsync(Service(route + query), form);
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Single(_warnings);
        // Consent is still asked for the pair appID and userID, the plain values of the form, so
        // no choice was stored under them.
        Assert.True((bool)(await Json("consent/rest/consent/user/required/appID/userID"))["obj"]!["askForConsent"]!);
    }

    [Theory]
    [InlineData("consent/rest/consent/user/choice", 8 * 1024)]
    [InlineData("LumbrookProfiles/Profile/write", 64 * 1024)]
    [InlineData("screenshot/screenshot.php", 600 * 1024)]
    public async Task A_body_beyond_its_routes_size_is_refused_with_413(string route, int bytes)
    {
        // The contents value alone has the given number of bytes, and the field names and other
        // values come on top, so the body is certain to be larger than that number.
        using var answer = await Http.PostAsync(Service(route + Signed),
            new FormUrlEncodedContent([new("appID", "app"), new("userID", "user"), new("contents", new string('p', bytes))]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
        Assert.Single(_warnings);
    }

    [Theory]
    [InlineData("CodeRewards/Rewards/send?t=1&r=2&code=")]
    [InlineData("cpdev/register?A=app&r=1&D=")]
    [InlineData("cpdev/read?r=1&D=")]
    [InlineData("consent?appID=app&userID=")]
    [InlineData("consent/rest/consent/user/required/app/")]
    public async Task A_query_value_beyond_its_length_gets_a_400(string route)
    {
        // The routes end where the tested value begins, so the 200 letters lengthen just that
        // value, be it a query value or the last part of the path.
        using var answer = await Http.GetAsync(Service(route + new string('u', 200)));
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Single(_warnings);
    }

    [Fact]
    public async Task A_sender_keeps_its_newest_screenshots_and_the_oldest_make_room()
    {
        var names = new List<string>();
        // The first byte of a picture is its upload number, which tells the pictures apart. Two
        // more than the limit are sent, so the first two must be gone.
        for (int upload = 0; upload < ScreenshotShelf.PicturesPerSender + 2; upload++)
            names.Add((await Upload([(byte)upload, 7, 7]))!.Split('/')[^1]);

        var kept = await Task.WhenAll(names.Select(async name => (await Http.GetAsync(Service("screenshot/" + name))).StatusCode));
        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound], kept[..2]);
        Assert.All(kept[2..], status => Assert.Equal(HttpStatusCode.OK, status));
        // The last upload has the number PicturesPerSender + 1, and 11 here means a limit of 10.
        // Changing the limit means changing this byte too.
        Assert.Equal([11, 7, 7], await Http.GetByteArrayAsync(Service("screenshot/" + names[^1])));
        // A wrong digest is answered with the text NOPE under a success status, as Upload would
        // throw on any other.
        Assert.Equal("NOPE", await Upload([1], auth: "forged"));
    }

    [Fact]
    public async Task A_sender_keeps_its_newest_profiles()
    {
        var ids = new List<string>();
        // One profile more than the limit pushes out the first, while the last, numbered
        // ProfilesPerSender, stays readable.
        for (int write = 0; write < RewardDesk.ProfilesPerSender + 1; write++)
            ids.Add((string)(await Post("LumbrookProfiles/Profile/write" + Signed, ("contents", $"profile {write}")))["datapoint"]!);

        Assert.Equal("""{"Success":false,"Error":"PROFILE_NOT_FOUND"}""", (await Post("LumbrookProfiles/Profile/read" + Signed, ("datapoint", ids[0]))).ToJsonString());
        Assert.Equal($"profile {RewardDesk.ProfilesPerSender}", (string)(await Post("LumbrookProfiles/Profile/read" + Signed, ("datapoint", ids[^1])))["contents"]!);
        Assert.Equal("AUTHORIZATION_FAILED", (string)(await Post("LumbrookProfiles/Profile/write?t=1&r=0", ("contents", "x")))["Error"]!);
    }

    [Fact]
    public async Task One_consent_id_answers_for_a_bounded_number_of_apps()
    {
        // Once the limit is reached a new app is refused, but an app already listed can still
        // change its choice. Only the refusal is logged.
        for (int app = 0; app < ConsentBook.MaxAppsPerUser; app++)
            (await Choose($"app{app}", "device")).EnsureSuccessStatusCode();

        Assert.Equal(HttpStatusCode.BadRequest, (await Choose("one-more", "device")).StatusCode);
        (await Choose("app0", "device")).EnsureSuccessStatusCode();
        Assert.Single(_warnings);
    }

    [Fact]
    public async Task The_files_of_an_earlier_server_are_read_once_into_the_database()
    {
        // The files must be in place before the first call of Service, which reaches for the
        // running server.
        string folder = Options.DataFolder;
        // Of the types 0, 3 and 9 only 0 and 3 come back later. The second entry has a user id of
        // 500 letters, and the file still counts as imported.
        File.WriteAllText(Path.Combine(folder, "consents.json"), """{"app/device":[0,3,9],"app/""" + new string('u', 500) + "\":[1]}");
        File.WriteAllText(Path.Combine(folder, "spent-codes.json"), """["WELCOME"]""");
        File.WriteAllText(Path.Combine(folder, "profiles.json"), """{"abc123":"level 9"}""");
        // This file cannot be parsed. It must be set aside with one fault logged and must not hold
        // up the import of the others.
        File.WriteAllText(Path.Combine(folder, "installed-apps.json"), "{ not json");
        Directory.CreateDirectory(Path.Combine(folder, "screenshots"));
        File.WriteAllBytes(Path.Combine(folder, "screenshots", "old.jpg"), [4, 5, 6]);

        Assert.Equal("[0,3]", (await Json("consent/rest/consent/user/required/app/device"))["obj"]!["userActiveGivenTypes"]!.ToJsonString());
        Assert.Equal("CODE_USED", (string)JsonNode.Parse(await Http.GetStringAsync(Redemption("WELCOME")))!["Error"]!);
        Assert.Equal("level 9", (string)(await Post("LumbrookProfiles/Profile/read" + Signed, ("datapoint", "abc123")))["contents"]!);
        Assert.Equal([4, 5, 6], await Http.GetByteArrayAsync(Service("screenshot/old.jpg")));

        string[] renamed = ["consents.json.imported", "installed-apps.json.unreadable", "profiles.json.imported", "spent-codes.json.imported"];
        // Only the folder is waited for. The files are checked right after it, so they have to be
        // renamed by the time the folder is.
        Assert.True(await SoonAsync(() => Directory.Exists(Path.Combine(folder, "screenshots.imported"))));
        Assert.All(renamed, name => Assert.True(File.Exists(Path.Combine(folder, name)), name));
        Assert.DoesNotContain(Directory.EnumerateFiles(folder, "*.json"), _ => true);
        Assert.Single(TakeFaults(), fault => fault.Contains("installed-apps.json", StringComparison.Ordinal));

        // The next request starts the server again. The old file has been renamed by now, so the
        // same answer must come from the database.
        Stop();
        Assert.Equal("[0,3]", (await Json("consent/rest/consent/user/required/app/device"))["obj"]!["userActiveGivenTypes"]!.ToJsonString());
    }

    /// <summary>
    /// A null inside otherwise valid JSON makes the file unreadable as a whole. The server still
    /// answers, with an empty list of consents.
    /// </summary>
    [Theory]
    [InlineData("consents.json", """{"app/device":null}""")]
    [InlineData("spent-codes.json", "[null]")]
    [InlineData("profiles.json", """{"abc123":null}""")]
    [InlineData("installed-apps.json", """{"device":["app",null]}""")]
    public async Task A_file_of_an_earlier_server_that_lists_a_null_is_kept_aside_and_the_server_starts(string file, string text)
    {
        string folder = Options.DataFolder;
        File.WriteAllText(Path.Combine(folder, file), text);

        Assert.Equal("[]", (await Json("consent/rest/consent/user/required/app/device"))["obj"]!["userActiveGivenTypes"]!.ToJsonString());
        Assert.True(await SoonAsync(() => File.Exists(Path.Combine(folder, file + ".unreadable"))));
        Assert.Single(TakeFaults(), fault => fault.Contains(file, StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns the text of the answer, which is the picture's address on success. Without auth the
    /// matching digest is sent.
    /// </summary>
    async Task<string?> Upload(byte[] picture, string? auth = null)
    {
        using var form = new MultipartFormDataContent { { new StringContent("r"), "r" }, { new StringContent(auth ?? Digest(ShotKey + "r")), "auth" } };
        form.Add(new ByteArrayContent(picture), "image", "screenShot.jpg");
        using var answer = await Http.PostAsync(Service("screenshot/screenshot.php"), form);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>
    /// The status is left to the caller, because one test expects a 400 here.
    /// </summary>
    Task<HttpResponseMessage> Choose(string app, string user) => Http.PostAsync(Service("consent/rest/consent/user/choice"),
        new FormUrlEncodedContent([new("appID", app), new("userID", user), new("formType", "multi"), new("consentTypes", "0;1")]));

    /// <summary>
    /// Throws unless the status is a success, so the errors that tests read from the JSON come with
    /// a success status.
    /// </summary>
    async Task<JsonObject> Post(string route, (string Key, string Value) field)
    {
        using var answer = await Http.PostAsync(Service(route), new FormUrlEncodedContent([KeyValuePair.Create(field.Key, field.Value)]));
        return JsonNode.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!.AsObject();
    }

    async Task<JsonObject> Json(string path) => JsonNode.Parse(await Http.GetStringAsync(Service(path)))!.AsObject();

    /// <summary>
    /// Here the digest also covers the code, between the key and the hour, so a signature fits one
    /// code only.
    /// </summary>
    string Redemption(string code) => Service($"CodeRewards/Rewards/send?code={code}&t={Hour}&r={Digest($"{RewardKey}_{code}_{Hour}")}");

    static string Digest(string text) => ProtocolDigest.Md5(text, Encoding.ASCII);

    /// <summary>
    /// The address is read anew on each call, so it stays right after a stop and restart.
    /// </summary>
    string Service(string path) => $"http://{Server.EndPoint}/{path}";
}
