namespace Ladrune.Plants.ChairLift.Switches;

/// <summary>The switches that confirm the safety bars and tell whether the ramps are in or out.</summary>
sealed class Silla41 : PlantPart
{
    const float Confirmation = 2;

    bool sensor0;
    bool corrutina0;
    bool corrutina2;
    bool confirming;

    /// <summary>The ramps are out.</summary>
    public bool sensor2 { get; private set; }

    /// <summary>The bars have been seen to rise. Only a stop takes it back.</summary>
    public bool Confirmed { get; private set; }

    protected override void Comenzar()
    {
        Reiniciar();
        ReportRamps();
    }

    protected override void Reiniciar()
    {
        StopRoutines();
        sensor0 = sensor2 = corrutina0 = corrutina2 = confirming = Confirmed = false;
    }

    protected override void Update()
    {
        var raised = Salida(0) && (sensor0 || corrutina0);
        if (raised != sensor0)
            ConfirmLater(raised);
        (sensor0, corrutina0) = (raised, !Salida(0));
        (sensor2, corrutina2) = (Salida(1) && (sensor2 || corrutina2), !Salida(1));

        Confirmed |= confirming;
        if (confirming)
            SendSignal(new(0), true);
        ReportRamps();
    }

    void ConfirmLater(bool raised) => After(Confirmation, () => confirming = raised);

    void ReportRamps()
    {
        SendSignal(new(1), !sensor2);
        SendSignal(new(2), sensor2);
    }
}
