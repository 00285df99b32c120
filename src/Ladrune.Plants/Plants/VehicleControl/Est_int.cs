using Ladrune.Plc;

namespace Ladrune.Plants.VehicleControl;

/// <summary>
/// The car park's controller, which sends a car every 10 s to ask to enter, parks it in its own space when the entrance
/// barrier is up, has it ask to leave 30 s later, lets it out when the exit barrier is up, and counts the free and the
/// occupied spaces into "B:0" and "B:1".
/// </summary>
sealed class Est_int(ParkingLot lot) : Plant
{
    public static readonly InputNumber Llamada = new(0);
    public static readonly InputNumber Alarma = new(9);
    public const float Llegada = 10;
    public const float Admision = 9.5f;
    public const float Estancia = 30;
    public const float Vencido = 31;
    public const float Retardo = 2;
    public const float Pulso = 3;

    const int Spaces = ParkingLot.Spaces;

    /// <summary>By space, from 1: 0 free, 1 parked, 2 asking to leave.</summary>
    readonly int[] espacio = new int[Spaces + 1];
    readonly float[] tiempo_espera = new float[Spaces + 1];

    /// <summary>The cars that have come and not yet parked, in the order they came.</summary>
    readonly List<int> llegados = [];

    /// <summary>By space: its car is on its way out. It no longer counts as here, or an arrival could send it back in.</summary>
    readonly bool[] saliendo = new bool[Spaces + 1];

    bool pregunta_carro;
    bool llega_carro;
    bool Espera_entre_carros;
    bool pregunta_salida;
    bool alarma;
    float contador;

    public int espacios_ocupados => espacio.Count(state => state > 0);

    public int espacios_disponibles => Spaces - espacios_ocupados;

    public int EstadoDe(int space) => espacio[space];

    protected override void Start() => Reiniciar();

    /// <summary>No car, every space free, every count at 0; the routines still pending belong to cars that are gone.</summary>
    protected override void Reiniciar()
    {
        StopRoutines();
        lot.Entrance.Lower();
        lot.Exit.Lower();
        foreach (var car in lot.Cars)
            car.Active = false;
        pregunta_carro = llega_carro = Espera_entre_carros = pregunta_salida = alarma = false;
        Array.Clear(espacio);
        Array.Clear(tiempo_espera);
        Array.Clear(saliendo);
        llegados.Clear();
        contador = 0;
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("B:0", espacios_disponibles);
        Memory.ModificarMemoria("B:1", espacios_ocupados);
        if (!Running)
            return;
        if (Salida(0))
            Estacionar();
        if (Salida(9))
            Salir();
        Llegar();
        Esperar();
        ParkingLot.Line(llegados.Where(car => espacio[car] == 0).Select(lot.Car));
    }

    void Llegar()
    {
        if (!llega_carro || Espera_entre_carros)
        {
            contador += Delta;
            if (contador >= Llegada)
                (llega_carro, contador) = (true, 0);
            else if (contador >= Admision && Espera_entre_carros)
                Espera_entre_carros = false;
        }
        else
        {
            llega_carro = false;
            ActivateRandomObject();
            pregunta_carro = Espera_entre_carros = true;
        }
        if (!pregunta_carro)
            return;
        for (var k = 1; k <= Spaces; k++)
        {
            if (!Presente(k) || espacio[k] != 0)
                continue;
            pregunta_carro = false;
            ActivarYDesactivarEnSegundos(Llamada, Pulso);
            return;
        }
    }

    bool Presente(int k) => lot.Car(k).Active && !saliendo[k];

    /// <summary>Shows a car from 1 to 9 at random; one that is already there stays where it is.</summary>
    void ActivateRandomObject()
    {
        var number = World.Random.Next(1, 10);
        var car = lot.Car(number);
        if (car.Active)
            return;
        car.Active = true;
        ParkingLot.Arrive(car, number);
        if (number <= Spaces)
            llegados.Add(number);
    }

    /// <summary>The lowest-numbered car that is here with its space free goes in, one for each arrival.</summary>
    void Estacionar()
    {
        if (!Espera_entre_carros)
            return;
        for (var k = 1; k <= Spaces; k++)
        {
            if (!Presente(k) || espacio[k] != 0)
                continue;
            ParkingLot.Park(lot.Car(k), k, Retardo - 0.2f);
            llegados.Remove(k);
            espacio[k] = 1;
            Espera_entre_carros = false;
            var space = k;
            After(Retardo, () => SendSignal(new(space), true));
            return;
        }
    }

    void Salir()
    {
        for (var k = 1; k <= Spaces; k++)
        {
            var car = lot.Car(k);
            if (espacio[k] != 2 || !Presente(k))
                continue;
            car.Asking = false;
            ParkingLot.Leave(car, k, Retardo - 0.05f);
            pregunta_salida = false;
            espacio[k] = 0;
            tiempo_espera[k] = 0;
            saliendo[k] = true;
            var space = k;
            After(Retardo, () => (car.Active, saliendo[space]) = (false, false));
        }
    }

    /// <summary>The overdue alarm is held on while any car that has asked to leave has been in its space 31 s or more.</summary>
    void Esperar()
    {
        for (var k = 1; k <= Spaces; k++)
        {
            if (espacio[k] > 0)
                tiempo_espera[k] += Delta;
        }
        var vencido = Enumerable.Range(1, Spaces).Any(k => espacio[k] == 2 && tiempo_espera[k] >= Vencido);
        if (vencido != alarma)
            SendSignal(Alarma, alarma = vencido);
        if (pregunta_salida)
            return;
        for (var k = 1; k <= Spaces; k++)
        {
            if (tiempo_espera[k] < Estancia || espacio[k] != 1 || !Presente(k))
                continue;
            lot.Car(k).Asking = true;
            espacio[k] = 2;
            pregunta_salida = true;
            var space = k;
            After(Retardo, () => SendSignal(new(space), false));
            return;
        }
    }
}
