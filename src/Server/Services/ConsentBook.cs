using System.Globalization;
using Microsoft.Data.Sqlite;
using Vornex.Server.Storage;

namespace Vornex.Server.Services;

/// <summary>What each app's players chose on the consent form, a row each in the table consents. For use inside a job only.</summary>
internal sealed class ConsentBook(SqliteConnection db)
{
    /// <summary>The consent id is an MD5 in hex, and the app's id a short name; anything longer is no form of the layer's.</summary>
    public const int MaxIdLength = 64;

    /// <summary>Apps of the maker that one consent id may answer for.</summary>
    public const int MaxAppsPerUser = 16;

    /// <summary>Every kind of data use needs consent, in the numbers that the layer gives them.</summary>
    public static readonly int[] Required = [0, 1, 2, 3];

    /// <summary>Null while the player has not chosen.</summary>
    public int[]? Given(string app, string user) =>
        db.Scalar<string>("SELECT given FROM consents WHERE app = @app AND user = @user", ("@app", app), ("@user", user)) is { } given
            ? Parse(given)
            : null;

    /// <summary>
    /// A single type's answer changes that type only; a whole form's answer replaces the choice. False, changing nothing, for a new
    /// app of a player who already answers for as many as a device could have.
    /// </summary>
    public bool Choose(string app, string user, int[] given, int? onlyType)
    {
        var kept = Given(app, user);
        if (kept is null && db.Scalar<int>("SELECT count(*) FROM consents WHERE user = @user", ("@user", user)) >= MaxAppsPerUser)
            return false;

        int[] choice = onlyType is int type ? [.. (kept ?? []).Where(other => other != type).Concat(given.Where(number => number == type)).Order()] : given;
        Keep(app, user, choice);
        return true;
    }

    /// <summary>Takes a choice as it was kept before the database held them; one that no form could have made is left out.</summary>
    public void Import(string app, string user, int[] given)
    {
        if (app.Length is > 0 and <= MaxIdLength && user.Length is > 0 and <= MaxIdLength)
            Keep(app, user, [.. given.Where(Required.Contains).Distinct()]);
    }

    void Keep(string app, string user, int[] given) =>
        db.Run("INSERT OR REPLACE INTO consents VALUES (@app, @user, @given)", ("@app", app), ("@user", user), ("@given", string.Join(';', given.Select(number => number.ToString(CultureInfo.InvariantCulture)))));

    static int[] Parse(string given) => given == "" ? [] : [.. given.Split(';').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];
}
