/*
 * Supplies the fallback analytics calls for platforms that have no implementation of their own.
 * Nothing is stored or sent here, and the arguments are dropped. There are three routes: LogEvent
 * writes a fixed warning, the calls from SendView to CreateItem go to NotImplemented, and the
 * LogGA, SetGA and Fiksu calls go to WarnNotImplemented. No overload forwards to another, so a
 * platform overrides each form it supports.
 */
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    /// <summary>
    /// The warning text is a constant, so neither the event name nor the parameters appear in it.
    /// </summary>
    public virtual void LogEvent(string eventName, Dictionary<string, string>? parameters) =>
        ZelLogger.LogWarning("METHOD LogEvent IS NOT IMPLEMENTED ON THIS PLATFORM");

    public virtual void SendView(string appScreen) => NotImplemented();
    public virtual void SendEvent(string category, string action, string label) => NotImplemented();
    public virtual void SendEvent(string category, string action, string label, long value, string key, string val) => NotImplemented();
    public virtual void SendTiming(string category, long intervalInMilliseconds) => NotImplemented();
    public virtual void SetKey(string key, string value) => NotImplemented();
    public virtual void ClearKey(string key) => NotImplemented();
    public virtual void EnableAdvertisingIdCollection() => NotImplemented();
    public virtual void SetLogLevel(GPLogLevel logLevel) => NotImplemented();
    public virtual void SetDryRun(bool mode) => NotImplemented();

    public virtual void CreateTransaction(
        string transactionId, string affiliation, float revenue, float tax, float shipping, string currencyCode) =>
        NotImplemented();

    public virtual void CreateItem(
        string transactionId, string name, string sku, string category, float price, int quantity, string currencyCode) =>
        NotImplemented();

    public virtual void LogGAEvent(string[] parameters) => WarnNotImplemented();
    /// <summary>
    /// Hands over LogGAEvent as the name, unlike the neighbouring calls, which pass no argument;
    /// because of nameof, renaming LogGAEvent changes this string too.
    /// </summary>
    public virtual void LogGAEventWithValue(string[] parameters, float value) => WarnNotImplemented(nameof(LogGAEvent));

    public virtual void LogGAProgressionEvent(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3, int score) =>
        WarnNotImplemented();

    /// <summary>
    /// Stands apart from the overload with a score, so overriding that one does not cover callers
    /// that have no score to give.
    /// </summary>
    public virtual void LogGAProgressionEvent(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3) =>
        WarnNotImplemented();

    public virtual void LogGAResourcessEvent(GAResourceFlowType flowType, string currency, int amount, string itemType, string itemId) =>
        WarnNotImplemented();

    public virtual void LogGABusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt) =>
        WarnNotImplemented();

    public virtual void SetGADimension1(GADimensionDef1 value) => WarnNotImplemented();
    public virtual void SetGADimension2(GADimensionDef2 value) => WarnNotImplemented();
    public virtual void SetGADimension3(GADimensionDef3 value) => WarnNotImplemented();
    public virtual void LogFiksuEvent(string eventName) => WarnNotImplemented();
}
