using Vornex.Engine.Diagnostics;
using Vornex.Engine.Tasks;
using Vornex.Foundation;
using Vornex.Realtime.Client;
using Vornex.Ui.Progress.Boards;
using Zel.Core;

namespace Vornex.Session.Social;

/// <summary>Accepts the friend request of a link that the device opened the game with.</summary>
public sealed class DeepLinkManager : SingletonGameObject<DeepLinkManager>
{
    const string AcceptMark = "AcceptFriendRequest";
    const byte MostWaits = 30;

    public void OnOpenByUrl(string? link)
    {
        Log.Info($"OnOpenByUrl {link}");
        if (string.IsNullOrEmpty(link))
        {
            Log.Info("add friend failed");
            return;
        }

        if (!link.Contains(AcceptMark, StringComparison.Ordinal))
            return;

        string requestId = link[(link.LastIndexOf('=') + 1)..];
        if (requestId.Length == 0)
            return;

        Friend.AcceptRequest(requestId, OnAcceptFriendRequestCallback);
        Log.Info($" AcceptFriendRequest + __{requestId}");
    }

    protected override void Init() => WhileInstance.Listen<ZelActionString>(
        h => Zelcore.OpenUrlEvent += h, h => Zelcore.OpenUrlEvent -= h, OnOpenByUrl);

    void OnAcceptFriendRequestCallback(Friend[]? list, int requesterId)
    {
        // The tab opened here lists the chat's friends, and the chat ignores invitations from anyone off its list: without
        // the new list the new friend would be missing from both until the next start.
        if (list != null && SocialNetworkManager.IsAlive)
            SocialNetworkManager.Instance.OnGetBackendFriendsList(list);

        LeaderboardWindow.OpenWithTab(LeaderboardWindow.LeadersTab.Friends, window => window.UpdateFriends(list));
        StartTask(SendAcceptEventToFriend(requesterId));
    }

    IEnumerator SendAcceptEventToFriend(int requesterId)
    {
        for (byte waits = 0; ; waits++)
        {
            bool isConnected = SocialNetworkManager.TryInstance()?.GetChatStatus() == ChatState.Connected;
            if (isConnected || waits >= MostWaits)
            {
                SocialNetworkManager.TryInstance()?.CallRPC_OnFriendAcceptInvite(requesterId);
                yield break;
            }

            yield return Wait.Seconds(1);
            Log.Info($"timer {waits + 1}");
        }
    }
}
