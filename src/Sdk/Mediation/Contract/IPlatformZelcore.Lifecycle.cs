using Zel.Core;

namespace Zel.Mediation;

/// <summary>What the facade asks of a platform manager; it mirrors <see cref="Zelcore"/>, family by family.</summary>
public partial interface IPlatformZelcore
{
    event AdAction? ZelcoreIsReadyEvent;
    event AdAction? BackFromBackgroundEvent;
    event AdAction? ZelcoreMakePauseEvent;
    event AdActionString? StartWithShortcutItemEvent;
    event AdActionString? OpenUrlEvent;
    event AdAction<string[]>? CheckAppsInstalledEvent;

    bool IsZelcoreReady { get; }

    void Initialize();

    /// <summary>Asks nothing: it marks the manager initialised, which is one of the two things that readiness waits for.</summary>
    void IsInitialized();

    bool DoIHaveNewestVersion();
    bool IsAdVisible();
    void SetGameState(ZelGameState state);
    ZelGameState GetGameState();
    bool AppIsInstalled(string appId);
    void CheckThatAppsAreInstalled(string[] appIds);
}
