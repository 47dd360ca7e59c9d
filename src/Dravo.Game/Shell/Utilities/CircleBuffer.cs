using System.Diagnostics.CodeAnalysis;

namespace Dravo.Game.Shell;

/// <summary>A ring for one producer and one consumer. One slot stays free, to tell full from empty.</summary>
public sealed class CircleBuffer<T>
{
    private readonly Lock gate = new();
    private readonly Log log = App.Log;
    private T[] slots = new T[1];
    private int front;
    private int tail;

    public bool IsEmpty => front == tail;
    public bool IsFull => Next(front) == tail;

    [Kept(KeptFor.Pair)]
    public bool Init(int capacity)
    {
        if (capacity <= 0)
            return false;
        slots = new T[capacity];
        front = tail = 0;
        return true;
    }

    [Kept(KeptFor.Pair)]
    public bool In(T value)
    {
        lock (gate)
        {
            if (IsFull)
            {
                // A producer's thread has no current run to ask for its log.
                log.Info(DebugLogManager.Prefix + "缓冲区已满");
                return false;
            }
            slots[front] = value;
            front = Next(front);
            return true;
        }
    }

    [Kept(KeptFor.Pair)]
    public bool Out([MaybeNullWhen(false)] out T value)
    {
        lock (gate)
        {
            if (IsEmpty)
            {
                value = default;
                return false;
            }
            value = slots[tail];
            tail = Next(tail);
            return true;
        }
    }

    private int Next(int slot) => (slot + 1) % slots.Length;
}
