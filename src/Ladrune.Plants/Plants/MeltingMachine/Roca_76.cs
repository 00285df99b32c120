namespace Ladrune.Plants.MeltingMachine;

/// <summary>
/// A rock: it drops onto the belt and rides it while it runs; from the belt's end it follows the fall route into the
/// furnace, where it melts.
/// </summary>
/// <param name="puntos_Movimiento_caida">The fall route, in the coordinates of the rocks' parent.</param>
sealed class Roca_76(Maquina_76 crear_objeto, Body rb, IReadOnlyList<Vector2> puntos_Movimiento_caida) : PlantPart
{
    /// <summary>Stage units a second along the fall route.</summary>
    const float speed_caida = 80;

    readonly Route caida = new(puntos_Movimiento_caida);

    public float speed { get; private set; }

    public bool puede_moverse { get; private set; }

    public bool llego_final_banda { get; private set; }

    protected override void Update()
    {
        speed = crear_objeto.velocidad_Banda1;
        if (crear_objeto.enciende_Banda1 && puede_moverse && !llego_final_banda)
            Node.Translate(Vector2.UnitX * speed * Delta);
        if (llego_final_banda)
            caida.Step(Node, speed_caida);
    }

    protected override void OnContactBegin(Node other) => puede_moverse |= other.Tag == MeltingMachineZones.Belt;

    protected override void OnContactEnd(Node other)
    {
        if (other.Tag == MeltingMachineZones.Belt)
            puede_moverse = false;
    }

    protected override void OnZoneEnter(Node other)
    {
        switch (other.Tag)
        {
            case MeltingMachineZones.Fase1 when !llego_final_banda:
                // From here the route carries it, and gravity no longer has a say.
                llego_final_banda = true;
                rb.Falls = false;
                break;
            case MeltingMachineZones.Activador2:
                crear_objeto.Comienza_gota = true;
                Node.Destroy(afterSeconds: 0.1);
                break;
        }
    }
}
