using System.Globalization;

namespace Ladrune.Plants.SpeedControl;

/// <summary>
/// The road's measuring point: while the exercise runs, a car comes along each lane at a random speed, which is written to
/// "AI:0" for the right lane and "AI:1" for the left, and the cars at the measuring point press inputs 7 and 6. Six outputs
/// colour the two speed signs.
/// </summary>
/// <param name="Carro_Derecha">The right lane's car: its float "avance" sets it going, and it returns on "base".</param>
sealed class Maquina9(Animator Carro_Derecha, Animator Carro_Izquierda, Derecha derecha, Izquierda izquierda, Road road)
    : Plant
{
    public const float intervaloDeTiempo = 2;

    public static readonly Color Blanco = new(255, 255, 255);
    public static readonly Color Rojo = new(255, 0, 0);
    public static readonly Color Amarillo = new(255, 235, 4);

    const float minRange1 = 60;
    const float maxRange1 = 80;
    const float probabilityRange1 = 0.7f;
    const float minRange2 = 81;
    const float maxRange2 = 200;

    float tiempoTranscurrido_derecha;
    float tiempoTranscurrido_izquierda;
    bool puede_derecha;
    bool puede_izquierda;
    bool comienza_ejercicio;
    float shownRight = float.NaN;
    float shownLeft = float.NaN;

    public float velocidad_derecha { get; private set; }

    public float velocidad_izquierda { get; private set; }

    protected override void Comenzar() => (comienza_ejercicio, puede_derecha, puede_izquierda) = (true, true, true);

    /// <summary>The lane timers keep their time, and the cars drive on to the end of the road.</summary>
    protected override void Reiniciar()
    {
        (velocidad_derecha, velocidad_izquierda) = (0, 0);
        (puede_derecha, puede_izquierda, comienza_ejercicio) = (false, false, false);
    }

    protected override void Update()
    {
        Memory.ModificarMemoria("AI:0", MathF.Round(velocidad_derecha));
        Memory.ModificarMemoria("AI:1", MathF.Round(velocidad_izquierda));
        Colorear(road.Left, allowed: 2, excess: 0, warning: 1);
        Colorear(road.Right, allowed: 5, excess: 3, warning: 4);
        if (comienza_ejercicio)
        {
            Derecha();
            Izquierda();
        }
        Show(road.Right, velocidad_derecha, ref shownRight);
        Show(road.Left, velocidad_izquierda, ref shownLeft);
    }

    void Derecha()
    {
        tiempoTranscurrido_derecha += Delta;
        if (tiempoTranscurrido_derecha >= intervaloDeTiempo && puede_derecha)
        {
            velocidad_derecha = Arrancar(Carro_Derecha);
            (tiempoTranscurrido_derecha, puede_derecha) = (0, false);
        }
        SendSignal(new(7), derecha.Derecha_Lista);
        if (derecha.Derecha_Termino)
        {
            puede_derecha = true;
            Carro_Derecha.Play("base");
        }
    }

    void Izquierda()
    {
        tiempoTranscurrido_izquierda += Delta;
        if (tiempoTranscurrido_izquierda >= intervaloDeTiempo && puede_izquierda)
        {
            velocidad_izquierda = Arrancar(Carro_Izquierda);
            (tiempoTranscurrido_izquierda, puede_izquierda) = (0, false);
        }
        SendSignal(new(6), izquierda.Izquierda_Lista);
        if (izquierda.Izquierda_Termino)
        {
            puede_izquierda = true;
            Carro_Izquierda.Play("base");
        }
    }

    /// <summary>A car drives at its speed: at 100 its drive takes the clip's own length.</summary>
    float Arrancar(Animator carro)
    {
        var speed = Prueba();
        carro.Speed = speed / 100;
        carro.SetFloat("avance", speed);
        return speed;
    }

    /// <summary>Most cars keep to the usual speeds; the rest go too fast.</summary>
    static float Prueba()
    {
        var random = World.Random;
        return random.NextSingle() <= probabilityRange1
            ? float.Lerp(minRange1, maxRange1, random.NextSingle())
            : float.Lerp(minRange2, maxRange2, random.NextSingle());
    }

    /// <summary>Applied in this order, so that a later colour wins; with none of the three on, the sign keeps its colour.</summary>
    static void Colorear(SpeedSign sign, int allowed, int excess, int warning)
    {
        if (Salida(allowed))
            sign.Color = Blanco;
        if (Salida(excess))
            sign.Color = Rojo;
        if (Salida(warning))
            sign.Color = Amarillo;
    }

    static void Show(SpeedSign sign, float speed, ref float shown)
    {
        var rounded = MathF.Round(speed);
        if (rounded.Equals(shown))
            return;
        shown = rounded;
        sign.Text = rounded.ToString("00", CultureInfo.InvariantCulture);
    }
}
