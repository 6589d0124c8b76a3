using System.Diagnostics;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Input;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Lobby;
using Vornex.Ui.Battle.Room;

namespace Vornex.Playtest;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

/// <summary>What two friends do together. The other one is another process, so every wait is on the wall clock.</summary>
static class PartySteps
{
    public const string HostNick = "ANNIKA", GuestNick = "BORIS";
    public const float Patience = 180;

    public static void WaitForPeer(this Run run, Func<bool> condition, string what, float seconds = Patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            run.Check(Stopwatch.GetElapsedTime(start).TotalSeconds < seconds, $"Waited {seconds} seconds in vain for {what}.");
            run.Step();
        }
    }

    public static Friend? FriendNamed(string nick) =>
        SocialNetworkManager.Instance.FriendListItem.Values.FirstOrDefault(friend => friend.Nick == nick);

    public static NetworkSerializableFriend? Member(int usrId) =>
        FriendGameRoomManager.Instance.RoomNetworkFriends.GetValueOrDefault($"{usrId}");

    public static bool IsReady(int usrId) => Member(usrId)?.PrepareStatus == Status.Ready;

    public static bool HasLineFrom(this GameRoomWindow room, int usrId, string text) =>
        room.Chat.Messages.Any(line => line.UserId == usrId && line.MessageText == text);

    /// <summary>Presses the party's back button, which leads to the choice of modes.</summary>
    public static void LeaveParty(this Run run, GameRoomWindow room)
    {
        run.Click(run.Find<Button>(button => button.GetComponentsInChildren<Image>().Exists(icon => icon.Sprite == Symbols.Back), room));
        run.WaitForWindow<BattleSelectWindow>();
    }

    /// <summary>Types a line into the party's chat and sends it with Enter.</summary>
    public static void Say(this Run run, GameRoomWindow room, string text)
    {
        run.Type(run.Find<TextField>(within: room), text.ToLowerInvariant());
        run.Tap(Key.Enter);
    }
}
