/*
 * Sorts step by step as it is read, so taking only the first few elements avoids a full sort. The
 * constructor copies the data and Heapify orders it; each Pop then takes the root and SiftDown
 * repairs the rest. Enumerators keep no position of their own: they pop from the one heap they
 * share.
 */
using System.Collections;

namespace Vornex.Foundation.Sequences;

/// <summary>A binary heap over a copy of a sequence. Enumerating it hands out the least element first, and consumes it.</summary>
public sealed class SortingHeap<T> : IEnumerable<T>
{
    readonly Func<T, T, bool> lessFunc;

    // Popped elements stay behind the heap's end, so that a rewind can rebuild it.
    readonly T[] elements;
    /// <summary>
    /// The heap is the first size elements, where no child comes before its parent. The children of
    /// node n are at 2n + 1 and 2n + 2.
    /// </summary>
    int size;

    public SortingHeap(IEnumerable<T> data, Func<T, T, bool> lessFunc)
    {
        this.lessFunc = lessFunc;
        elements = data.ToArray() ?? throw new ArgumentNullException(nameof(data));
        Heapify();
    }

    public T Peek() => size > 0 ? elements[0] : throw new InvalidOperationException("The heap is empty");

    public T Pop()
    {
        T top = Peek();
        // Moves the last leaf to the root and the popped element just past the new end, where
        // SiftDown cannot reach it.
        Swap(0, --size);
        SiftDown(0);
        return top;
    }

    public IEnumerator<T> GetEnumerator() => new SelfEnumerator(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Heapify()
    {
        size = elements.Length;
        // Goes from the bottom up, because SiftDown needs both subtrees to be heaps already. Nodes
        // past size / 2 have no children.
        for (int node = size / 2; node >= 0; node--)
            SiftDown(node);
    }

    void SiftDown(int currentNode)
    {
        int best = Lesser(Lesser(currentNode, 2 * currentNode + 1), 2 * currentNode + 2);
        if (best == currentNode)
            return;

        Swap(currentNode, best);
        SiftDown(best);
    }

    int Lesser(int node, int child) => child < size && lessFunc(elements[child], elements[node]) ? child : node;

    void Swap(int a, int b) => (elements[a], elements[b]) = (elements[b], elements[a]);

    sealed class SelfEnumerator(SortingHeap<T> heap) : IEnumerator<T>
    {
        readonly SortingHeap<T> heap = heap;
        bool firstStep;

        public T Current => heap.Peek();

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The first step leaves the root for Current to read; later ones drop the element read
            // before. A loop left early therefore keeps its current element in the heap.
            if (firstStep && heap.size > 0)
                heap.Pop();
            firstStep = true;
            return heap.size > 0;
        }

        public void Reset()
        {
            heap.Heapify();
            firstStep = false;
        }

        public void Dispose() { }
    }
}
