namespace Ladrune.Plants.SmartCarPark;

/// <summary>
/// One car of the car park: it drives up to the entry barrier and waits, picks a free place as it passes the barrier,
/// parks there for a while, then drives to the exit barrier, waits again and leaves.
/// </summary>
sealed class carro_67(Maquina_67 crear_objeto, CarParkRoutes rutas, Node[] cuerpos) : PlantPart
{
    /// <summary>How long a car stays parked.</summary>
    public const float tiempo_limite_Estacionamiento = 30;

    /// <summary>Stage units to one unit of the cars' speeds.</summary>
    public const float Pace = 1.6f;

    const float velocidad_general = 100;
    const float speed_pregunta_entrada = 60;
    const float anguloDeseado = 90;
    const float anguloDeSalida = 360;
    const float anguloDeseado_abajo = -90;
    const float anguloDeSalida_abajo = 0;

    readonly bool[] AvanzoPuesto = new bool[Maquina_67.Places + 1];
    readonly bool[] AvanzoPuesto_salida = new bool[Maquina_67.Places + 1];
    readonly int[] siguientePaso = new int[Maquina_67.Places + 1];
    readonly int[] siguientePaso_salida = new int[Maquina_67.Places + 1];

    int siguientePaso_pregunta_entrada;
    int siguientePaso_final;
    bool voy_llegando;
    bool decidi_lugar;
    bool ya_estacione;
    bool voy_deSalida;
    bool Avanzo_salida;
    bool canMove;
    bool en_entrada;
    bool sin_lugar;
    float tiempo_Estacionado;

    /// <summary>The chosen place, 1 to 8, or 0 before the car has chosen.</summary>
    public int lugar_elegido { get; private set; }

    public bool Parked => ya_estacione;

    protected override void Start()
    {
        canMove = voy_llegando = true;
        var body = World.Random.Next(0, 5) switch { 0 or 1 => 0, var n => n - 1 };
        for (var i = 0; i < cuerpos.Length; i++)
            cuerpos[i].Active = i == body;
    }

    protected override void Update()
    {
        if (sin_lugar && !en_entrada)
            Elegir_Lugar();
        if (voy_llegando)
            Step(rutas.Approach, ref siguientePaso_pregunta_entrada, speed_pregunta_entrada, advances: false, stopsAtFourth: false, turn: null);
        for (var k = 1; k <= Maquina_67.Places; k++)
        {
            if (AvanzoPuesto[k] && canMove)
                Step(rutas.Entry[k], ref siguientePaso[k], velocidad_general, advances: true, stopsAtFourth: k == 1 || k >= 5, k <= 4 ? anguloDeseado : anguloDeseado_abajo);
        }

        if (ya_estacione)
        {
            tiempo_Estacionado += World.Delta;
            if (tiempo_Estacionado > tiempo_limite_Estacionamiento)
            {
                tiempo_Estacionado = 0;
                voy_deSalida = true;
                Array.Fill(AvanzoPuesto_salida, true);
            }
        }

        var lugar = lugar_elegido;
        if (voy_deSalida && lugar > 0 && !crear_objeto.carro_moviendose && AvanzoPuesto_salida[lugar] && canMove)
            Step(rutas.Exit[lugar], ref siguientePaso_salida[lugar], velocidad_general, advances: true, stopsAtFourth: lugar == 1 || lugar >= 5, lugar <= 4 ? anguloDeSalida : anguloDeSalida_abajo);

        if (Avanzo_salida)
            Step(rutas.Final, ref siguientePaso_final, velocidad_general, advances: true, stopsAtFourth: true, turn: null);
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case SmartCarParkZones.EntryClear:
                crear_objeto.pregunta_por_entrar = crear_objeto.llego_carro = false;
                SendSignal(Maquina_67.EntryInput, false);
                break;
            case SmartCarParkZones.EntrySensor:
                en_entrada = true;
                crear_objeto.pregunta_por_entrar = crear_objeto.llego_carro = true;
                voy_llegando = false;
                SendSignal(Maquina_67.EntryInput, true);
                break;
            case SmartCarParkZones.ExitSensor:
                crear_objeto.carro_moviendose = true;
                Array.Clear(AvanzoPuesto_salida);
                SendSignal(Maquina_67.ExitInput, true);
                break;
            case SmartCarParkZones.Gone:
                crear_objeto.carro_moviendose = false;
                SendSignal(Maquina_67.ExitInput, false);
                After(3, () => crear_objeto.Remove(Node));
                break;
            default:
                if (CarParkRoutes.PlaceOf(other.Tag) is > 0 and var k)
                {
                    crear_objeto.puesto[k - 1] = true;
                    AvanzoPuesto[k] = false;
                    ya_estacione = true;
                    SendSignal(new(k), true);
                }
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case SmartCarParkZones.EntrySensor:
                en_entrada = false;
                Elegir_Lugar();
                break;
            case SmartCarParkZones.ExitSensor:
                crear_objeto.carro_moviendose = false;
                Avanzo_salida = true;
                break;
            default:
                if (CarParkRoutes.PlaceOf(other.Tag) is > 0 and var k)
                {
                    crear_objeto.puesto[k - 1] = crear_objeto.reservado[k - 1] = false;
                    ya_estacione = false;
                    SendSignal(new(k), false);
                }
                break;
        }
    }

    /// <summary>
    /// Draws places until it finds one that is neither occupied nor chosen; with none left, the car stays at the raised
    /// barrier and drives in as soon as a place is free, unless the barrier has come down again in the meantime.
    /// </summary>
    void Elegir_Lugar()
    {
        if (decidi_lugar)
            return;
        sin_lugar = crear_objeto.TodosLugaresOcupados;
        if (sin_lugar)
            return;
        do
            lugar_elegido = World.Random.Next(0, 9);
        while (!crear_objeto.EsLugarValido(lugar_elegido));
        AvanzoPuesto[lugar_elegido] = true;
        crear_objeto.reservado[lugar_elegido - 1] = true;
        decidi_lugar = true;
    }

    /// <summary>One frame along a route; a route with a turn takes its heading as the car reaches its second point.</summary>
    /// <param name="advances">Whether reaching a point moves on to the next; the approach has one point only.</param>
    /// <param name="stopsAtFourth">Whether the car stays at the fourth point whatever follows it.</param>
    void Step(IReadOnlyList<Vector2> puntos, ref int i, float speed, bool advances, bool stopsAtFourth, float? turn)
    {
        if (i >= puntos.Count)
            return;
        var target = puntos[i];
        var way = target - Node.Position;
        var reach = speed * Pace * World.Delta;
        Node.Position = way.Length() <= reach ? target : Node.Position + Vector2.Normalize(way) * reach;
        if (!advances || Vector2.Distance(Node.Position, target) >= CarParkRoutes.distanciaMinima)
            return;
        if (stopsAtFourth ? i <= 2 : i < puntos.Count)
        {
            i++;
            if (turn is { } angle && i == 2)
                Node.Rotation = angle % 360;
        }
    }
}
