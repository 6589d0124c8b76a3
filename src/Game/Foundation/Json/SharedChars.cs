using System.Buffers;

namespace Vornex.Foundation.Json;

/// <summary>The reader's character buffers, rented from the shared pool, so that reading a reply leaves none behind.</summary>
sealed class SharedChars : IArrayPool<char>
{
    public static readonly SharedChars Instance = new();

    public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

    public void Return(char[]? array)
    {
        if (array != null)
            ArrayPool<char>.Shared.Return(array);
    }
}
