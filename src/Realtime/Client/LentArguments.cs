namespace Vornex.Realtime.Client;

/// <summary>
/// The argument arrays of the calls a client hears, lent to its listeners while they hear a call and then used again: a match
/// reads a call for every shot, and a fresh array for each was garbage a moment later. The values in them are not reused.
/// </summary>
sealed class LentArguments
{
    // Calls of more arguments than this are rare, and get arrays of their own; so do calls heard inside a listener beyond this.
    const int MostArguments = 8;
    const int KeptOfEachLength = 8;

    readonly Stack<object?[]>[] _free = NewShelves();

    public object?[] Rent(int count)
    {
        if (count == 0)
            return [];
        return count <= MostArguments && _free[count].TryPop(out var arguments) ? arguments : new object?[count];
    }

    /// <summary>Takes back an array that no listener holds any more, and lets go of the values in it.</summary>
    public void Return(object?[] arguments)
    {
        if (arguments.Length is 0 or > MostArguments || _free[arguments.Length].Count == KeptOfEachLength)
            return;

        Array.Clear(arguments);
        _free[arguments.Length].Push(arguments);
    }

    static Stack<object?[]>[] NewShelves()
    {
        var shelves = new Stack<object?[]>[MostArguments + 1];
        for (int length = 0; length < shelves.Length; length++)
            shelves[length] = new Stack<object?[]>(KeptOfEachLength);
        return shelves;
    }
}
