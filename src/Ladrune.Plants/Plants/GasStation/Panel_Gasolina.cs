using System.Globalization;

namespace Ladrune.Plants.GasStation;

/// <summary>
/// A fuel station with a red and a green pump: a keypad for the litres of a sale, its two displays, the nozzles that the
/// program lowers, and the cars that arrive one at a time.
/// </summary>
sealed class Panel_Gasolina(Animator pistola_roja, Animator pistola_verde, Spawner carros_rojos, Spawner carros_verdes) : Plant
{
    /// <summary>The price of a litre of the red pump's fuel, and of the green pump's.</summary>
    public const float PrecioRojo = 24.98f;
    public const float PrecioVerde = 22.71f;

    /// <summary>Seconds between a car's leaving, or the run, and the next car.</summary>
    const float Llegada = 6;

    float tiempo_llegar;
    bool comenzar_ejercicio;
    bool Comienza_carro_rojo;
    bool Comienza_carro_verde;
    float precio_total;
    int registro_litros;

    /// <summary>The price of a litre that the program has chosen.</summary>
    float precioGasolina = PrecioVerde;

    /// <summary>A car stands at the station; the next waits until it has gone.</summary>
    public bool ya_esta_esperando { get; set; }

    /// <summary>A departing car has reached the end of the road.</summary>
    public bool llego_carro { get; set; }

    /// <summary>Asks the cars to clear what they have received.</summary>
    public bool boton_reset { get; set; }

    /// <summary>While no nozzle is down, the digits keyed in are read as the litres of the sale.</summary>
    public bool capturando_datos { get; set; } = true;

    public bool pistola_Roja_Abajo { get; private set; }

    public bool pistola_Verde_Abajo { get; private set; }

    /// <summary>The lamp of the red pump's car sensor, and that of the green one's.</summary>
    public bool rojo_on { get; set; }

    public bool verde_on { get; set; }

    /// <summary>The digits keyed in, or the litres that the last car received.</summary>
    public string Numero_Gasolina { get; set; } = "";

    public float litros { get; set; }


    /// <summary>What the litres display and the amount display show.</summary>
    public string numeros_gasolinaTexto { get; set; } = "";

    public string numeros_precioTexto { get; set; } = "";

    /// <summary>
    /// A nozzle has gone down for the car at the station. From then until that car has gone, the keypad is ignored and
    /// the litres handed to the pumps stay as they were keyed.
    /// </summary>
    public bool surtido { get; private set; }

    /// <summary>A word of the program's memory, for the displays that show it.</summary>
    public float Palabra(string tag) =>
        tag.StartsWith("AI:", StringComparison.Ordinal) ? Memory.GetValueMemoriaAnaloga(tag) : Memory.GetValueMemoriaBinaria(tag);

    /// <summary>A key of the keypad.</summary>
    public void Numero(int digit)
    {
        if (surtido)
            return;
        Numero_Gasolina += digit.ToString(CultureInfo.InvariantCulture);
        litros += digit;
        numeros_gasolinaTexto = Numero_Gasolina;
    }

    /// <summary>Hands the litres keyed in to the program for the red pump.</summary>
    public void Capturar_Litros_Roja() => Capturar("B:0", 0);

    /// <summary>Hands the litres keyed in to the program for the green pump.</summary>
    public void Capturar_Litros_Verde() => Capturar("B:1", 1);

    /// <summary>Clears the sale and the litres handed to both pumps, and asks the cars to do the same.</summary>
    public void Reiniciar_Panel()
    {
        boton_reset = capturando_datos = true;
        surtido = false;
        registro_litros = 0;
        Memory.ModificarMemoria("B:1", 0);
        numeros_gasolinaTexto = numeros_precioTexto = Numero_Gasolina = "";
        litros = 0;
    }

    public static string Cifra(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>What the litres cost as the litres display shows them, to the hundredth.</summary>
    public static float Importe(float precio, float litros) => precio * MathF.Round(litros, 2, MidpointRounding.AwayFromZero);

    protected override void Comenzar() => comenzar_ejercicio = true;

    /// <summary>The arrival timer keeps its count: the next run's first car comes after what was left of the wait.</summary>
    protected override void Reiniciar()
    {
        ya_esta_esperando = comenzar_ejercicio = false;
        rojo_on = verde_on = false;
        numeros_gasolinaTexto = numeros_precioTexto = Numero_Gasolina = "";
        litros = precio_total = registro_litros = 0;
        capturando_datos = true;
        surtido = false;
        carros_rojos.Sweep();
        carros_verdes.Sweep();
    }

    protected override void Update()
    {
        Llegada_Carros();
        Memory.ModificarMemoria("B:0", registro_litros);
        if (capturando_datos && !surtido && Numero_Gasolina.Length > 0)
        {
            litros = float.Parse(Numero_Gasolina, CultureInfo.InvariantCulture);
            registro_litros = Truncado(litros);
        }
        capturando_datos = !pistola_Roja_Abajo && !pistola_Verde_Abajo;
        if (llego_carro)
            Reiniciar_Panel();
        llego_carro = false;
        numeros_gasolinaTexto = Cifra(litros);
        if (Salida(0))
            precioGasolina = PrecioRojo;
        if (Salida(1))
            precioGasolina = PrecioVerde;
        Activar_Surtir_Roja();
        Activar_Surtir_Verde();
        precio_total = Importe(precioGasolina, litros);
        numeros_precioTexto = Cifra(precio_total);
    }

    void Llegada_Carros()
    {
        if (!ya_esta_esperando && comenzar_ejercicio)
            tiempo_llegar += Delta;
        if (tiempo_llegar >= Llegada)
        {
            (Comienza_carro_rojo, Comienza_carro_verde) = World.Random.Next(2) == 0 ? (true, false) : (false, true);
            ya_esta_esperando = true;
            tiempo_llegar = 0;
        }
        if (Comienza_carro_verde)
            carros_verdes.Spawn();
        if (Comienza_carro_rojo)
            carros_rojos.Spawn();
        Comienza_carro_verde = Comienza_carro_rojo = false;
    }

    void Activar_Surtir_Roja()
    {
        pistola_Roja_Abajo = Salida(2);
        surtido |= pistola_Roja_Abajo;
        pistola_roja.Play(pistola_Roja_Abajo ? "AbrirRoja" : "VolverRojo");
        capturando_datos &= !pistola_Roja_Abajo;
    }

    void Activar_Surtir_Verde()
    {
        pistola_Verde_Abajo = Salida(3);
        surtido |= pistola_Verde_Abajo;
        pistola_verde.Play(pistola_Verde_Abajo ? "AbrirVerde" : "VolverVerde");
        capturando_datos &= !pistola_Verde_Abajo;
    }

    void Capturar(string word, int input)
    {
        registro_litros = Truncado(litros);
        Memory.ModificarMemoria(word, registro_litros);
        ActivarYDesactivarEnSegundos(new(input), 1);
    }

    /// <summary>Towards zero. However many digits are keyed in, the count stays a number.</summary>
    static int Truncado(float value) => (int)Math.Clamp(Math.Truncate((double)value), int.MinValue, int.MaxValue);
}
