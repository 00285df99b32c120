namespace Ladrune.Plants;

/// <summary>An upright steel post on a foot.</summary>
sealed class Post : Node
{
    public Post(float x, float bottom, float top, float width = 16)
    {
        Position = new(x, bottom);
        Add(new Slab(width, top - bottom, radius: 0) { Y = (top - bottom) / 2 });
        Add(new Slab(width + 18, 6, Finish.Iron, 2));
    }
}
