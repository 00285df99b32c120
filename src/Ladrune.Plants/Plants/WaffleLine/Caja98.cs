namespace Ladrune.Plants.WaffleLine;

/// <summary>
/// A carton on belt 3: it rides whenever the belt runs, and shows itself filled once a waffle drops into it. A waffle
/// that already lay on the belt where the carton was let down was not put in, and does not fill it.
/// </summary>
sealed class Caja98(Maquina_98 crear_objeto, Node vacia, Node wafles) : WorkPiece
{
    readonly HashSet<Node> dentro = [];

    public bool Filled => wafles.Active;

    /// <summary>Whether the waffle was put into this box.</summary>
    public bool Contiene(Node wafle) => dentro.Contains(wafle);

    protected override void Update()
    {
        if (crear_objeto.enciende_Banda3)
            Node.X += Maquina_98.Velocidad(3) * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == WaffleLineZones.Contents && other.Parent is { } wafle && wafle.Find<Wafle98>() is { dejada_Banda3: false })
        {
            dentro.Add(wafle);
            (vacia.Active, wafles.Active) = (false, true);
        }
        base.OnZoneEnter(other);
    }
}
