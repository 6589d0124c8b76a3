/*
 * Passes the game's analytics calls on to the platform's manager, adding no checks of its own.
 * Most go straight through Manager and are dropped silently when there is none. The business event
 * and the three dimensions instead go through Instance to a lower-case method on the facade
 * object, which then calls its platformZelcore. Nothing is stored or queued here, so a call made
 * too early is not sent later.
 */
using Vornex.Engine.Objects;

namespace Zel.Core;

public sealed partial class Zelcore
{
    // No map at all, not an empty one: an adapter sends the event bare.
    public static void LogEvent(string eventName) => LogEvent(eventName, null);

    /// <summary>
    /// Null is allowed for the map and goes on as null, so a manager must be ready for it.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, string>? parameters) => Manager?.LogEvent(eventName, parameters);

    public static void SendView(string appScreen) => Manager?.SendView(appScreen);
    public static void SendEvent(string category, string action, string label) => Manager?.SendEvent(category, action, label);

    /// <summary>
    /// A separate call on the manager, not the longer form of the one above: the three-argument
    /// SendEvent does not pass through here with defaults.
    /// </summary>
    public static void SendEvent(string category, string action, string label, long value, string key, string val) =>
        Manager?.SendEvent(category, action, label, value, key, val);

    public static void SendTiming(string category, long intervalInMilliseconds) => Manager?.SendTiming(category, intervalInMilliseconds);
    public static void SetKey(string key, string value) => Manager?.SetKey(key, value);
    public static void ClearKey(string key) => Manager?.ClearKey(key);
    public static void EnableAdvertisingIdCollection() => Manager?.EnableAdvertisingIdCollection();
    public static void SetLogLevel(GPLogLevel logLevel) => Manager?.SetLogLevel(logLevel);
    public static void SetDryRun(bool mode) => Manager?.SetDryRun(mode);

    /// <summary>
    /// The amounts and the currency code go on as given; a negative or empty one is not stopped
    /// here.
    /// </summary>
    public static void CreateTransaction(
        string transactionId, string affiliation, float revenue, float tax, float shipping, string currencyCode) =>
        Manager?.CreateTransaction(transactionId, affiliation, revenue, tax, shipping, currencyCode);

    public static void CreateItem(
        string transactionId, string name, string sku, string category, float price, int quantity, string currencyCode) =>
        Manager?.CreateItem(transactionId, name, sku, category, price, quantity, currencyCode);

    public static void LogGAEvent(string[] parameters) => Manager?.LogGAEvent(parameters);
    /// <summary>
    /// The manager has a name of its own for the form with a value, LogGAEventWithValue, where this
    /// class uses an overload.
    /// </summary>
    public static void LogGAEvent(string[] parameters, float value) => Manager?.LogGAEventWithValue(parameters, value);

    public static void LogGAProgressionEvent(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3, int score) =>
        Manager?.LogGAProgressionEvent(progressionStatus, progression1, progression2, progression3, score);

    /// <summary>
    /// Without a score the manager's own overload is called, so no score is not the same as a score
    /// of 0.
    /// </summary>
    public static void LogGAProgressionEvent(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3) =>
        Manager?.LogGAProgressionEvent(progressionStatus, progression1, progression2, progression3);

    public static void LogGAResourcessEvent(GAResourceFlowType flowType, string currency, int amount, string itemType, string itemId) =>
        Manager?.LogGAResourcessEvent(flowType, currency, amount, itemType, itemId);

    /// <summary>
    /// Differs from the instance method logGABusinessEvent only in the case of its first letter.
    /// The two cannot share one spelling, since C# does not allow a static and an instance method
    /// with the same name and parameters in one class.
    /// </summary>
    public static void LogGABusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt) =>
        Instance.IfAlive(facade => facade.logGABusinessEvent(currency, amount, itemType, itemId, cartType, receipt));

    /// <summary>
    /// Takes the same two steps as the business event: the facade object first, then its
    /// platformZelcore.
    /// </summary>
    public static void SetGADimension1(GADimensionDef1 value) => Instance.IfAlive(facade => facade.setGADimension1(value));
    public static void SetGADimension2(GADimensionDef2 value) => Instance.IfAlive(facade => facade.setGADimension2(value));
    public static void SetGADimension3(GADimensionDef3 value) => Instance.IfAlive(facade => facade.setGADimension3(value));
    public static void LogFiksuEvent(string eventName) => Manager?.LogFiksuEvent(eventName);

    // The business event and the dimensions can also be sent through a facade object that a caller already holds.
    public void logGABusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt) =>
        platformZelcore?.LogGABusinessEvent(currency, amount, itemType, itemId, cartType, receipt);

    /// <summary>
    /// Does nothing while this object has no platformZelcore; the value is not kept for later.
    /// </summary>
    public void setGADimension1(GADimensionDef1 value) => platformZelcore?.SetGADimension1(value);
    public void setGADimension2(GADimensionDef2 value) => platformZelcore?.SetGADimension2(value);
    public void setGADimension3(GADimensionDef3 value) => platformZelcore?.SetGADimension3(value);
}
