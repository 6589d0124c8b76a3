using System.Globalization;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Objects;
using Vornex.Engine.Web;

namespace Vornex.Vendors.Promo;

/// <summary>
/// The maker's video player for cross-promotion: it keeps the stream last loaded and plays it over the game when started. It reports
/// by message, with a text, to the game's object named <see cref="Receiver"/>.
/// </summary>
public static class CPVideoPlayerPlugin
{
    /// <summary>The game's object that hears the player's reports.</summary>
    public const string Receiver = "CrossPromoAdsManager";

    /// <summary>What the last <see cref="LoadStream"/> passed, as the player read it.</summary>
    internal static (string Source, int Duration, int ExitTime) Loaded { get; private set; } = ("", 0, 0);

    /// <summary>The player on screen; null while none is.</summary>
    public static VideoPlayerSheet? OnScreen => Phone.Get<VideoPlayer>().OnScreen;

    /// <param name="duration">Seconds the video runs; below one plays it for a default length.</param>
    /// <param name="exitTime">Seconds before the player may be closed.</param>
    public static void LoadStream(string source, string duration, string exitTime)
    {
        static int Seconds(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seconds) ? seconds : 0;
        Loaded = (source, Seconds(duration), Seconds(exitTime));
    }

    /// <summary>Plays the stream last loaded; with none, or one that does not load, reports a failure.</summary>
    public static void StartVideo() => Phone.Get<VideoPlayer>().Play(Loaded.Source, Loaded.Duration, Loaded.ExitTime);

    internal static void Tell(string method, string text = "") => Scenes.Find(Receiver)?.SendMessage(method, text);

    sealed class VideoPlayer : StandIn
    {
        public VideoPlayerSheet? OnScreen { get; private set; }

        public void Play(string source, int duration, int exitTime)
        {
            if (OnScreen != null)
                return;

            StartTask(Load(source, duration, exitTime));
        }

        IEnumerator Load(string source, int duration, int exitTime)
        {
            if (!Uri.TryCreate(source, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            {
                Later(() => Tell("VideoFail", "No stream to play"));
                yield break;
            }

            using var stream = WebRequest.Get(address.AbsoluteUri);
            yield return stream;

            if (stream.HasFailed || !Texture.TryDecode(stream.Bytes, out var frame))
            {
                Log.Info($"The cross-promotion video did not load: {stream.Error}");
                Tell("VideoFail", stream.Error);
                yield break;
            }

            OnScreen = VideoPlayerSheet.Open(frame, duration, exitTime, () => OnScreen = null);
        }
    }
}
