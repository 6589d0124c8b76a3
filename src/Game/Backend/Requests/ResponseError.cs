/*
 * Names the errors that a Response can carry; Response groups some of them as critical, as
 * stopping the app or as asking for a resend.
 */
namespace Vornex.Backend.Requests;

public enum ResponseError
{
    Unknown = 0,
    ResponseEmpty = 1,
    DeserializationFailedOnClient = 2,
    HashMismatchOnClient = 3,
    HashMismatchOnServer = 4,
    ItemNotFound = 5,
    Coins = 6,
    Gems = 7,
    Parts = 8,
    AppUpdateRequired = 9,
    TechnicalWorks = 10,
    UserBanned = 11,
    PurchaseValidationFailed = 12,
    InvalidNick = 13,
    BalanceUpdateRequired = 14,
    ForceRepeat = 15,
}
