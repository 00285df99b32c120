namespace Ladrune.Plants.FruitWasher;

/// <summary>An orange or a tomato: it rides the belt, loses its dirt in the washing zone and drops into the crate.</summary>
/// <param name="imagenContaminacion">The dirt on its skin, shown as strongly as it is dirty.</param>
/// <param name="fase1">The drips that show once it leaves the belt.</param>
/// <param name="caida">The way down from the end of the belt into the crate.</param>
/// <param name="pace">Stage units to one unit of the belt's speed.</param>
sealed class Fruta(Maquina_87 crear_objeto, Node imagenContaminacion, Node fase1, Route caida, float pace) : WorkPiece
{
    public const float speed_caida = 80;

    float tiempoTranscurrido;
    bool canLeft = true;
    bool empieza_limpiar;
    bool llego_final_banda;
    bool colisiona_con_fruta;
    Body? rb;

    /// <summary>From 10, as it comes from the field, to 0, clean.</summary>
    public float calidad_porcentaje { get; private set; } = 10;

    protected override void Start()
    {
        rb = Node.Find<Body>();
        if (rb is not null)
            rb.LockRotation = true;
        fase1.Active = false;
        imagenContaminacion.Opacity = 1;
    }

    protected override void Update()
    {
        var speed = Analog("AO:0");
        if (crear_objeto.enciende_Banda1 && canLeft)
            Node.X -= speed * pace * Delta;
        if (empieza_limpiar)
            Limpiar();
        if (llego_final_banda && !colisiona_con_fruta)
            caida.Step(Node, speed_caida);
    }

    /// <summary>One unit of dirt comes off for each second in the washing zone, whether the spray is on or not.</summary>
    void Limpiar()
    {
        tiempoTranscurrido += Delta;
        if (tiempoTranscurrido >= 1)
        {
            tiempoTranscurrido = 0;
            calidad_porcentaje = Math.Max(0, calidad_porcentaje - 1);
        }
        imagenContaminacion.Opacity = calidad_porcentaje / 10;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case FruitWasherZones.Activador1:
                empieza_limpiar = true;
                break;
            case FruitWasherZones.Fase1:
                SendSignal(Maquina_87.SensorInput, true);
                break;
            case FruitWasherZones.Fase2:
                fase1.Active = true;
                canLeft = false;
                llego_final_banda = true;
                if (rb is not null)
                    (rb.LockX, rb.LockY) = (false, false);
                break;
            case FruitWasherZones.Fase3:
                if (rb is not null)
                    rb.LockX = true;
                break;
            case FruitWasherZones.ObjetoHijo:
                colisiona_con_fruta = true;
                break;
        }
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == FruitWasherZones.Activador1)
            empieza_limpiar = false;
        else if (other.Tag == FruitWasherZones.Fase1)
            SendSignal(Maquina_87.SensorInput, false);
    }
}
