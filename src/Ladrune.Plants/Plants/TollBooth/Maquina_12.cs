namespace Ladrune.Plants.TollBooth;

/// <summary>One lane of the toll booth: it sends a car, and lets it go once the barrier has been up for two seconds.</summary>
sealed class Maquina_12(TollLane lane, int output) : Plant
{
    const float Arrival = 15;
    const float Permission = 2;
    const float Window = 10;

    readonly Interval tiempo_llegar = new(Arrival);
    Carro_12? carro;
    float Duracion_cruce;
    bool ya_esta_esperando;
    bool cumplio;

    public bool puede_avanzar { get; private set; }

    public bool HasCar => carro is { conectar_sensor1: true };

    /// <summary>The arrival timer keeps its value: the next run's first car comes after what was left of the wait.</summary>
    protected override void Reiniciar()
    {
        cumplio = ya_esta_esperando = false;
        Duracion_cruce = 0;
        carro = null;
    }

    protected override void Update()
    {
        lane.Drive.Play(Salida(output) ? "Subir" : "Bajar");
        AwaitCar();
        TimeCrossing();
        lane.Sign.Play(!Running ? "Neutro" : puede_avanzar ? "Paso" : "Alto");
    }

    void AwaitCar()
    {
        if (cumplio && Duracion_cruce == 0)
            cumplio = ya_esta_esperando = false;
        if (ya_esta_esperando || !Running || lane.Barrier.IsUp || !tiempo_llegar.Fires(Delta))
            return;
        ya_esta_esperando = true;
        var paint = Car.Paints[World.Random.Next(Car.Paints.Count)];
        var car = new OncomingCar(lane.Road, paint) { Tag = TollBoothZones.Carro, Nearness = OncomingCar.FarAway };
        carro = car.Attach(new Carro_12(this, car));
        lane.Road.Behind.Add(car);
    }

    void TimeCrossing()
    {
        if (Duracion_cruce >= Window)
            Duracion_cruce = 0;
        if (Duracion_cruce == 0)
            puede_avanzar = false;
        Duracion_cruce = lane.Barrier.IsUp ? Duracion_cruce + Delta : 0;
        if (Duracion_cruce < Permission)
            return;
        puede_avanzar = true;

        // Opening an empty lane serves nobody; if it counted, a second car would be sent onto one that still waits.
        cumplio |= ya_esta_esperando;
    }
}
