/*
 * Sets up the chat world for the social tests: the local player runs the game's own managers, and
 * other users are plain chat clients on the same connector. The constructor enables social
 * features, loads the version table, hands over a friends list and waits for the chat to connect.
 * After that, frames advance through the Step declared here, which also services the other
 * clients. Each of those clients stores what it receives in lists that the tests poll.
 */
using Vornex.Engine.Networking;
using Vornex.Game.Tests.Model;
using Vornex.Model.Settings;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;
using Vornex.Session.Match;
using Vornex.Session.Social;

namespace Vornex.Game.Tests.Session;

/// <summary>The local player 7, friends with 20 and 21, on a chat where every other user is a bare client that the test drives.</summary>
public abstract class SocialWorld : PlayerWorld
{
    protected const string Local = "7";

    /// <summary>
    /// Set by its initialiser, so it already exists when the constructor steps frames.
    /// </summary>
    readonly List<Friendly> _others = [];

    protected SocialWorld()
    {
        LocalConfig.IsSocialEnable = true;
        AppVersioning.Load(Table(nameof(AppVersioning)));
        Social.OnGetBackendFriendsList([Friend(20), Friend(21)]);
        StepUntil(() => Social.GetChatStatus() == ChatState.Connected);
    }

    protected static SocialNetworkManager Social => SocialNetworkManager.Instance;
    protected static FriendGameRoomManager Party => FriendGameRoomManager.Instance;

    protected static Friend Friend(int id) => new() { UsrId = id, Nick = $"F{id}", League = 1 };

    protected Friendly Connect(string userId)
    {
        var other = new Friendly(userId);
        _others.Add(other);
        StepUntil(() => other.Chat.State == ChatState.Connected);
        return other;
    }

    protected void Settle() => Step(10);

    /// <summary>
    /// Hides the base method and does not override it, so a base class helper that steps by itself
    /// does not service the other clients.
    /// </summary>
    protected new void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            base.Step();
            _others.ForEach(other => other.Chat.Service());
        }
    }

    protected void StepUntil(Func<bool> condition)
    {
        // The condition is checked before the first frame, so one that already holds costs none.
        // Otherwise up to 600 frames run before the test fails.
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 600, "The chat did not get there.");
            Step();
        }
    }

    /// <summary>Another user, who keeps all that reaches them.</summary>
    protected sealed class Friendly
    {
        public Friendly(string userId)
        {
            UserId = userId;
            Chat = new ChatClient(Network.Connector, _ => { });
            // The handlers are attached before Connect, so nothing that arrives early is lost.
            Chat.PrivateMessageReceived += (sender, message) => Private.Add((sender, message));
            Chat.ChannelMessageReceived += (_, sender, message) => Published.Add((sender, message));
            Chat.FriendStatusChanged += (user, status) => Statuses.Add((user, status));
            Chat.Connect(userId, NetworkManager.GetPhotonConnectionString(), RealtimeRegion.eu);
        }

        public string UserId { get; }
        public ChatClient Chat { get; }
        public List<(string Sender, object? Message)> Private { get; } = [];
        public List<(string Sender, object? Message)> Published { get; } = [];
        public List<(string User, ChatStatus Status)> Statuses { get; } = [];

        public void Tell(string userId, ChatMessageType type, object? payload = null) =>
            Chat.SendPrivate(userId, ChatMessage.Serialize(new(type, payload, $"F{UserId}")));

        /// <summary>
        /// Channel completes the name, so it has to be set to the master's id before the first
        /// call.
        /// </summary>
        public void Publish(ChatMessageType type, object? payload = null) =>
            Chat.Publish($"{SocialNetworkManager.PartyChannelPrefix}{Channel}", ChatMessage.Serialize(new(type, payload, $"F{UserId}")));

        public string Channel { get; set; } = "";

        /// <summary>
        /// Keeps one result for each stored message: one that cannot be read becomes the default
        /// value and is not left out.
        /// </summary>
        public IEnumerable<ChatMessage> Received(IEnumerable<(string Sender, object? Message)> from) =>
            from.Select(item => ChatMessage.TryDeserialize(item.Message, out var message) ? message : default);
    }
}
