/*
 * Gives the facade the remote and local string parameters and the functionality checks; a refresh
 * returns nothing, and its outcome arrives through the success and fail events.
 */
using Zel.Core;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdAction? RefreshConfigSuccessEvent;
    event AdAction? RefreshConfigFailEvent;

    /// <summary>
    /// Null is a legal value for either dictionary, so readers must check before a lookup.
    /// </summary>
    Dictionary<string, string>? RemoteParameters { get; }
    Dictionary<string, string>? LocalParameters { get; }

    void RefreshConfig();
    void RefreshConfig(string configUrl);
    void RefreshConfig(Dictionary<string, string> config);
    bool IsInReview();
    bool IsFunctionalityEnable(ZelFunctionality functionality);
    bool IsFunctionalityEnableInReview(ZelFunctionality functionality);
    string GetAppLink();
}
