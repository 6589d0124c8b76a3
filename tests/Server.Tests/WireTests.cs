/*
 * Checks the HTTP surface: resends, races, signatures, refusals, client versions, table downloads
 * and limits on what is sent. Most tests prepare an account, send a form through Client or
 * PostAsync, and compare the reply with the stored account. Where a signature must fail or a flag
 * must change, With alters the form after it was signed. Options are read when a server starts, so
 * a test sets them before the first use of Server or calls Stop first.
 */
using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Vornex.Server.Routes;
using Vornex.Server.Storage;
using Vornex.Server.Tables;

namespace Vornex.Server.Tests;

using Operations = Operations.Operations;

public sealed class WireTests : ServerTest
{
    [Fact]
    public void A_resend_gets_the_first_answer_and_pays_once_even_after_a_restart()
    {
        var player = NewPlayer(career => career.Account.Gems = 100);
        // The request is kept so that its rnd and hash can be sent again; a second Write would be
        // a new purchase.
        var purchase = player.Write("User/BuyBattleTickets", new { count = 1 });
        var first = player.Send(purchase).Succeeded();

        Stop();
        Pass(hours: 30);
        player.LogIn();

        // The retry flags are unsigned, so the hash still holds. The whole text must match, time
        // stamp included, although the server has restarted and 30 hours have passed.
        Assert.Equal(first.Text, player.Send(purchase.With("isRetry", "1").With("isUserForcedRetry", "1")).Text);
        // One ticket costs 5 of the 100 gems; paying twice would leave 2 tickets and 90 gems.
        Assert.Equal((1, 95), (player.Account.BattleTickets, player.Account.Gems));
    }

    [Fact]
    public async Task Requests_racing_for_one_chest_pay_once()
    {
        // The chest at index 0 is the one that requests call slot 1.
        var player = NewPlayer(career => career.Account.ChestSlots[0] = new(ChestKind.Lumber, 1));
        int coins = player.Account.Coins;

        // Each Write draws its own rnd, so these are 16 separate attempts and not resends of one.
        var requests = Enumerable.Range(0, 16).Select(_ => player.Write("User/TakeSlotChest", new { slot = 1 }));
        var replies = await Task.WhenAll(requests.Select(PostAsync));

        var winner = Assert.Single(replies, reply => reply.Error == "");
        // Coins grow by the winner's reward alone, so the 15 refused requests paid nothing.
        Assert.Equal(coins + winner.Given("Coins"), player.Account.Coins);
    }

    [Theory]
    [InlineData("count", "5")]
    [InlineData("hash", "")]
    public void A_wrong_signature_is_refused_without_the_record(string field, string value)
    {
        var player = NewPlayer();
        // The form is signed for a count of 1 and altered afterwards, so either its signed value
        // or its hash no longer fits.
        var reply = player.Send(player.Write("User/BuyBattleTickets", new { count = 1 }).With(field, value));

        Assert.Equal("HashMismatchOnServer", reply.Error);
        Assert.Null(reply.Json["User"]);
        Assert.Equal(0, player.Account.BattleTickets);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("99999999999999999999")]
    [InlineData("null")]
    [InlineData("""{"Type":"Football","Achievements":{"Win":1,"Kill":-4}}""")]
    [InlineData("""{"Type":"Football","Achievements":null,"Level":99,"League":1}""")]
    [InlineData("'; DROP TABLE players; --")]
    public void Nonsense_in_any_operation_is_refused_and_changes_nothing(string nonsense)
    {
        // With debugging allowed, the debug operations are put to the same test as the others.
        Options = Options with { AllowDebug = true };
        var player = NewPlayer(career => (career.Account.Gems, career.Account.NickChangedLevel) = (10_000, 1));
        string before = JsonSerializer.Serialize(player.Account);
        var unsigned = new { canConvertGems = 0, isRemove = 0 };

        foreach (var operation in Operations.All)
        {
            // Any text will do as a push id, and an operation without arguments can only be given a nonsensical player.
            bool keepsPlayer = operation.Signed.Length > 1 && !operation.Path.Contains("OneSignal");
            // Nonsense goes into each signed field, but usrId stays real where the operation has
            // other arguments, so that the refusal comes from those and not from an unknown
            // player.
            var fields = operation.Signed.ToDictionary(name => name, name => name == "usrId" && keepsPlayer ? $"{player.Id}" : nonsense);
            // The hash is computed over the nonsense itself and keyed with the GUID where the
            // player's own account is acted on, so the signature holds and the argument is what
            // gets judged.
            string? secret = keepsPlayer && operation.IsOnOwnAccount ? player.Guid : null;
            var reply = player.Send(new(operation.Path, Key, [.. fields], unsigned, secret));

            Assert.True(reply.Error is "ItemNotFound" or "InvalidNick" or "PurchaseValidationFailed", $"{operation.Path}: {reply.Text}");
            Assert.Null(reply.Json["Reward"]);
        }

        // Comparing the serialized account catches a change in any member that is written out,
        // even one that no reply shows.
        Assert.Equal(before, JsonSerializer.Serialize(player.Account));
    }

    [Fact]
    public void A_removed_account_no_longer_takes_its_own_proof_though_it_was_taken_before()
    {
        Options = Options with { AllowDebug = true };
        var player = NewPlayer();
        // These accepted requests come first so that a proof remembered from them would show up
        // after the removal.
        player.Do("Leaderboard/GetGlobal");
        player.Do("Leaderboard/GetGlobal");

        player.Try("User/Debug/Set", new { data = "" }, new { isRemove = 1 });

        Assert.Null(player.Account);
        Assert.Equal("HashMismatchOnServer", player.Try("Leaderboard/GetGlobal").Error);
    }

    [Fact]
    public void A_refusal_half_way_is_undone_and_carries_the_record_as_it_was()
    {
        var player = NewPlayer(career => career.SetPart("LightTurret"));
        static string? Turret(Reply reply) => reply.User.List("Parts").Single(part => part.Text("Slot") == "Turret").Text("Type");
        // The turret is one the player has, but the commander is unknown, so the request fails
        // after a valid part was named. Both the refusal and a new login must still show
        // MediumTurret.
        var reply = player.Try(
            "User/EquipTankParts", new { turretType = "LightTurret", chassisType = "Hover" }, new { commanderType = "Commander1000" });

        Assert.Equal("ItemNotFound", reply.Error);
        Assert.Equal("MediumTurret", Turret(reply));
        Assert.Equal("MediumTurret", Turret(player.LogIn()));
    }

    [Fact]
    public void A_prepared_account_is_the_callers_own_copy()
    {
        var player = NewPlayer();
        var copy = player.Prepare(career => career.Account.Gems = 10);
        // Changing the returned object must reach neither the stored account nor the one the
        // server answers from.
        copy.Gems = 999;

        Assert.Equal(10, player.LogIn().User.Number("Gems"));
        Assert.Equal(10, player.Account.Gems);
    }

    [Fact]
    public void Debug_operations_work_only_where_allowed()
    {
        var player = NewPlayer();
        // Each call writes a new request with its own rnd, so the second is not answered as a
        // resend of the refused one.
        Reply GivePart() => player.Try("User/Debug/SetTankPart", new { type = "Hover" }, new { level = 3, count = 7, isRemove = 0 });

        Assert.Equal("ItemNotFound", GivePart().Error);
        // The running server keeps the options it was started with; the next call starts one that
        // allows debugging.
        Stop();
        Options = Options with { AllowDebug = true };
        GivePart().Succeeded();
        Assert.Contains(player.Account.Parts, part => part is { Type: "Hover", Level: 3, Count: 7 });
    }

    /// <summary>
    /// Each case changes one unsigned field, so the hash stays valid and the refusal is about the
    /// client. The version values lie just below the 259, 1.0.0 and 1 that Request sends.
    /// </summary>
    [Theory]
    [InlineData("nV", "258", "AppUpdateRequired")]
    [InlineData("bV", "0.9.9", "AppUpdateRequired")]
    [InlineData("lV", "0", "BalanceUpdateRequired")]
    [InlineData("canCreate", "0", "ItemNotFound")]
    public async Task Logging_in_checks_the_client(string field, string value, string error) =>
        Assert.Equal(error, (await PostAsync(Request.LogIn(Key, "a-new-guid").With(field, value))).Error);

    /// <summary>
    /// The refused names try to climb out of the table folder, once plainly and once with an
    /// encoded slash, or give no name at all.
    /// </summary>
    [Theory]
    [InlineData("Get.php?nV=259&name=Chests", true)]
    [InlineData("Data/259/Chests.json?v=-17", true)]
    [InlineData("Get.php?nV=259&name=../balance/Chests", false)]
    [InlineData("Data/259/..%2Fbalance%2FChests.json", false)]
    [InlineData("Get.php", false)]
    public async Task Tables_download_by_their_name_alone(string address, bool isFound)
    {
        var response = await Http.GetAsync(Address($"GameBalance/{address}"));

        Assert.Equal(isFound ? HttpStatusCode.OK : HttpStatusCode.NotFound, response.StatusCode);
        Assert.Equal(isFound ? File.ReadAllText("content/balance/Chests.json") : "", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_body_must_be_a_form_of_bounded_size()
    {
        // With ExpectContinue the client waits for the server's word before sending the body, so
        // it can read an early refusal instead of failing in mid-upload.
        Task<HttpResponseMessage> Post(HttpContent body) =>
            Http.SendAsync(new(HttpMethod.Post, Address("User/SetNick.php")) { Content = body, Headers = { ExpectContinue = true } });

        var noForm = await Post(new StringContent("{}"));
        // The value alone fills the limit, and "nick=" adds five bytes that take the body over it.
        var huge = await Post(new FormUrlEncodedContent([new("nick", new('A', WebHost.MaxBodyBytes))]));

        // A body that is no form carries no rnd, and the reply is then signed with 0.
        Assert.Equal("HashMismatchOnServer", Reply.Check(await noForm.Content.ReadAsStringAsync(), 0, Key).Error);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, huge.StatusCode);
    }

    [Fact]
    public async Task Uploaded_logs_need_a_signature_but_no_player_and_are_bounded()
    {
        async Task<HttpStatusCode> Upload(string key, int count, int length)
        {
            var messages = JsonSerializer.Serialize(Enumerable.Repeat(new { Type = "Error", Message = new string('x', length) }, count));
            // No account secret is given and usrId is 0, so the server key alone signs the upload.
            // The messages themselves are unsigned.
            var request = new Request("User/Debug/WriteRemoteLog.php", key, Request.FieldsOf(new { usrId = 0, count }), new { messages });
            return (await Http.PostAsync(Address(request.Path), new FormUrlEncodedContent(request.Fields))).StatusCode;
        }

        Assert.Equal(HttpStatusCode.Forbidden, await Upload("another-key", 1, 10));
        Assert.Equal(HttpStatusCode.OK, await Upload(Key, LogRoutes.LinesKept, 10));
        // Two long lines on top of a full log test both bounds at once: the count must stay at
        // LinesKept and the longest text must be cut to MaxTextLength.
        Assert.Equal(HttpStatusCode.OK, await Upload(Key, 2, 50_000));

        using var db = new SqliteConnection($"Data Source={Options.DataFolder}/server.db;Pooling=false");
        db.Open();
        var stored = db.Rows("SELECT count(*), max(length(message)) FROM client_log", row => (row.GetInt32(0), row.GetInt32(1))).Single();
        Assert.Equal((LogRoutes.LinesKept, LogRoutes.MaxTextLength), stored);
    }
}
