namespace Ladrune.Plants.DropTester;

/// <summary>A phone under test: it survives a random number of falls, and then its screen goes dark.</summary>
sealed class celular38(Node luz, Collider shape, Body body, Node objetoPadre_Garra1, Node objetoBanda) : PlantPart
{
    const float LiftingSuction = 10;

    /// <summary>Settling on the belt when the scene opens is no fall.</summary>
    bool hasLeftTheFloor;

    public int vida { get; private set; }

    bool tomo_brazo => shape.Holds(DropTesterZones.Cups);

    protected override void Start() => Reiniciar();

    protected override void Comenzar() => Reiniciar();

    protected override void Reiniciar() => vida = World.Random.Next(1, 6);

    protected override void Update()
    {
        if (!tomo_brazo)
            PlaceUnder(objetoBanda, held: false);
        else if (Analog("AO:0") >= LiftingSuction)
            PlaceUnder(objetoPadre_Garra1, held: true);
        luz.Active = vida > 0;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BeltZones.Surface && hasLeftTheFloor)
            vida = Math.Max(0, vida - 1);
    }

    protected override void OnContactEnd(Node other) => hasLeftTheFloor |= other.Tag == BeltZones.Surface;

    void PlaceUnder(Node parent, bool held)
    {
        body.LockY = held;
        if (Node.Parent != parent)
            Node.Reparent(parent);
    }
}
