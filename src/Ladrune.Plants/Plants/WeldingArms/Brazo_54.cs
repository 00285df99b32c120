namespace Ladrune.Plants.WeldingArms;

/// <summary>
/// One welding arm, which turns at the degrees a second of its speed word toward its home switch while its drive output
/// is off and toward its work switch while it is on, and shows its spark while its spark output is on.
/// </summary>
sealed class Brazo_54(Node brazo, Node chispa, Brazo_54.Datos datos) : PlantPart
{
    /// <summary>Beyond the end of its swing, each switch still sees the arm for this many degrees.</summary>
    const float Alcance = 20;

    bool canLeft = true;
    bool canRight = true;

    /// <summary>The outputs, words and inputs of one arm; the home angle lies from the work angle in the sense of
    /// <see cref="HaciaCasa"/>, +1 counter-clockwise.</summary>
    public sealed record Datos(int Mueve, int Chispa, string Velocidad, string Intensidad, int Casa, int Tope, float Inicio, float Trabajo)
    {
        public int HaciaCasa => Inicio > Trabajo ? 1 : -1;
    }

    public Datos Brazo => datos;

    /// <summary>Degrees, counter-clockwise from pointing right.</summary>
    public float Angulo => brazo.Rotation;

    public float speed { get; private set; }

    public float intensidad { get; private set; }

    /// <summary>The arm is at its home switch ("lim_inf").</summary>
    public bool EnCasa => Dentro(datos.Inicio, datos.HaciaCasa);

    /// <summary>The arm is at its work switch ("lim_der").</summary>
    public bool EnTope => Dentro(datos.Trabajo, -datos.HaciaCasa);

    bool Dentro(float borde, int sentido) => (brazo.Rotation - borde) * sentido is >= -0.001f and <= Alcance;

    protected override void Start()
    {
        brazo.Rotation = datos.Inicio;
        (canLeft, canRight) = (!EnCasa, !EnTope);
    }

    protected override void Update()
    {
        speed = Analog(datos.Velocidad);
        intensidad = Analog(datos.Intensidad);
        var moveRight = Salida(datos.Mueve);
        chispa.Active = Salida(datos.Chispa);
        if (!moveRight && canLeft)
            Girar(datos.HaciaCasa);
        else if (moveRight && canRight)
            Girar(-datos.HaciaCasa);
    }

    void Girar(int sentido)
    {
        var (casa, tope) = (EnCasa, EnTope);
        brazo.Rotation += sentido * speed * Delta;

        // Entering a switch's zone holds the arm there; leaving it frees that way again.
        if (EnCasa != casa)
            canLeft = !EnCasa;
        if (EnTope != tope)
            canRight = !EnTope;
    }
}
