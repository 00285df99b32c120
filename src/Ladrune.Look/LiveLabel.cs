namespace Ladrune.Look;

/// <summary>A label that follows a value, and words it only when it changes.</summary>
sealed class LiveLabel<T>(Func<T> read, Func<T, Text> word) : Label
{
    (bool Known, T Value) last;

    protected override void Refresh()
    {
        var value = read();
        if (!last.Known || !EqualityComparer<T>.Default.Equals(last.Value, value))
            (last, Text) = ((true, value), word(value));
        base.Refresh();
    }
}

/// <summary>A picture that follows a number, which names its file under content/.</summary>
sealed class LiveImage(Func<int> read, Func<int, string> path) : Image
{
    int? last;

    protected override void Refresh()
    {
        if (read() is var number && number != last)
            (last, Art) = (number, Art.Load(path(number)));
    }
}
