using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>Turns the facade's share panels into one call of the native bridge, after the share is recorded.</summary>
public sealed class AndroidSharingProvider : Component
{
    const string PanelTitle = "Sharing";

    static AndroidSharingProvider? instance;

    public event AdAction? FalseBackFromBackgroundEvent;

    static QuelmiAndroidNative Native => QuelmiAndroidNative.Instance;

    public void Initialize(Transform? parent)
    {
        instance = this;
        ZelLogger.Log("Start initializaing sharing");
        Transform.MoveUnder(parent);
        ZelLogger.Log("End initializaing sharing");
    }

    public void OpenSharePanel(string[] shareItems) => OpenSharePanel(shareItems, "");

    /// <summary>The pieces are joined as they are: a caller that wants spaces puts them in the pieces.</summary>
    public void OpenSharePanel(string[] shareItems, string mailTitle) => Share(() => Native.OpenSharePanel(string.Concat(shareItems), mailTitle, PanelTitle));

    public void OpenSharePanel(string shareMsg, Texture tex, string mailTitle) => Share(() => Native.OpenSharePanel(shareMsg, mailTitle, tex, PanelTitle));

    /// <summary>A phone's panel has no place to point at.</summary>
    public void OpenSharePanel(string[] shareItems, Vector2 position) => OpenSharePanel(shareItems);

    public void OpenSharePanel(string[] shareItems, string mailTitle, Vector2 position) => OpenSharePanel(shareItems, mailTitle);

    public static void SendEmail(string body, string email, string subject)
    {
        if (instance != null)
            instance.FalseBackFromBackgroundEvent?.Invoke();
        Zelcore.ShowMailComposer(email, $"RATE GAME {subject}", body, isHTML: false);
    }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    // The panel is asked for first, and the mark that the coming pause is ours follows it.
    void Share(Action openPanel)
    {
        AppsFlyerProvider.TrackShare();
        openPanel();
        FalseBackFromBackgroundEvent?.Invoke();
    }
}
