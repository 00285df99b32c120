using Ladrune.Plc;

namespace Ladrune.Plants.BottleChecker;

/// <summary>The compact checking machine: one animated line that fills a bottle, judges it at random, accepts it and may reject it.</summary>
/// <param name="sistema_botellas">The line, with the states "base", "mover", "error 1", "bien" and "mal".</param>
/// <param name="Botella">The bottle's picture, tinted good or bad.</param>
sealed class botellas43(Animator sistema_botellas, Sprite Botella) : Plant
{
    public static readonly InputNumber SensorInput = new(4);

    public static readonly Color color_botella_buena = Tinte(1, 1, 1, 1);
    public static readonly Color color_botella_mala = Tinte(0.990566f, 0.6918673f, 0.2009167f, 1);

    const float Retardo = 1;

    bool crear_botella = true;
    bool proceso1;
    bool proceso2;

    public bool activa_maquina { get; private set; }

    public bool botella_buena { get; private set; }

    public bool botella_mala { get; private set; }

    /// <summary>A press or release of input 4 already under way still happens.</summary>
    protected override void Reiniciar()
    {
        (activa_maquina, crear_botella, proceso1, proceso2, botella_buena, botella_mala) = (false, false, false, false, false, false);
        Botella.Tint = color_botella_buena;
        sistema_botellas.Play("base");
    }

    protected override void Update()
    {
        activa_maquina = Salida(0);
        if (Salida(1))
        {
            proceso1 = true;
            if (crear_botella)
                Tenir();
            crear_botella = false;
            sistema_botellas.Play(activa_maquina ? "mover" : "error 1");
        }
        else
            crear_botella = true;

        if (Salida(2) && proceso1)
        {
            After(Retardo, () => SendSignal(SensorInput, false));
            sistema_botellas.Play("bien");
            (proceso1, proceso2) = (false, true);
        }

        if (Salida(3) && proceso2)
        {
            After(Retardo, () => SendSignal(SensorInput, false));
            sistema_botellas.Play("mal");
            proceso2 = false;
        }
    }

    static Color Tinte(float r, float g, float b, float a) =>
        new(Byte(r), Byte(g), Byte(b), Byte(a));

    static byte Byte(float share) => (byte)MathF.Round(share * 255);

    void Tenir()
    {
        if (World.Random.NextSingle() < 0.5f)
        {
            Botella.Tint = color_botella_buena;
            (botella_buena, botella_mala) = (true, false);
            return;
        }
        Botella.Tint = color_botella_mala;
        (botella_buena, botella_mala) = (false, true);
        After(Retardo, () => SendSignal(SensorInput, true));
    }
}
