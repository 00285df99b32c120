namespace Ladrune.Plants.Drivers.Sequence;

/// <summary>
/// The watermelon peeler: system and automatic lamp, the clamp closes, the fruit turns, the peeler goes forward, down,
/// back and up, and the clamp opens. Two peeled fruits win.
/// </summary>
sealed class Ejercicio48 : SequenceDriver
{
    public Ejercicio48(Animator[] parts) : base(coils: 9, parts) => Table(
        Follow(1, 10),
        Row(2, () => On(2) && At(10), () => Then(2, 20)),
        Row(3, () => At(20), () => Sense(30)),
        Row(3, () => At(30), () => Sense(40)),
        Row(3, () => On(3) && At(40), () => Then(3, 50, Blip)),
        Row(5, () => At(50), () => Sense(60)),
        Row(5, () => On(5) && At(60), () => Then(5, 70)),
        Row(6, () => On(6) && At(70), () => Then(6, 80, Press)),
        Row(8, () => At(80), () => Sense(90)),
        Row(8, () => On(8) && At(90), () => Then(8, 100, Blip)),
        Row(7, () => On(7) && At(100), () => Then(7, 110, Blip)),
        Row(9, () => On(9) && At(110), () => Then(9, 120, Blip)),
        Row(4, () => On(4) && At(120), () =>
        {
            Then(4, 10);
            Count();
        }));

    public override Goal Goal => Goal.Cycles(2);
}
