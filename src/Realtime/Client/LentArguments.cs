namespace Vornex.Realtime.Client;

/// <summary>
/// The argument arrays of the calls a client hears, lent to its listeners while they hear a call and then used again: a match
/// reads a call for every shot, and a fresh array for each was garbage a moment later. So are the arrays of shorts in them, which
/// hold a shot's points; the other values are not reused.
/// </summary>
sealed class LentArguments
{
    // Calls of more arguments than this are rare, and get arrays of their own; so do calls heard inside a listener beyond this.
    const int MostArguments = 8;
    const int KeptOfEachLength = 8;

    // A shot's points are two shorts a gun, and its targets as many.
    const int MostShorts = 8;

    readonly Stack<object?[]>[] _free = NewShelves<object?[]>(MostArguments);
    readonly Stack<short[]>[] _freeShorts = NewShelves<short[]>(MostShorts);

    public LentArguments() => RentShorts = RentShortsOf;

    /// <summary>Gives an array of shorts of the length asked, one this lender takes back with the arguments it is read into.</summary>
    public Func<int, short[]> RentShorts { get; }

    public object?[] Rent(int count)
    {
        if (count == 0)
            return [];
        return count <= MostArguments && _free[count].TryPop(out var arguments) ? arguments : new object?[count];
    }

    /// <summary>
    /// Takes back an array that no listener holds any more, with the arrays of shorts in it, and lets go of the values in it. Only
    /// arguments read with <see cref="RentShorts"/> come back here: every array of shorts in them is one of its own.
    /// </summary>
    public void Return(object?[] arguments)
    {
        foreach (object? argument in arguments)
        {
            if (argument is short[] { Length: > 0 and <= MostShorts } shorts)
                Shelve(_freeShorts[shorts.Length], shorts);
        }

        if (arguments.Length is 0 or > MostArguments)
            return;

        Array.Clear(arguments);
        Shelve(_free[arguments.Length], arguments);
    }

    short[] RentShortsOf(int length)
    {
        if (length == 0)
            return [];
        return length <= MostShorts && _freeShorts[length].TryPop(out var shorts) ? shorts : new short[length];
    }

    static void Shelve<T>(Stack<T> shelf, T array)
    {
        if (shelf.Count < KeptOfEachLength)
            shelf.Push(array);
    }

    static Stack<T>[] NewShelves<T>(int longest)
    {
        var shelves = new Stack<T>[longest + 1];
        for (int length = 0; length < shelves.Length; length++)
            shelves[length] = new Stack<T>(KeptOfEachLength);
        return shelves;
    }
}
