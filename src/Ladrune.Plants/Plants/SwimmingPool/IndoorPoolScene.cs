/*
 * Shares one Ejercicio20_Piscina between the base scene, which draws it, and Attach, then labels
 * its level word, B:1.
 */
namespace Ladrune.Plants.SwimmingPool;

/// <summary>The pool in a sports hall.</summary>
[Scenario(Index, Version = 1)]
sealed class IndoorPoolScene : PoolScene
{
    public IndoorPoolScene() : this(new Ejercicio20_Piscina())
    {
    }

    IndoorPoolScene(Ejercicio20_Piscina pool) : base("hall", pool)
    {
        Attach(pool);
        Add(new Caption(("Nivel", "Level")).At(PanelX, 84));

        LevelCallout("B:1");
    }
}
