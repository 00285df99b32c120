using Ladrune.Look;

namespace Ladrune.Plants.BreadBelt;

/// <summary>Pretzels from the twister ride the belt into the salter, which drops each salted pretzel into a basket.</summary>
[Scenario(105)]
sealed class PretzelScene : SpeedBeltScene
{
    public PretzelScene()
        : base(105, new(60, 46))
    {
        // The salter's salt box on its roof, and the tag of the basket, which takes twelve pretzels.
        Add(new Node
        {
            Children =
            {
                new Slab(84, 38, Finish.White, radius: 5),
                new Caption(("SAL", "SALT")) { Font = new(24, Face.Bold), Color = Colors.Text },
            },
        }.At(248, 190));
        Add(new Node
        {
            Children =
            {
                new Slab(48, 34, Finish.White, radius: 5),
                new Caption("12") { Font = new(24, Face.Bold), Color = Colors.Text },
            },
        }.At(408, -176));
    }
}
