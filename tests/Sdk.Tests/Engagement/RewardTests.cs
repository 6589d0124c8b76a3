/*
 * Checks redemption of reward codes and the storing and reading of profiles against a local server
 * whose answers are set with Serve. The constructor starts the layer and turns each of the six
 * outcome events into a prefixed entry in Heard, so AssertHeard can tell from one string which
 * event came and with what. Redemption is entered in two ways: Redeem calls the component
 * directly, while the prompt tests go through GetRewardForCode and click the buttons. Because
 * answers arrive in their own time, the tests step until an outcome shows before they assert.
 */
using System.Text;
using Vornex.Engine.Clock;
using Vornex.Realtime.Wire;

namespace Zel.Tests;

public sealed class RewardTests : SdkTest
{
    const string Send = "/CodeRewards/Rewards/send";

    /// <summary>
    /// xUnit creates the class anew for each case, so these subscriptions are made once per case.
    /// </summary>
    public RewardTests()
    {
        Start();
        ZelRewardForCode.GetRewardSuccessEvent += (name, amount) => Heard.Add($"{name}:{amount}");
        ZelRewardForCode.FailToGetRewardEvent += code => Heard.Add("failed:" + code);
        ZelRewardForCode.SendProfileSuccessEvent += id => Heard.Add("stored:" + id);
        ZelRewardForCode.FailToSendProfileEvent += code => Heard.Add("not stored:" + code);
        ZelRewardForCode.GetProfileSuccessEvent += profile => Heard.Add("read:" + profile);
        ZelRewardForCode.FailToGetProfileEvent += code => Heard.Add("not read:" + code);
    }

    /// <summary>
    /// Amounts may be numbers or numeric text: "coins":"5" grants 5, while "hat":"gold" is passed
    /// over without spoiling the other rewards. A known error such as CODE_USED is passed on, but
    /// an Error that is unknown, is not text or itself reads SERVICE_NOT_WORK is heard by nobody.
    /// SERVICE_NOT_WORK is heard when Error is missing, Success is not a boolean or the answer is
    /// not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"Success":true,"Rewards":{"gems":100,"coins":"5","hat":"gold"}}""", "gems:100 coins:5")]
    [InlineData("""{"Success":true,"Rewards":{}}""", "")]
    [InlineData("""{"Success":false,"Error":"CODE_USED"}""", "failed:CODE_USED")]
    [InlineData("""{"Success":false,"Error":"SOMETHING_NEW"}""", "")]
    [InlineData("""{"Success":false,"Error":"SERVICE_NOT_WORK"}""", "")]
    [InlineData("""{"Success":false,"Error":5}""", "")]
    [InlineData("""{"Success":false}""", "failed:SERVICE_NOT_WORK")]
    [InlineData("""{"Success":"yes"}""", "failed:SERVICE_NOT_WORK")]
    [InlineData("<html>", "failed:SERVICE_NOT_WORK")]
    public void A_redemption_grants_each_reward_or_ends_in_one_failure(string answer, string expected)
    {
        Serve(Send, answer);
        Redeem("VORNEX100");
        AssertHeard(expected);
    }

    [Fact]
    public void The_code_arrives_as_entered_and_signed_over_the_hour_and_stays_out_of_the_log()
    {
        Serve(Send, """{"Success":false,"Error":"WRONG_CODE"}""");
        Redeem("a&b c");

        var request = Server.Requests.Single(sent => sent.Target.StartsWith(Send, StringComparison.Ordinal)).Target;
        string t = ZelRewardForCode.TimeText(Time.LocalNow);
        // The query carries the code percent-encoded, a&b c as a%26b%20c, but the digest is taken
        // over the code as typed. Encoding it before signing would change r.
        Assert.Equal($"{Send}?code=a%26b%20c&t={t}&r={Md5("v7rnx2c0de5k3y9q1z_a&b c_" + t)}", request);
        Assert.DoesNotContain(Logs, entry => entry.Text.Contains("a&b c", StringComparison.Ordinal) || entry.Text.Contains("&r=", StringComparison.Ordinal));
        // Parts are not padded with zeros and the minutes are dropped, so 14:20 gives 14 and the
        // text stays the same for the whole hour.
        Assert.Equal("2017-9-5-14", ZelRewardForCode.TimeText(new DateTime(2017, 9, 5, 14, 20, 0)));
    }

    [Theory]
    [InlineData(1, "gems:1")]
    [InlineData(2, "gems:1 gems:1")]
    public void Each_ask_for_a_code_listens_to_the_prompt_so_one_answer_is_redeemed_once_per_ask(int asks, string expected)
    {
        Serve(Send, """{"Success":true,"Rewards":{"gems":1}}""");
        for (int ask = 0; ask < asks; ask++)
            ZelRewardForCode.GetRewardForCode();
        // Each ask has added its own listener, so with two asks this one click sends two requests
        // and grants the reward twice.
        Click("OK");

        // The prompts asked for later stay up until the player closes them; their answers reach no one.
        for (int ask = 1; ask < asks; ask++)
            Click("NO");

        StepUntil(() =>
        {
            // A real pause on each poll gives the server's answer time to arrive between frames.
            Thread.Sleep(1);
            return Heard.Count == asks;
        });
        Assert.Equal(asks, Server.Requests.Count(request => request.Target.StartsWith(Send, StringComparison.Ordinal)));
        AssertHeard(expected);
    }

    [Fact]
    public void A_cancelled_prompt_sends_nothing_and_stops_listening()
    {
        Serve(Send, """{"Success":true,"Rewards":{"gems":1}}""");
        ZelRewardForCode.GetRewardForCode();
        Click("NO");
        // A different prompt, answered with OK: had the cancelled ask still been listening, this
        // answer would be sent off as a code.
        Zelcore.ShowPrompt("Name", "Who are you?", "", false);
        Click("OK");

        // Time for a wrongly sent request to show up before its absence is asserted.
        StepSeconds(1);
        Assert.DoesNotContain(Server.Requests, request => request.Target.StartsWith(Send, StringComparison.Ordinal));
        AssertHeard("");
    }

    /// <summary>
    /// The two calls take success differently. A write wants a datapoint and no Success, so adding
    /// "Success":true turns 42 into UNDEFINED ERROR; a read wants Success true and contents that
    /// are not null. Text that is not JSON or a null Success gives WWW ERROR, and with Success
    /// false the Error is passed on, the number 404 as text.
    /// </summary>
    [Theory]
    [InlineData("/LumbrookProfiles/Profile/write", """{"datapoint":42}""", "stored:42")]
    [InlineData("/LumbrookProfiles/Profile/write", """{"Success":true,"datapoint":42}""", "not stored:UNDEFINED ERROR")]
    [InlineData("/LumbrookProfiles/Profile/read", """{"Success":true}""", "not read:UNDEFINED ERROR")]
    [InlineData("/LumbrookProfiles/Profile/read", """{"Success":true,"contents":null}""", "not read:UNDEFINED ERROR")]
    [InlineData("/LumbrookProfiles/Profile/write", """{"datapoint":null}""", "not stored:UNDEFINED ERROR")]
    [InlineData("/LumbrookProfiles/Profile/read", """{"Success":true,"contents":"level 3"}""", "read:level 3")]
    [InlineData("/LumbrookProfiles/Profile/read", "not json", "not read:WWW ERROR")]
    [InlineData("/LumbrookProfiles/Profile/read", """{"Success":null,"contents":"level 3"}""", "not read:WWW ERROR")]
    [InlineData("/LumbrookProfiles/Profile/read", """{"Success":false,"Error":404}""", "not read:404")]
    [InlineData("/LumbrookProfiles/Profile/write", """{"Success":null,"datapoint":42}""", "not stored:WWW ERROR")]
    public void A_profile_answer_is_read_strictly(string path, string answer, string expected)
    {
        Serve(path, answer);
        if (path.EndsWith("write", StringComparison.Ordinal))
            ZelRewardForCode.SendProfile("level 3 & more");
        else
            ZelRewardForCode.GetProfile("42");
        StepUntil(() => Heard.Count > 0);
        AssertHeard(expected);
    }

    // A subscriber writes its handler for the form that the event is declared with: the fail events take the layer's text form,
    // the successes the general one- and two-argument forms.
    [Theory]
    [InlineData(nameof(ZelRewardForCode.FailToGetRewardEvent), typeof(AdActionString))]
    [InlineData(nameof(ZelRewardForCode.GetRewardSuccessEvent), typeof(AdAction<string, int>))]
    [InlineData(nameof(ZelRewardForCode.FailToGetProfileEvent), typeof(AdActionString))]
    [InlineData(nameof(ZelRewardForCode.GetProfileSuccessEvent), typeof(AdAction<string>))]
    [InlineData(nameof(ZelRewardForCode.FailToSendProfileEvent), typeof(AdActionString))]
    [InlineData(nameof(ZelRewardForCode.SendProfileSuccessEvent), typeof(AdAction<string>))]
    public void Each_outcome_is_heard_through_its_own_form_of_handler(string outcome, Type handler) =>
        Assert.Equal(handler, typeof(ZelRewardForCode).GetEvent(outcome)!.EventHandlerType);

    /// <summary>
    /// Sends a code without the prompt and returns once its answer has been dealt with, closing a
    /// sheet that may be left open.
    /// </summary>
    void Redeem(string code)
    {
        ZelRewardForCode.Instance!.Redeem(code);
        StepUntil(() => Server.Requests.Any(request => request.Target.StartsWith(Send, StringComparison.Ordinal)));
        StepUntil(() =>
        {
            Thread.Sleep(1);
            // Some answers raise no event, so the logged JSON answer counts as the end too;
            // otherwise those cases would wait in vain. An answer such as <html> does not match
            // the brace, but it ends in an event.
            return Heard.Count > 0 || !Server.Requests.IsEmpty && Logs.Any(entry => entry.Text.StartsWith("ZelRewardForCode : GetRewardFromServer : {", StringComparison.Ordinal));
        });
        if (Sheet.Top is not null)
            Click("OK");
    }

    static string Md5(string text) => ProtocolDigest.Md5(text, Encoding.ASCII);
}
