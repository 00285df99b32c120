namespace Ladrune.Plants.IcePacking;

/// <summary>
/// The ice block machine: it loads a block, runs it through rollers and cuts it, each step on its own output while the
/// other two are off and only after the step before. Each step pulses its own input for a second as it starts.
/// </summary>
/// <param name="maquina">The machine's animation, with the states "base", "cargar hielo", "rodillos" and "corte".</param>
sealed class hielo93(Animator maquina) : Plant
{
    public const string Base = "base";
    public const string CargarHielo = "cargar hielo";
    public const string Rodillos = "rodillos";
    public const string Corte = "corte";

    const float PulseSeconds = 1;

    bool proceso1;
    bool proceso2;
    bool reinicio = true;
    bool sensor1 = true;
    bool sensor2;
    bool sensor3;

    protected override void Reiniciar()
    {
        (proceso1, proceso2, reinicio) = (false, false, true);
        maquina.Play(Base);
        (sensor1, sensor2, sensor3) = (true, false, false);
    }

    protected override void Update()
    {
        var (cargar, rodillos, cortar) = (Salida(0), Salida(1), Salida(2));
        if (cargar && reinicio && !rodillos && !cortar)
            Cargar_Hielo();
        if (rodillos && proceso1 && !proceso2 && !cargar && !cortar)
            Rodar();
        if (cortar && proceso2 && !reinicio && !cargar && !rodillos)
            Cortar_Hielo();
    }

    void Cargar_Hielo()
    {
        (proceso1, proceso2, reinicio) = (true, false, false);
        (sensor2, sensor3) = (true, true);
        maquina.Play(CargarHielo);
        if (sensor1)
        {
            ActivarYDesactivarEnSegundos(new(1), PulseSeconds);
            sensor1 = false;
        }
    }

    void Rodar()
    {
        proceso2 = true;
        maquina.Play(Rodillos);
        if (sensor2)
        {
            ActivarYDesactivarEnSegundos(new(2), PulseSeconds);
            sensor2 = false;
        }
    }

    void Cortar_Hielo()
    {
        (reinicio, sensor1) = (true, true);
        maquina.Play(Corte);
        if (sensor3)
        {
            ActivarYDesactivarEnSegundos(new(3), PulseSeconds);
            sensor3 = false;
        }
    }
}
