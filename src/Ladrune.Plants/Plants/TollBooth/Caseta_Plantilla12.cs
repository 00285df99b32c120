namespace Ladrune.Plants.TollBooth;

/// <summary>One lane of the booth without sensors: its barrier toggles, and it lets one car through in each run.</summary>
sealed class Caseta_Plantilla12(TollLane lane, Animator Carro) : Plant
{
    readonly ImpulseDrive levanta_baja = new(lane.Drive, "Subir", "Bajar");
    float Cuenta;
    bool entra = true;

    /// <summary>Set as the barrier arrives at the top.</summary>
    public bool Lista { get; set; }

    public void Toggle()
    {
        levanta_baja.Flip();
        if (!levanta_baja.IsSet)
            lane.Sign.Play("Alto");
    }

    /// <summary>The barrier comes down too, or the next run's first toggle would find it up already.</summary>
    protected override void Reiniciar()
    {
        Carro.Play("neutro");
        lane.Sign.Play("Neutro");
        lane.Drive.Play("Bajar");
        Cuenta = 0;
        levanta_baja.IsSet = Lista = false;
        entra = true;
    }

    protected override void Update()
    {
        // A barrier lowered again within the driver's second of hesitation keeps the car where it is.
        Lista &= levanta_baja.IsSet;
        if (!Lista || !entra)
            return;
        Cuenta += Delta;
        lane.Sign.Play("Paso");
        if (Cuenta <= 1)
            return;
        Carro.SetTrigger("andar");
        Cuenta = 0;
        Lista = entra = false;
    }
}
