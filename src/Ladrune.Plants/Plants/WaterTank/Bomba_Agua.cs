namespace Ladrune.Plants.WaterTank;

/// <summary>A pump that fills a tank and a valve that drains it. Pumping for too long spills the water.</summary>
sealed class Bomba_Agua : Plant
{
    const float tiempoParaRegarse = 12;
    const float initial = 1.33f;
    const float maxScale = 17;
    const float scaleSpeed = (maxScale - initial) / tiempoParaRegarse;

    float agua = initial;
    float timer;

    /// <summary>The valve overrides the pump.</summary>
    public bool estaLlenandose => Salida(0) && !seDrena;

    public bool seDrena => Salida(1);

    /// <summary>From 0, as low as the valve lets it fall, to 1, at the rim.</summary>
    public float Level => (agua - initial) / (maxScale - initial);

    public bool IsSpilling => estaLlenandose && timer >= tiempoParaRegarse;

    /// <summary>A spill swamps the sensor, which then reads nothing.</summary>
    public bool llega_Sensor => Level >= TankStation.SensorLevel && !IsSpilling;

    protected override void Reiniciar() => (agua, timer) = (initial, 0);

    protected override void Update()
    {
        if (estaLlenandose)
        {
            agua = Math.Min(maxScale, agua + scaleSpeed * Delta);
            timer += Delta;
        }
        else if (seDrena)
        {
            agua = Math.Max(initial, agua - scaleSpeed * Delta);
            timer = 0;
        }
    }
}
