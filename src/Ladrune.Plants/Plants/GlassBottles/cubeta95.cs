namespace Ladrune.Plants.GlassBottles;

/// <summary>
/// A bucket of molten glass on belt 1. While the pouring output is on it tips, and a second later it pours its one gob;
/// a bucket that has poured stays empty.
/// </summary>
/// <param name="cubeta">Its tipping: "base", "vertir" and "regreso".</param>
/// <param name="lava">Where its gob falls from, and what holds the gobs.</param>
sealed class cubeta95(Maquina_95 crear_objeto, Animator cubeta, Node labio, Node lava, Func<Node> gota, float pace) : WorkPiece
{
    bool comienza_instancia = true;
    bool puede_tirar = true;
    bool Comienza_lava;

    /// <summary>Whether it still holds its gob.</summary>
    public bool Llena => puede_tirar;

    public float speed { get; private set; }

    protected override void Update()
    {
        if (Salida(2))
        {
            cubeta.Play("vertir");
            After(1, () => Comienza_lava = true);
            comienza_instancia = false;
        }
        else
        {
            cubeta.Play(comienza_instancia ? "base" : "regreso");
        }
        speed = Analog("AO:0");
        if (crear_objeto.enciende_Banda1)
            Node.X += speed * pace * Delta;
        if (Comienza_lava && puede_tirar)
        {
            var piece = lava.Add(gota());
            piece.WorldPosition = labio.WorldPosition;
            (Comienza_lava, puede_tirar) = (false, false);
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        base.OnZoneEnter(other);
        if (other.Tag == GlassBottlesZones.Fase1)
            SendSignal(new(11), true);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == GlassBottlesZones.Fase1)
            SendSignal(new(11), false);
    }
}

/// <summary>A gob of molten glass falling from a bucket. One that misses the mould goes into the cullet chute.</summary>
sealed class lava95() : WorkPiece(lingers: 0);
