namespace Ladrune.Plants.GlassBottles;

/// <summary>The holders that a bottle can be in: the belt, the grip of either arm, or either door.</summary>
sealed record Soportes95(Node Banda, Node Garra1, Node Garra2, Node Puerta1, Node Puerta2);

/// <summary>One of a bottle's pictures and how far it has faded in, a step of 1 % at a time.</summary>
sealed class Desvanecer(Node imagen, float rate)
{
    float tiempoTranscurrido;

    public float porcentaje { get; private set; }

    public bool empieza { get; set; }

    public void Step(float delta)
    {
        // The remainder carries over, so that a picture fades at its rate whatever the frame time: 1.5 % a second
        // for the gob, 5 % for a shape, which is 90 % after 18 s.
        tiempoTranscurrido += rate * delta;
        if (tiempoTranscurrido >= 1)
        {
            tiempoTranscurrido -= 1;
            porcentaje = Math.Min(100, porcentaje + 1);
        }
        imagen.Opacity = porcentaje / 100;
    }
}

/// <summary>
/// A bottle on belt 2. It cools as it waits for the blowing station, takes its four shapes one after the other from
/// there, and is carried by whatever holds it: the belt, an arm's grip or a door.
/// </summary>
/// <param name="inicial">The glowing gob as it left the mould, shown until the blowing station.</param>
/// <param name="enfriada">Its cooled skin, over the gob.</param>
/// <param name="formas">The four shapes, first to last.</param>
sealed class Botellas95(
    Maquina_95 crear_objeto, Body rb, Soportes95 soportes, Node inicial, Node enfriada, Node[] formas, float pace)
    : WorkPiece(lingers: 1)
{
    const float RateInicial = 1.5f;
    const float RateForma = 5;

    readonly Desvanecer imagenFormaInicial = new(enfriada, RateInicial);
    readonly Desvanecer[] fases = [.. formas.Select(forma => new Desvanecer(forma, RateForma))];

    bool empieza_enfriar = true;
    bool Puede_Continuar = true;

    public bool tomo_brazo1 { get; private set; }

    public bool tomo_brazo2 { get; private set; }

    public bool adentro_p1 { get; private set; }

    public bool adentro_p2 { get; private set; }

    public bool toco_banda { get; private set; }

    public bool puedo_moverme { get; private set; }

    public bool colisiona_con_forma { get; private set; }

    public float speed2 { get; private set; }

    public float enfriar_porcentaje => imagenFormaInicial.porcentaje;

    /// <summary>The fade of each shape, first to fourth.</summary>
    public IReadOnlyList<float> Porcentajes => [.. fases.Select(fase => fase.porcentaje)];

    /// <summary>Whether each shape has begun to fade in, first to fourth.</summary>
    public IReadOnlyList<bool> Empezadas => [.. fases.Select(fase => fase.empieza)];

    /// <summary>Whether its shapes are in view, fading in over the gob.</summary>
    public bool Formada => formas[0].Active;

    protected override void Update()
    {
        speed2 = Analog("AO:1");
        if (crear_objeto.enciende_Banda2 && toco_banda && puedo_moverme)
            Node.X += speed2 * pace * Delta;
        Sostener();
        // A stopped line comes to rest: the glass waits where it is, neither cooling nor taking shape.
        if (Running)
            Enfriar();
    }

    /// <summary>The first holder that fits; a bottle that two would take keeps the one it has.</summary>
    void Sostener()
    {
        Node? soporte = (tomo_brazo1, tomo_brazo2, adentro_p1, adentro_p2) switch
        {
            (true, false, false, false) => soportes.Garra1,
            (false, true, false, false) => soportes.Garra2,
            (false, false, true, false) => soportes.Puerta1,
            (false, false, false, true) => soportes.Puerta2,
            (false, false, false, false) => soportes.Banda,
            _ => null,
        };
        if (soporte is null)
            return;
        if (Node.Parent != soporte)
            Node.Reparent(soporte);
        puedo_moverme = soporte == soportes.Banda;
        rb.LockY = !puedo_moverme;
        if (rb.LockY)
            rb.Velocity = default;
    }

    void Enfriar()
    {
        if (enfriar_porcentaje >= 90)
            Puede_Continuar = false;
        if (empieza_enfriar)
        {
            (inicial.Active, enfriada.Active) = (true, true);
            imagenFormaInicial.Step(Delta);
        }
        else if (Puede_Continuar && colisiona_con_forma)
        {
            // The gob stays in view under the first shape until that shape has nearly come in, so that the bottle
            // never vanishes while its shapes are still faint.
            (inicial.Active, enfriada.Active) = (fases[0].porcentaje < 90, false);
            foreach (var forma in formas)
                forma.Active = true;
        }
        for (var i = 0; i < fases.Length; i++)
        {
            if (i > 0 && fases[i - 1].porcentaje >= 90)
                fases[i].empieza = true;
            if (fases[i].empieza)
                fases[i].Step(Delta);
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        base.OnZoneEnter(other);
        switch (other.Tag)
        {
            case GlassBottlesZones.Activador1:
                tomo_brazo1 = true;
                break;
            case GlassBottlesZones.Activador2:
                tomo_brazo2 = true;
                break;
            case GlassBottlesZones.Activador3:
                (empieza_enfriar, colisiona_con_forma, fases[0].empieza) = (false, true, true);
                break;
            case GlassBottlesZones.Activador8:
                adentro_p1 = true;
                break;
            case GlassBottlesZones.Activador7:
                adentro_p2 = true;
                break;
            case GlassBottlesZones.Fase2:
                SendSignal(new(12), true);
                break;
            case GlassBottlesZones.Fase3:
                SendSignal(new(13), true);
                break;
        }
    }

    protected override void OnZoneLeave(Node other)
    {
        switch (other.Tag)
        {
            case GlassBottlesZones.Activador1:
                tomo_brazo1 = false;
                break;
            case GlassBottlesZones.Activador2:
                tomo_brazo2 = false;
                break;
            case GlassBottlesZones.Activador8:
                adentro_p1 = false;
                break;
            case GlassBottlesZones.Activador7:
                adentro_p2 = false;
                break;
            case GlassBottlesZones.Fase2:
                SendSignal(new(12), false);
                break;
            case GlassBottlesZones.Fase3:
                SendSignal(new(13), false);
                break;
        }
    }

    protected override void OnContactBegin(Node other) => toco_banda |= other.Tag == BeltZones.Surface;

    protected override void OnContactEnd(Node other) => toco_banda &= other.Tag != BeltZones.Surface;
}
