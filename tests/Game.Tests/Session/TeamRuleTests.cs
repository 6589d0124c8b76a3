/*
 * Checks the 16-byte wire form of a TeamEntry and the rules by which RoomManager places players in
 * teams. The constructor enters a room, which puts the local player in team 0 before each test, so
 * team counts include that player. Entries are then added by ForceJoinTeam or TryJoinTeam, and the
 * answer is a team index, or -1 when no team will take the entry.
 */
using Vornex.Engine.Networking;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Realtime.Wire;
using Vornex.Session.Room;

namespace Vornex.Game.Tests.Session;

public sealed class TeamRuleTests : MatchWorld
{
    const TankPartType OnePerTeam = TankPartType.HeavyArtilleryTurret;

    public TeamRuleTests() => EnterRoom();

    [Fact]
    public void An_entry_travels_as_sixteen_big_endian_bytes()
    {
        var entry = new TeamEntry(1234567, 7, 2500, (TankPartType)40, (TankPartType)310, (TankPartType)1000);
        var writer = new WireWriter();
        TeamEntry.Serialize(writer, entry);
        // User id and trophies take four bytes each, then league, turret, chassis and commander
        // two each. Trophies thus come before the league, unlike in the constructor: 2500 is
        // 000009C4 and 7 is 0007.
        Assert.Equal("0012D687000009C400070028013603E8", Convert.ToHexString(writer.Written));

        var reader = new WireReader(writer.Written);
        var read = TeamEntry.Deserialize(ref reader);
        // Trophies are compared separately, so the check does not rely on entry equality covering
        // them.
        Assert.Equal((entry, 2500), (read, read.Trophies));
        Assert.Throws<WireFormatException>(() =>
        {
            var tooLong = new WireReader(new byte[17]);
            TeamEntry.Deserialize(ref tooLong);
        });
    }

    [Theory]
    [InlineData(70000, 4464)]
    [InlineData(40000, -25536)]
    public void A_short_field_keeps_only_its_low_sixteen_bits(int sent, int received)
    {
        // The fields are read back as signed 16-bit values: 70000 - 65536 = 4464, and 40000 -
        // 65536 = -25536.
        var writer = new WireWriter();
        TeamEntry.Serialize(writer, new TeamEntry(5, sent, 0, (TankPartType)sent, (TankPartType)310, (TankPartType)1000));

        var reader = new WireReader(writer.Written);
        var read = TeamEntry.Deserialize(ref reader);
        Assert.Equal((received, (TankPartType)received), (read.UserLeague, read.TurretType));
    }

    [Fact]
    public void Entries_encoded_and_decoded_on_several_threads_at_once_keep_their_own_bytes()
    {
        static int Mismatches(int thread)
        {
            int mismatches = 0;
            for (int i = 0; i < 3000; i++)
            {
                // Each value depends on the thread or on i, and i stays below 3000, so the id
                // ranges never meet and bytes from another thread would show as a mismatch.
                var entry = new TeamEntry(thread * 100000 + i, thread, i, (TankPartType)(10 * thread), (TankPartType)(300 + thread), (TankPartType)1000);
                var writer = new WireWriter();
                TeamEntry.Serialize(writer, entry);
                var reader = new WireReader(writer.Written);
                var read = TeamEntry.Deserialize(ref reader);
                if (read != entry || read.Trophies != i)
                    mismatches++;
            }

            return mismatches;
        }

        int[] mismatches = new int[4];
        // Each run writes its own array element, so the counts need no lock.
        Parallel.For(0, mismatches.Length, new ParallelOptions { MaxDegreeOfParallelism = mismatches.Length },
            thread => mismatches[thread] = Mismatches(thread + 1));
        Assert.Equal(new int[mismatches.Length], mismatches);
    }

    [Theory]
    [InlineData(2, 1, false, 1)]
    [InlineData(1, 1, false, 0)]
    [InlineData(3, 3, false, -1)]
    [InlineData(1, 2, true, 1)]
    [InlineData(3, 0, true, 1)]
    public void A_newcomer_gets_the_emptier_team_or_on_request_the_fuller(int first, int second, bool sameTeam, int expected)
    {
        LocalConfig.IsSameTeamMatching = sameTeam;
        // The local player is already in team 0, so one entry fewer is added there. For 2 and 1,
        // entry 101 joins team 0 and entry 102 joins team 1.
        for (int i = 1; i < first + second; i++)
            RoomManager.ForceJoinTeam(i < first ? 0 : 1, Entry(100 + i));

        Assert.Equal(expected, TeamFor(Entry(20)));
    }

    [Fact]
    public void A_part_limit_outweighs_the_size_of_a_team()
    {
        RoomManager.ForceJoinTeam(0, Entry(101));
        RoomManager.ForceJoinTeam(1, Entry(102, OnePerTeam));

        // Team 1 is smaller, with one player against two, but it already has this turret, so the
        // entry goes to team 0. After that, both teams have one.
        Assert.Equal(0, RoomManager.TryJoinTeam(Entry(20, OnePerTeam), canExist: false));
        Assert.Equal(-1, TeamFor(Entry(21, OnePerTeam)));
    }

    [Fact]
    public void A_returning_player_keeps_his_one_place_unless_his_tank_has_changed()
    {
        RoomManager.TryJoinTeam(Entry(20), canExist: true);

        // The place is recognised although the trophies differ, and the answer is the same team 1.
        // With canExist false, or with another turret, the answer is -1.
        Assert.Equal(1, RoomManager.TryJoinTeam(Entry(20, trophies: 30), canExist: true));
        Assert.Equal(-1, RoomManager.TryJoinTeam(Entry(20), canExist: false));
        Assert.Equal(-1, RoomManager.TryJoinTeam(Entry(20, OnePerTeam), canExist: true));
        Assert.Equal([LocalUserId, 20], AdmittedUserIds);
    }

    [Fact]
    public void A_far_stronger_player_is_matched_only_in_a_forced_room()
    {
        Assert.Equal(-1, TeamFor(Entry(20, trophies: 2000)));
        // The entry is the same as above, so the forced player count alone turns the refusal into
        // team 1.
        LocalConfig.ForceMatchPlayerCount = 2;
        Assert.Equal(1, TeamFor(Entry(20, trophies: 2000)));
    }

    static int TeamFor(TeamEntry entry) => RoomManager.GetJoinableTeamIndex(Network.Room!, entry, canExist: false);
}
