/*
 * Checks RoomManager in two situations: readings taken without a room, and the making of a new
 * room's properties. The first test pairs each reading's value with the first error logged. The
 * second draws the expected values by hand from a seed, reseeds, lets GetInitialProperties draw
 * its own, and compares the two lists.
 */
using Vornex.Engine.Maths;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Session;

public sealed class RoomReadingTests : MatchWorld
{
    [Theory]
    [InlineData("teams", "RoomManager: trying to get room properties while not in a room. Props: [T]")]
    [InlineData("map", "RoomManager: trying to get room properties while not in a room. Props: [M]")]
    [InlineData("creator's team", "RoomManager: trying to get room properties while not in a room. Props: [T]")]
    [InlineData("mode of no room", "RoomManager: trying to get room properties of NULL room. Props: [Y]")]
    public void Outside_a_room_a_reading_of_the_current_room_says_so_and_gives_the_default(string reading, string error)
    {
        Logs.Clear();
        // The enum readings are cast to int because the value is boxed, and a boxed enum would not
        // equal the boxed 0 expected below. The creator's team has no default to return, so its
        // InvalidOperationException is what counts as 0.
        object value = reading switch
        {
            "teams" => RoomManager.GetTeams().Length,
            "map" => (int)RoomManager.GetMap(),
            "creator's team" => Xunit.Record.Exception(() => RoomManager.GetRoomCreatorTeamEntry()) is InvalidOperationException ? 0 : 1,
            _ => (int)RoomManager.GetBattleType(null),
        };

        Assert.Equal((0, error), (value, Errors.FirstOrDefault()));
    }

    [Fact]
    public void A_new_room_draws_its_wait_to_start_before_its_creators_team()
    {
        LocalConfig.ForcedTeamIndex = -1;
        var expected = new List<(byte Wait, byte Team)>();
        var made = new List<(byte Wait, byte Team)>();
        for (int seed = 1; seed <= 12; seed++)
        {
            Reseed(seed);
            // This has to stay ahead of the Rng.Range call below: the same seed gives the same
            // pair only when the wait is drawn first.
            int wait = CommonBalance.GenerateMatchMakingTimeout(Match.BattleType) + CommonBalance.GetBotSpawnTimeout(Match.BattleType)
                + Balance.ReadyStateTimeout;
            expected.Add(((byte)wait, (byte)Rng.Range(0, Match.TeamCount)));

            Reseed(seed);
            var properties = RoomManager.GetInitialProperties();
            made.Add(((byte)properties[RoomManager.Property.TimeToStart]!, (byte)properties[RoomManager.Property.CreatorTeamIndex]!));
        }

        Assert.Equal(expected, made);
    }
}
