/*
 * Stages a party room with invented members, friends and chat, calling the handlers directly
 * instead of waiting for a network. OpenParty builds the same room for each of the room's sights,
 * which then add the friends panel or a click on a member. The invitation popup needs none of this
 * and is shown with its values passed in.
 */
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Session.Social;
using Vornex.Ui.Battle.Room;

namespace Vornex.Playtest;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

/// <summary>A party as its members see it. The chat is not connected, so the party is made up here.</summary>
sealed class PartyScreens : ScreenTable
{
    protected override Sight[] Sights =>
    [
        Window<GameRoomWindow>(run => OpenParty(run, withFriendsPanel: false)),
        Extra("GameRoomWindow.FriendsOnline", run => OpenParty(run, withFriendsPanel: true)),
        Extra("GameRoomWindow.Actions", run =>
        {
            OpenParty(run, withFriendsPanel: false);
            // Finds the member by the nick that OpenParty gave to player 7, so the two texts must
            // stay the same.
            run.Click("MARMOT");
        }),
        Window<GameRoomInvitePopup>(_ => GameRoomInvitePopup.ShowInvite("7", "MARMOT", 5, 1312)),
    ];

    static void OpenParty(Run run, bool withFriendsPanel)
    {
        var friends = SocialNetworkManager.Instance.FriendListItem;
        // Emptied first, so that the panel lists these three friends and none left by another
        // sight.
        friends.Clear();
        friends["7"] = new() { UsrId = 7, Nick = "MARMOT", League = 5, Trophies = 1312, Status = 2 };
        friends["8"] = new() { UsrId = 8, Nick = "<b>OTTER</b>", League = 3, Trophies = 388, Status = 2 };
        friends["9"] = new() { UsrId = 9, Nick = "БАРСУК", League = 2, Trophies = 95 };

        // A room left open by an earlier sight is quit before a new one is made, so members do not
        // pile up.
        GameRoomWindow.LeaveFriendGameRoom();
        GameRoomWindow.CreateFriendGameRoom(BattleType.TeamDeathMatch);
        var room = run.WaitForWindow<GameRoomWindow>();
        FriendGameRoomManager.AddMasterNetworkFriend();
        // Ids 7 and 8 repeat those in the friend list, one member ready and one pending. Friend 9
        // stays out of the party.
        FriendGameRoomManager.AddNetworkFriend(
            new(7, 5, 1312, (int)TankPartType.RailgunTurret, (int)TankPartType.Hover, 0, Status.Ready), "MARMOT");
        FriendGameRoomManager.AddNetworkFriend(new(8, 3, 388, 0, 0, 0, Status.Pending), "<b>OTTER</b>");

        int own = User.Current.UsrId;
        room.Chat.OnChatMessageReceived(7, "READY WHEN YOU ARE", "MARMOT");
        room.Chat.OnChatMessageReceived(own, "ONE MORE MINUTE, I AM FIXING MY TRACKS", User.Current.Nick);
        room.Chat.OnChatMessageReceived(7, "<color=red>NO RUSH</color>", "MARMOT");
        if (withFriendsPanel)
            room.FriendsPanel.Show();
    }
}
