namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The cutter: system and belt, then each cut, down and up, of a length of thirty. At the ordered amount it stops, and
/// stays stopped though the system's coil stays on.
/// </summary>
sealed class Ejercicio74 : SequenceDriver
{
    public Ejercicio74(Animator[] parts) : base(coils: 4, parts) => Table(
        Follow(1, 10),
        Row(2, () => At(10), () => Sense(20)),
        Row(2, () => On(2) && At(20), () => Then(2, 30)),
        Row(3, () => At(30), () => Sense(40)),
        Row(3, () => On(3) && Longitud == 30, () => Then(3, 50, Blip)),
        Row(4, () => On(4) && At(50), () =>
        {
            Start(4);
            Blip();
            Go(10);
            Count();
        }));

    /// <summary>The length of each piece.</summary>
    public int Longitud { get; init; } = 30;

    /// <summary>The pieces ordered.</summary>
    public int Cantidad { get; init; } = 3;

    public override Goal Goal => Goal.Cycles(Cantidad);

    protected override bool Finished => Secuencia2 >= Cantidad;
}
