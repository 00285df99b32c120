namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>The security booth: its door's solenoid lock, which is all it asks for.</summary>
sealed class Ejercicio33 : SequenceDriver
{
    public Ejercicio33(Animator[] parts) : base(coils: 1, parts) => Table(Follow(1, 10));

    public override Goal Goal => Goal.Step(10);
}
