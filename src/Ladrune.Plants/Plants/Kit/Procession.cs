namespace Ladrune.Plants;

/// <summary>
/// Pieces that ride a belt at even spacing while it runs, as scenery: each comes in at one end, under whatever stands
/// there, and leaves at the other. Stopped, they stand where they are.
/// </summary>
sealed class Procession : Node
{
    readonly Node[] pieces;
    readonly float from;
    readonly float span;
    float travelled;

    /// <param name="piece">Makes the i-th piece, drawn from where it stands on the belt.</param>
    /// <param name="from">Where the pieces come in; they ride towards <paramref name="to"/>, on either side.</param>
    /// <param name="speed">In stage units a second along the way from <paramref name="from"/> to <paramref name="to"/>.</param>
    public Procession(float from, float to, float y, int count, Func<int, Node> piece, Func<float> speed)
    {
        (this.from, span, Y) = (from, to - from, y);
        pieces = [.. Enumerable.Range(0, count).Select(i => Add(piece(i)))];
        Attach(new Hooks { EveryFrame = () => Place(travelled += speed() * World.Delta) });
        Place(0);
    }

    void Place(float along)
    {
        var length = MathF.Abs(span);
        for (var i = 0; i < pieces.Length; i++)
        {
            var at = ((along + i * length / pieces.Length) % length + length) % length;
            pieces[i].Position = new(from + MathF.Sign(span) * at, 0);
        }
    }
}
