namespace Ladrune.Plants.SwimmingPool;

/// <summary>The pool on a hotel's terrace, whose panel also shows the litres.</summary>
[Scenario(Index)]
sealed class HotelPoolScene : PoolScene
{
    public HotelPoolScene() : this(new piscina())
    {
    }

    HotelPoolScene(piscina pool) : base("terrace", pool)
    {
        Attach(pool);
        Add(new Readout(140, () => pool.litros_estudiante, unit: " L") { Color = Lamp.Amber }.At(PanelX, 78));
        Add(new Part(Index, "flood")).When = () => pool.derrame;

        LevelCallout("B:0");
        Callout("B:1", target: (PanelX - 64, 84), label: (110, 135));
    }
}
