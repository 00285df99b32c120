namespace Ladrune.Plants.CookieFilling;

/// <summary>
/// A cookie on the filling line: it rides right once it has landed on the belt, takes the chocolate that falls on it,
/// is flattened in the press and closed under the lids, and reports at the three sensors.
/// </summary>
sealed class galletas56(Maquina_56 crear_objeto, Node base_galleta, Node dulce, Node dulce_aplanado, Node tapas, float pace) : WorkPiece
{
    /// <summary>The zones of the three sensors, with the input that each presses: "I:0.8" to "I:0.10".</summary>
    static readonly Dictionary<string, int> Fases = new() { [CookieFillingZones.Fase1] = 8, [CookieFillingZones.Fase2] = 9, [CookieFillingZones.Fase3] = 10 };

    public float speed { get; private set; } = 30;

    public bool colisiono_banda { get; private set; }

    public bool puso_dulce { get; private set; }

    public bool Aplanado => dulce_aplanado.Active;

    public bool Tapado => tapas.Active;

    protected override void Update()
    {
        speed = Analog("AO:0");
        if (crear_objeto.enciende_banda_galleta && colisiono_banda)
            Node.Translate(Vector2.UnitX * speed * pace * Delta);
    }

    protected override void OnContactBegin(Node other)
    {
        switch (other.Tag)
        {
            case BeltZones.Surface:
                colisiono_banda = true;
                break;
            case CookieFillingZones.Activador1:
                dulce.Active = true;
                puso_dulce = true;
                break;
        }
    }

    protected override void OnZoneEnter(Node other)
    {
        if (Fases.TryGetValue(other.Tag, out var input))
            SendSignal(new(input), true);
        else if (other.Tag == CookieFillingZones.Press && puso_dulce)
            (base_galleta.Active, dulce.Active, dulce_aplanado.Active) = (false, false, true);
        else if (other.Tag == CookieFillingZones.Activador4)
            tapas.Active = true;
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (Fases.TryGetValue(other.Tag, out var input))
            SendSignal(new(input), false);
    }
}
