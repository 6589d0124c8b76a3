/*
 * Declares the calls that record events, views, timings, purchases and game progress. They all
 * return void and no event is declared beside them, so a caller cannot learn here whether a record
 * was sent.
 */
using Zel.Core;

namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    void LogEvent(string eventName, Dictionary<string, string>? parameters);
    void SendView(string appScreen);
    void SendEvent(string category, string action, string label);
    void SendEvent(string category, string action, string label, long value, string key, string val);
    /// <summary>
    /// Whole milliseconds: pass 1500 for a second and a half.
    /// </summary>
    void SendTiming(string category, long intervalInMilliseconds);
    void SetKey(string key, string value);
    void ClearKey(string key);
    void EnableAdvertisingIdCollection();
    void SetLogLevel(GPLogLevel logLevel);
    void SetDryRun(bool mode);
    /// <summary>
    /// CreateItem takes a transactionId too; give both calls the same one, so that the item belongs
    /// to its transaction.
    /// </summary>
    void CreateTransaction(string transactionId, string affiliation, float revenue, float tax, float shipping, string currencyCode);
    void CreateItem(string transactionId, string name, string sku, string category, float price, int quantity, string currencyCode);
    void LogGAEvent(string[] parameters);
    void LogGAEventWithValue(string[] parameters, float value);

    /// <summary>
    /// Use the overload without a score when there is none, since a 0 passed here reads as a real
    /// score.
    /// </summary>
    void LogGAProgressionEvent(
        GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3, int score);

    void LogGAProgressionEvent(GAProgressionStatus progressionStatus, string progression1, string progression2, string progression3);
    void LogGAResourcessEvent(GAResourceFlowType flowType, string currency, int amount, string itemType, string itemId);
    void LogGABusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt);
    /// <summary>
    /// Each dimension has its own type, so the compiler stops a value meant for another.
    /// </summary>
    void SetGADimension1(GADimensionDef1 value);
    void SetGADimension2(GADimensionDef2 value);
    void SetGADimension3(GADimensionDef3 value);
    void LogFiksuEvent(string eventName);
}
