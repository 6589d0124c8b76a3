using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Platform;
using Zel.Utils;

namespace Zel.MoreGames;

// The window draws it as an immediate button, which has no selected state, so no scale is left to reset when it is deselected.
/// <summary>A promoted app that a tap opens when it is installed, and shows in the store otherwise.</summary>
public abstract class AppButton : Component
{
    public virtual string appId => "";

    public bool isInstalled => Zelcore.AppIsInstalled(appId);

    public virtual void OnSubmit()
    {
        Zelcore.LogEvent("MoreGames DisplayStore", new Dictionary<string, string> { ["appId"] = appId });
        if (isInstalled)
        {
            if (appId.Length == 0)
                ZelLogger.Log("[Quelmi More Games] Was about to open an app, but the app id is null!");
            else
                AndroidUtilitiesManager.Instance.OpenApp(appId);
            return;
        }

        if (appId.Length == 0)
            ZelLogger.Log("[Quelmi More Games] Was about to show app in the store, but the app id is null!");
        else
            Zelcore.DisplayAppInStore(appId, "more_games", Zelcore.GetLocalParameter("appId"));
    }
}
