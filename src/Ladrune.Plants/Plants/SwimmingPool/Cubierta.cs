namespace Ladrune.Plants.SwimmingPool;

/// <summary>A pool's cover, which is always on its way to one of its two stops.</summary>
sealed class Cubierta
{
    const float maxAlturaCubierta = -51;
    const float minAlturaCubierta = -241;
    const float velocidadCubierta = 30;

    float altura = minAlturaCubierta;

    public bool estaSubiendo { get; set; }

    /// <summary>How far it is above its bottom stop.</summary>
    public float Lift => altura - minAlturaCubierta;

    public void ActualizarCubierta()
    {
        var step = velocidadCubierta * World.Delta;
        altura = Math.Clamp(altura + (estaSubiendo ? step : -step), minAlturaCubierta, maxAlturaCubierta);
    }
}
