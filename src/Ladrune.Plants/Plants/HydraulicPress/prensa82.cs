namespace Ladrune.Plants.HydraulicPress;

/// <summary>
/// The scrap press: a plate that goes down and up on two commands, crushes a piece of scrap on the bed and then presses
/// against the bed itself. The program reads the pressure; the upper stop tells it the plate is home.
/// </summary>
sealed class prensa82 : Plant
{
    /// <summary>Stage units a second, each way.</summary>
    public const float Velocidad = 60;

    /// <summary>Scrap height lost a second, as a share of its own, while the plate bears on it.</summary>
    public const float factor_aplastar = 0.7f;

    /// <summary>Pressure gained a second against the bed, and per share of height crushed.</summary>
    public const float Fuerza = 800;

    public const float Tope = 50100;

    /// <summary>Above this the scrap gives no more pressure; at <see cref="Rompe"/> it is gone.</summary>
    const float Cede = 3100;
    const float Rompe = 3300;

    readonly ProcessValue presion_AI = new("AI:0");
    readonly HeldTravel placa;
    readonly float alturaChatarra;
    float presionAnterior;

    /// <param name="placa">Its start is the plate on the bed, its end the plate at home.</param>
    /// <param name="alturaChatarra">The height of the uncrushed scrap on the bed.</param>
    public prensa82(HeldTravel placa, float alturaChatarra) => (this.placa, this.alturaChatarra) = (placa, alturaChatarra);

    public float presion
    {
        get => presion_AI.Value;
        private set => presion_AI.Value = value;
    }

    /// <summary>The scrap is still on the bed.</summary>
    public bool chatarra { get; private set; } = true;

    /// <summary>The plate has crushed the scrap against the bed into a bale, which lies there until the stop.</summary>
    public bool paca => !chatarra;

    /// <summary>The scrap's height, from 1 as it came to 0 flat.</summary>
    public float escala { get; private set; } = 1;

    public bool colisionando { get; private set; }

    public bool colisionando_placa_vs_placa { get; private set; }

    public bool EnCasa => placa.Axis.AtEnd;

    public bool moveDown => placa.Back;

    public bool moveUp => placa.Forward;

    /// <summary>How high the plate's face stands above the bed.</summary>
    public float Altura => placa.Axis.Travel;

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar()
    {
        if (Expanded)
            return;
        (presion, presionAnterior) = (0, 0);
        placa.Reset();
        (chatarra, escala, colisionando_placa_vs_placa) = (true, 1, false);
    }

    protected override void Update()
    {
        presion_AI.Report();
        placa.Step(back: Salida(0), forward: Salida(1));
        if (moveUp && !moveDown)
            presion = 0;
        Tocar();
        if (colisionando && presion <= Cede)
        {
            escala = Math.Max(0, escala - factor_aplastar * Delta);
            presion += factor_aplastar * Delta * Fuerza;
            presionAnterior = presion;
        }
        if (presion >= Rompe)
            chatarra = false;
        if (colisionando_placa_vs_placa && !chatarra && Salida(0))
        {
            presion += Delta * Fuerza;
            presionAnterior = presion;
        }
        presion = Math.Min(presion, Tope);
    }

    /// <summary>What the plate's face touches, the scrap or the bed, after this frame's travel.</summary>
    void Tocar()
    {
        var sobreChatarra = chatarra && Altura <= alturaChatarra * escala + 0.01f;
        if (sobreChatarra && !colisionando)
            presion = presionAnterior;
        colisionando = sobreChatarra;

        colisionando_placa_vs_placa = placa.Axis.AtStart;
        if (!colisionando_placa_vs_placa)
            return;
        placa.HoldBack();
        chatarra = colisionando = false;
    }
}
