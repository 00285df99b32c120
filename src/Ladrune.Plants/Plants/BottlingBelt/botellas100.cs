namespace Ladrune.Plants.BottlingBelt;

/// <summary>A bottle: it rides the belt at the speed of "AO:0" and reports itself at the filling place.</summary>
/// <param name="tope">The end stop, which it does not pass.</param>
sealed class botellas100(Maquina_100 crear_objeto, float tope) : WorkPiece(lingers: 2)
{
    /// <summary>How many drops fill a bottle to the shoulder: five seconds of water.</summary>
    public const int Llena = 50;

    public int Gotas { get; private set; }

    /// <summary>From 0, empty, to 1, filled to the shoulder.</summary>
    public float Level => Math.Min(1, (float)Gotas / Llena);

    public void Catch() => Gotas++;

    protected override void Update()
    {
        if (crear_objeto.enciende_banda_botellas)
            Node.X = Math.Min(tope, Node.X + crear_objeto.speed * Delta);
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == BottlingBeltZones.Fase1)
            SendSignal(Maquina_100.SensorInput, true);
        base.OnZoneEnter(other);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == BottlingBeltZones.Fase1)
            SendSignal(Maquina_100.SensorInput, false);
    }
}

/// <summary>The mouth of a bottle, which takes in the drops that fall into it.</summary>
sealed class interior(botellas100 botella) : PlantPart
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != BottlingBeltZones.Gota || other.IsDestroyed)
            return;
        botella.Catch();
        other.Destroy();
    }
}

/// <summary>A drop of water from the nozzle. It falls until a bottle takes it in or it lands on the belt.</summary>
sealed class WaterDrop(float lands) : PlantPart
{
    const float Speed = 240;

    protected override void Update()
    {
        Node.Y -= Speed * Delta;
        if (Node.Y < lands)
            Node.Destroy();
    }
}
