/*
 * Holds the wording of the consent form and picks it by language name. The form handler calls For
 * with the requested language and reads Names and Uses by the number of a consent kind, so the two
 * arrays run in parallel. The match is exact and case-sensitive: "German" finds the German text,
 * while "german", null and unknown names get English. A further language needs its own record here
 * and its own arm in For.
 */
namespace Vornex.Server.Routes;

/// <summary>The consent form's words in each language that the form is asked for, by the name the device gives its language.</summary>
internal sealed record ConsentTexts(string Title, string Text, string SingleText, string Save, string AcceptAll, string[] Names, string[] Uses)
{
    /// <summary>
    /// Position is the kind's number: Names[3], "Advertising", belongs to Uses[3], the line about
    /// ads.
    /// </summary>
    static readonly ConsentTexts English = new(
        "Your privacy", "Choose what we may use your data for. You can change it any time in the settings.", "This needs your consent.",
        "Save choices", "Accept all",
        ["Analytics", "Purchases", "Multiplayer", "Advertising"],
        [
            "How you play helps us tune the game.", "Buying gems and bundles in the shop.", "Playing and chatting with other players.",
            "Ads chosen for you, and rewards for watching them.",
        ]);

    /// <summary>
    /// The arrays must keep the order of the English ones, or a player would agree to a kind under
    /// another's name.
    /// </summary>
    static readonly ConsentTexts German = new(
        "Deine Privatsphäre", "Wähle, wofür wir deine Daten nutzen dürfen. Du kannst es jederzeit in den Einstellungen ändern.",
        "Dafür brauchen wir deine Zustimmung.", "Auswahl speichern", "Alle akzeptieren",
        ["Analyse", "Käufe", "Mehrspieler", "Werbung"],
        [
            "Wie du spielst, hilft uns, das Spiel abzustimmen.", "Edelsteine und Pakete im Shop kaufen.",
            "Mit anderen Spielern spielen und chatten.", "Für dich ausgewählte Werbung und Belohnungen fürs Ansehen.",
        ]);

    /// <summary>
    /// Text is shown on the full form and SingleText in its place when one kind is asked for.
    /// </summary>
    static readonly ConsentTexts Russian = new(
        "Ваша конфиденциальность", "Выберите, для чего мы можем использовать ваши данные. Это можно изменить в настройках.",
        "Для этого нужно ваше согласие.", "Сохранить выбор", "Принять все",
        ["Аналитика", "Покупки", "Мультиплеер", "Реклама"],
        [
            "То, как вы играете, помогает нам настраивать игру.", "Покупка кристаллов и наборов в магазине.",
            "Игра и чат с другими игроками.", "Реклама для вас и награды за её просмотр.",
        ]);

    /// <summary>English for a language that the form does not know.</summary>
    public static ConsentTexts For(string? language) => language switch
    {
        "German" => German,
        "Russian" => Russian,
        _ => English,
    };
}
