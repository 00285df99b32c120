using System.Globalization;
using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>How long a food was heated, judged when its heating ends.</summary>
enum Horneado
{
    /// <summary>Less than 30 s.</summary>
    SinTerminar,

    /// <summary>From 30 s to less than 50 s: 30 to 49 whole seconds.</summary>
    Bien,

    /// <summary>50 s or more.</summary>
    Quemado,
}

/// <summary>
/// An oven timed from its own keypad. The program unlocks the keypad with "O:0.1" and heats with "O:0.2"; as the heating
/// starts a bake, the oven writes the keyed minutes and seconds to "B:0" in seconds, then counts them down on its display
/// and writes the seconds of heating to "B:1". The heating started with nothing keyed is a bake of no time: the oven writes
/// 0 to both words, so that a program comparing them switches it off at once. Its door and what the heating does to the
/// food are the oven's own.
/// </summary>
abstract class KeypadOven(Node desbloquear_Panel) : Plant
{
    public static readonly InputNumber DoorInput = new(0);
    public static readonly InputNumber StartInput = new(2);

    /// <summary>The display holds four digits, so a bake lasts at most 99:59.</summary>
    const int LongestMinutes = 99;
    const int LongestSeconds = 59;

    readonly RisingEdge conectado_2 = new();
    readonly Interval tiempoTranscurrido = new(seconds: 1);
    bool seguro_resistencia;
    bool conectado_3;
    bool conectado_4;
    bool conectado_5;
    bool presiono_panel;
    bool cumplio_proceso;
    bool pase_cuenta;
    bool sin_tiempo;

    /// <summary>The keyed seconds: the last two digits keyed.</summary>
    public string Numero_Segundos { get; private set; } = "";

    /// <summary>The keyed minutes: the two digits keyed before those of the seconds.</summary>
    public string Numero_Minutos { get; private set; } = "";

    /// <summary>Seconds left on the count.</summary>
    public int segundos { get; private set; }

    /// <summary>Minutes left on the count.</summary>
    public int minutos { get; private set; }

    /// <summary>A bake is under way.</summary>
    public bool comienza { get; private set; }

    /// <summary>Seconds of heating in the present or the last bake.</summary>
    public float Duracion { get; private set; }

    /// <summary>The count goes on: a bake under way, heated, with the door shut.</summary>
    public bool Horneando => comienza && conectado_3 && PuertaCerrada;

    /// <summary>The keyed time while it waits, the count while it runs.</summary>
    public string Pantalla => Horneando
        ? $"{minutos:00}:{segundos:00}"
        : $"{Numero_Minutos.PadLeft(2, '0')}:{Numero_Segundos.PadLeft(2, '0')}";

    /// <summary>Whether the door is shut; the count stands still while it is open.</summary>
    protected abstract bool PuertaCerrada { get; }

    /// <summary>What the door's input tells the program.</summary>
    protected abstract bool EntradaPuerta { get; }

    /// <summary>A digit key. The digits move left through the display, and those that leave it are lost.</summary>
    public void Numero(int digit)
    {
        if (Numero_Segundos.Length >= 2)
        {
            var minutes = Numero_Minutos + Numero_Segundos[0];
            Numero_Minutos = minutes.Length > 2 ? minutes[^2..] : minutes;
            Numero_Segundos = Numero_Segundos[1..];
        }
        Numero_Segundos += digit.ToString(CultureInfo.InvariantCulture);
        presiono_panel = true;
    }

    /// <summary>A bake has begun: the food's look starts over.</summary>
    protected abstract void Cocinar();

    /// <summary>A bake has ended, and this is what its heating made of the food.</summary>
    protected abstract void Terminar(Horneado resultado);

    protected override void Reiniciar()
    {
        Reiniciar_Paneles();
        (segundos, minutos, Duracion) = (0, 0, 0);
        comienza = cumplio_proceso = sin_tiempo = false;
        desbloquear_Panel.Active = true;
    }

    protected override void Update()
    {
        SendSignal(DoorInput, EntradaPuerta);
        Habilitar_Panel();
        Conectar_Horno();
        Captura_Tiempo_Panel();
        if (conectado_5)
            Memory.ModificarMemoria("B:1", Duracion);
        // A bake ends as the heater goes off, with the door open too: the keypad is clear for the next at once.
        if (comienza && (PuertaCerrada || !conectado_3))
            Countdown();
    }

    /// <summary>The cover lifts as "O:0.1" comes on, and is back whenever it is off.</summary>
    void Habilitar_Panel()
    {
        if (conectado_2.Fires(Salida(1)))
            desbloquear_Panel.Active = false;
        else if (!Salida(1))
            desbloquear_Panel.Active = true;
    }

    /// <summary>A bake starts as the heating comes on with a time keyed; the heating must go off before the next.</summary>
    void Conectar_Horno()
    {
        if (Salida(2))
        {
            if (seguro_resistencia && presiono_panel)
            {
                conectado_3 = true;
                IniciarConteo();
                seguro_resistencia = false;
            }
            else if (seguro_resistencia && !sin_tiempo)
            {
                SinTiempo();
            }
            return;
        }
        sin_tiempo = false;
        if (cumplio_proceso && pase_cuenta)
        {
            Reiniciar_Paneles();
            pase_cuenta = false;
        }
        conectado_3 = false;
        seguro_resistencia = true;
    }

    void IniciarConteo()
    {
        comienza = true;
        minutos = Leer(Numero_Minutos);
        segundos = Leer(Numero_Segundos);
        if (minutos * 60 + segundos > LongestMinutes * 60 + LongestSeconds)
            (minutos, segundos) = (LongestMinutes, LongestSeconds);

        // Each bake is judged on its own heating.
        Duracion = 0;
        conectado_4 = conectado_5 = true;
        Cocinar();
    }

    /// <summary>
    /// Without it the words would keep the last bake's time and heating, and a program waiting for them to meet would
    /// heat the empty oven on and on.
    /// </summary>
    void SinTiempo()
    {
        sin_tiempo = true;
        conectado_5 = false;
        Memory.ModificarMemoria("B:0", 0);
        Memory.ModificarMemoria("B:1", 0);
    }

    void Captura_Tiempo_Panel()
    {
        if (!conectado_4)
            return;
        Memory.ModificarMemoria("B:0", segundos + 60 * minutos);
        conectado_4 = false;
    }

    /// <summary>Seconds above 59 are counted down as they are, and the count waits at 00:00 while the heating lasts.</summary>
    void Countdown()
    {
        if (!conectado_3)
        {
            cumplio_proceso = true;
            comienza = false;
            Terminar(Duracion < 30 ? Horneado.SinTerminar : Duracion < 50 ? Horneado.Bien : Horneado.Quemado);
            return;
        }
        Duracion += Delta;
        pase_cuenta = true;
        if (!tiempoTranscurrido.Fires(Delta))
            return;
        if (segundos != 0)
        {
            segundos--;
        }
        else if (minutos >= 1)
        {
            (segundos, minutos) = (59, minutos - 1);
        }
    }

    void Reiniciar_Paneles()
    {
        (Numero_Segundos, Numero_Minutos) = ("", "");
        presiono_panel = false;
    }

    static int Leer(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
