using Zel.Mediation;
using Zel.Utils;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event ZelAction? RefreshConfigSuccessEvent;
    public static event ZelAction? RefreshConfigFailEvent;

    public static void RefreshConfig() => Manager?.RefreshConfig();
    public static void RefreshConfig(string configUrl) => Manager?.RefreshConfig(configUrl);
    public static void RefreshConfig(Dictionary<string, string> config) => Manager?.RefreshConfig(config);
    public static bool IsInReview() => Manager?.IsInReview() ?? false;
    public static bool IsFunctionalityEnable(ZelFunctionality functionality) => Manager?.IsFunctionalityEnable(functionality) ?? false;

    public static bool IsFunctionalityEnableInReview(ZelFunctionality functionality) =>
        Manager?.IsFunctionalityEnableInReview(functionality) ?? false;

    public static string GetAppLink() => Manager?.GetAppLink() ?? "";

    /// <summary>The remote value unless that is empty, else the local one. Empty means absent, here and below.</summary>
    public static string GetParameter(string key) => GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetRemoteParameter(string key) => Manager switch
    {
        null => "",
        { RemoteParameters: { } remote } => remote.TryGetValue(key, out string? value) ? value
            : Warn(ZelLogger.DEBUG ? $"WARNING: Zelcore dont have parameter with key={key} in server xml" : ""),
        _ => Warn("WARNING: Zelcore dont have any parameters from server,probably connections problem, parameters are not readed in xml"),
    };

    public static string GetLocalParameter(string key) => Manager switch
    {
        null => "",
        { LocalParameters: { } local } => local.TryGetValue(key, out string? value) ? value
            : Warn(ZelLogger.DEBUG ? $"WARNING: Zelcore dont have parameter with key={key}" : ""),
        _ => Warn("WARNING: Zelcore dont have any parameters"),
    };

    /// <summary>The first key of the local list that holds this value: a store's product id back to the game's own key.</summary>
    public static string GetLocalParameterKey(string value) => Manager switch
    {
        null => "",
        { LocalParameters: { } local } => local.FirstOrDefault(entry => entry.Value == value).Key
            ?? Warn(ZelLogger.DEBUG ? $"WARNING: Zelcore dont have parameter with value={value}" : ""),
        _ => Warn("WARNING: Zelcore dont have any parameters"),
    };

    static void RelayParameters(IPlatformZelcore manager)
    {
        manager.RefreshConfigSuccessEvent += OnRefreshConfigSuccess;
        manager.RefreshConfigFailEvent += OnRefreshConfigFail;
    }

    static void OnRefreshConfigSuccess() => RefreshConfigSuccessEvent?.Invoke();

    static void OnRefreshConfigFail() => RefreshConfigFailEvent?.Invoke();

    // A missing value is no fault: it reads as empty, and only the debug switch has it said.
    static string Warn(string message)
    {
        ZelLogger.Log(message, ZelLogLevel.LOW);
        return "";
    }
}
