using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Zel.Utils;

namespace Zel.Placements;

public sealed partial class QuelmiMoreGamesWindowManager
{
    static bool IsRevealed(AppIcon icon) => icon.SceneObject.ActiveInHierarchy && icon.Enabled;

    public void AppIconLoaded(AppIcon icon)
    {
        loadedIcons++;
        // A picture that arrives after a failure or a close made the list absent has no grid to join: it is not walked, not a crash.
        if (appIconsCreated is not { } icons)
            return;

        for (int i = 0; i < icons.Count; i++)
        {
            if (icons[i] == icon)
            {
                icon.SetActive(true);
                ZelLogger.Log($"AppIconLoaded - SetActive: {icon.appId} - {icon.appName}");
                if (appIconsReadyToActivate.Count > 0)
                    TryActivateWaitingIcons(i);
                break;
            }

            if (!IsRevealed(icons[i]))
            {
                ZelLogger.Log($"AppIconLoaded - Not activated: {icon.appId} - {icon.appName}");
                break;
            }
        }

        if (!IsRevealed(icon))
        {
            appIconsReadyToActivate.Add(icon.appId);
            ZelLogger.Log($"Icons waiting to activate: {appIconsReadyToActivate.Count}", ZelLogLevel.LOW);
        }
    }

    void TryActivateWaitingIcons(int position)
    {
        var icons = appIconsCreated!;
        for (int i = position + 1; i < icons.Count && appIconsReadyToActivate.Count > 0; i++)
        {
            if (IsRevealed(icons[i]))
                continue;
            if (!appIconsReadyToActivate.Remove(icons[i].appId))
                break;

            icons[i].SetActive(true);
            ZelLogger.Log($"Activating waiting icon: {icons[i].appId}", ZelLogLevel.LOW);
        }
    }

    public void AppIconFailed(AppIcon icon)
    {
        iconsFailedToLoad++;
        ZelLogger.Log($"App icon FAILED to load: {icon.appName}. DESTROY object. Total failed: {iconsFailedToLoad}");
        appIconsCreated?.Remove(icon);
        Destroy(icon.SceneObject);
    }

    // Nothing left that could still arrive: an opening that would wait for ever fails instead, so the ad ends and touches return.
    // A grid whose icons are still to be made is not hopeless, also in the opening's first step, before their task has begun.
    bool IsHopeless => banner.HasNothingToShow && (appIconsCreated is null || appIconsCreated.Count == 0 && iconsTask is { IsDone: true });

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && canvasEnabled)
            StartTask(UpdateInstalledState());
    }

    IEnumerator UpdateInstalledState()
    {
        yield return Wait.EndOfFrame;
        bool showInstalled = ReadFlag("ZEL_MG_SHOW_INSTALLED_APPS", true);
        var installed = new List<AppIcon>();
        foreach (var icon in appIconsCreated ?? [])
        {
            if (!icon.IsAppInstalled() || showInstalled)
                icon.SetInstalledAppGraphics();
            else
                installed.Add(icon);
        }

        if (installed.Count == 0)
            yield break;

        foreach (var icon in installed)
        {
            icon.AppWasInstalled(true);
            appsToLoad--;
        }

        SetGridHeight();
    }

    /// <summary>Scrolls the grid until the icon is in view, in about half a second.</summary>
    public void UpdateContentPanel(AppIcon icon)
    {
        int index = appIconsCreated?.Where(shown => shown.IsFrameShown).ToList().IndexOf(icon) ?? -1;
        if (index < 0)
            return;

        // The template's figures are for its own cells: they scale with the cells as drawn.
        float row = RowHeight > 0 ? RowHeight : CellHeight + CellGap, scale = row / (CellHeight + CellGap);
        float y = -(index / Columns) * row;
        float target = Math.Min(-(y + FocusOffset * scale), ContentHeight - GridRect.Height);
        StopTask(focusTask);
        // The grid scrolls no higher than its top, where its scroll view would pull it back to anyway.
        focusTask = StartTask(Focus(Math.Max(0, target)));
    }

    IEnumerator Focus(float target)
    {
        float t = 0;
        while (true)
        {
            t += 2 * Time.DeltaTime;
            contentPosition = Vector2.Lerp(contentPosition, new Vector2(0, target), Math.Min(t, 1));
            if (t >= 1)
                yield break;
            yield return null;
        }
    }
}
