using System.Collections;

namespace Ladrune.Engine;

/// <summary>A node's children or behaviours. It can be filled in an object initialiser, also from a sequence.</summary>
public sealed class Members<T> : IReadOnlyList<T> where T : class
{
    readonly Action<T> add;

    internal Members(Action<T> add) => this.add = add;

    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    /// <summary>Null adds nothing, so that an optional member can be written in line.</summary>
    public void Add(T? member)
    {
        if (member is not null)
            add(member);
    }

    public void Add(IEnumerable<T> members)
    {
        foreach (var member in members)
            add(member);
    }

    public int IndexOf(T member) => Items.IndexOf(member);

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Items.GetEnumerator();
}
