namespace Ladrune.Plants.MeatCutter;

/// <summary>A cut piece of meat: it drops onto the belt, rides it while it runs, and is wrapped if the packer closes on it.</summary>
sealed class carne(tira_carne crear_objeto, Node plastico, float pace) : WorkPiece(lingers: 2)
{
    bool colisiono_banda;

    public bool Envuelta => plastico.Active;

    protected override void Start()
    {
        // Only the template is held up; a piece falls as soon as it is made.
        Node.Find<Body>()?.LockY = false;
    }

    protected override void Update()
    {
        var speed = tira_carne.velocidad;
        if (crear_objeto.enciende_banda_corte && colisiono_banda)
            Node.Translate(-Vector2.UnitX * speed * pace * Delta);
    }

    protected override void OnContactBegin(Node other)
    {
        colisiono_banda |= other.Tag == BeltZones.Surface;
        if (other.Tag == WorkPieceZones.Corte)
            Node.Destroy(afterSeconds: 2);
    }

    protected override void OnContactEnd(Node other) => colisiono_banda &= other.Tag != BeltZones.Surface;

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == MeatCutterZones.Empaque)
            plastico.Active = true;
        base.OnZoneEnter(other);
    }
}
