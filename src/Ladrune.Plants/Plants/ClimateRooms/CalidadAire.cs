namespace Ladrune.Plants.ClimateRooms;

/// <summary>A laboratory where a reaction fouls the air, which a fan and a sprinkler clear.</summary>
sealed class CalidadAire : ClimateRoom
{
    /// <summary>The source adds a point every half second.</summary>
    const float Fouling = 0.5f;

    /// <summary>The fan takes a point off every second.</summary>
    const float Fan = 1;

    /// <summary>The sprinkler takes a point off every frame.</summary>
    const float Spray = 1 / 60f;

    readonly Measure calidad_porcentaje;

    public CalidadAire() : this(new Measure(0))
    {
    }

    CalidadAire(Measure calidad_porcentaje) : base(("AI:0", calidad_porcentaje))
    {
        this.calidad_porcentaje = calidad_porcentaje;
        calidad_porcentaje.Add(1, Fouling, () => empieza_contaminar);
        calidad_porcentaje.Add(-1, Fan, () => enciende_Ventilador);
        calidad_porcentaje.Add(-1, Spray, () => enciende_Aspersor);
    }

    public bool empieza_contaminar => Salida(0);

    public bool enciende_Ventilador => Salida(1);

    public bool enciende_Aspersor => Salida(2);

    public float Pollution => calidad_porcentaje.Value;

    public string contaminacion_Rotulo => Shown(calidad_porcentaje);

    /// <summary>How thick the haze looks, from 0 to 1.</summary>
    public float Haze => calidad_porcentaje.Value / 100;

    /// <summary>The monitor starts from clean air at every run; the greenhouse keeps what it had.</summary>
    protected override void Comenzar() => Empty();
}
