using System.Buffers;

namespace Cordon.Desktop;

/// <summary>
/// Arrays lent for what is made on the way to the card: texels and their smaller copies, corners and indices in the card's forms.
/// A load sends hundreds of things, in arrays of up to megabytes, and lending them again saves making them; but the shared pool
/// would keep a load's worth of them on every core for a minute or more. These are let go of at each collection of spare memory,
/// as a scene changes and after its first picture.
/// </summary>
static class Scratch<T>
{
    const int LongestKept = 1 << 24;
    const int KeptOfALength = 8;

    static ArrayPool<T> pool = NewPool();

    static Scratch() => SpareMemory.Collecting += () => Volatile.Write(ref pool, NewPool());

    public static T[] Rent(int length) => Volatile.Read(ref pool).Rent(length);

    /// <summary>One lent before the pool was let go of is dropped by the new one, which lent it nothing.</summary>
    public static void Return(T[] array) => Volatile.Read(ref pool).Return(array);

    static ArrayPool<T> NewPool() => ArrayPool<T>.Create(LongestKept, KeptOfALength);
}
