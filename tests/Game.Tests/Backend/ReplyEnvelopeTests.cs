/*
 * Tests the parsed server reply by itself, without sending a request: the check of its hash, the
 * classes its error codes fall into, and its defaults for missing members. Replies are either
 * deserialized from text signed with the Hash property or built directly with chosen codes.
 */
using Vornex.Backend.Requests;
using Vornex.Model.Account;

namespace Vornex.Game.Tests.Backend;

public class ReplyEnvelopeTests : BackendWorld
{
    const int Rnd = 5;

    /// <summary>
    /// Signs a time stamp of 1 with Rnd, so it fits just those replies below that carry TimeStamp 1
    /// and are read with the same Rnd.
    /// </summary>
    static string Hash => PHPNetwork.CalculateHash([1], Rnd, PHPNetwork.Settings.HashKey);

    [Theory]
    [InlineData(false, new ResponseError[0])]
    [InlineData(true, new[] { ResponseError.HashMismatchOnClient })]
    public void Only_the_signature_in_small_letters_matches(bool isUpperCase, ResponseError[] errors)
    {
        string hash = isUpperCase ? Hash.ToUpperInvariant() : Hash;
        var reply = Response.Deserialize($"{{ TimeStamp: 1, Hash: '{hash}' }}", Rnd);

        Assert.Equal(errors, reply.Errors);
    }

    /// <summary>
    /// One code is enough to put the whole reply into a class: ForceRepeat makes it repeatable
    /// although ItemNotFound does not. The classes overlap, as ResponseEmpty is both critical and
    /// repeatable, and BalanceUpdateRequired is in none of the three.
    /// </summary>
    [Theory]
    [InlineData(new[] { ResponseError.ItemNotFound, ResponseError.ForceRepeat }, false, true)]
    [InlineData(new[] { ResponseError.ResponseEmpty }, true, true)]
    [InlineData(new[] { ResponseError.HashMismatchOnClient }, true, false)]
    [InlineData(new[] { ResponseError.Coins, ResponseError.BalanceUpdateRequired }, false, false)]
    public void Codes_fall_into_their_classes(ResponseError[] errors, bool isCritical, bool isRepeat)
    {
        var reply = new Response { Errors = [.. errors] };

        Assert.Equal((isCritical, isRepeat, false), (reply.HasCriticalErrors(), reply.HasRepeatRequestErrors(), reply.HasAppStopRequest()));
    }

    [Fact]
    public void The_local_answer_carries_no_codes_no_data_and_no_time()
    {
        var reply = new Response(User.Current, null);

        Assert.Empty(reply.Errors);
        Assert.Empty(reply.Data);
        Assert.Equal(0, reply.TimeStamp);
        Assert.False(reply.HasCriticalErrors() || reply.HasRepeatRequestErrors() || reply.HasAppStopRequest());
        // The static forms take null as a list without codes and answer false.
        Assert.False(Response.HasCriticalErrors(null) || Response.HasRepeatRequestErrors(null) || Response.HasAppStopRequest(null));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Errors: null, Data: null, ")]
    public void A_reply_without_codes_or_data_reads_them_as_empty(string members)
    {
        var reply = Response.Deserialize($"{{ {members}TimeStamp: 1, Hash: '{Hash}' }}", Rnd);

        Assert.Empty(reply.Errors);
        Assert.Empty(reply.Data);
        Assert.True(reply.IsSuccess);
        // A missing number reads as null, which keeps it apart from a real 0.
        Assert.Null(reply.GetInt("BattleTickets"));
    }
}
