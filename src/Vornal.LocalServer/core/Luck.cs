namespace Vornal.LocalServer;

/// <summary>
/// The world's chance, which can be drawn again: from <see cref="Keep"/> on it remembers what it drew, and after
/// <see cref="Again"/> it hands out the same draws in the same order before it draws new ones. Steps that were undone
/// together can so be taken again with the luck that they had.
/// </summary>
sealed class Luck(Random source) : Random
{
    readonly List<object> drawn = [];
    int next;
    bool isKeeping;

    /// <summary>Remembers the draws from now on, and forgets those that have been handed out again.</summary>
    public void Keep()
    {
        drawn.RemoveRange(0, next);
        next = 0;
        isKeeping = true;
    }

    /// <summary>Hands out the draws remembered since <see cref="Keep"/> once more.</summary>
    public void Again() => next = 0;

    /// <summary>Draws only new values, and remembers none.</summary>
    public void Forget()
    {
        drawn.Clear();
        next = 0;
        isKeeping = false;
    }

    public override int Next() => Draw(source.Next);

    public override int Next(int maxValue) => Draw(() => source.Next(maxValue));

    public override int Next(int minValue, int maxValue) => Draw(() => source.Next(minValue, maxValue));

    public override long NextInt64() => Draw(source.NextInt64);

    public override long NextInt64(long maxValue) => Draw(() => source.NextInt64(maxValue));

    public override long NextInt64(long minValue, long maxValue) => Draw(() => source.NextInt64(minValue, maxValue));

    public override double NextDouble() => Draw(source.NextDouble);

    public override float NextSingle() => Draw(source.NextSingle);

    public override void NextBytes(byte[] buffer) => NextBytes(buffer.AsSpan());

    public override void NextBytes(Span<byte> buffer)
    {
        var length = buffer.Length;
        Draw(() =>
            {
                var bytes = new byte[length];
                source.NextBytes(bytes);
                return bytes;
            })
            .CopyTo(buffer);
    }

    protected override double Sample() => NextDouble();

    T Draw<T>(Func<T> draw)
        where T : notnull
    {
        if (next < drawn.Count)
            return (T)drawn[next++];
        var value = draw();
        if (isKeeping)
        {
            drawn.Add(value);
            next++;
        }
        return value;
    }
}
