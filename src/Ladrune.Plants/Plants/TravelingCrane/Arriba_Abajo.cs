namespace Ladrune.Plants.TravelingCrane;

/// <summary>The hoist that raises and lowers the hook between its upper and lower limits. It is held up from a stop until the next run.</summary>
sealed class Arriba_Abajo(Axis cable, Izquierda_Derecha lateral) : Plant
{
    /// <summary>Stage units a second.</summary>
    public const float Speed = 30 * 2;

    bool me_reinicio;

    protected override void Comenzar()
    {
        if (Expanded)
            return;
        cable.MarkHome();
        me_reinicio = false;
    }

    protected override void Reiniciar()
    {
        if (!Expanded)
            me_reinicio = true;
    }

    protected override void Update()
    {
        cable.Drive(towardsStart: Salida(4), towardsEnd: Salida(3), Speed);
        if (me_reinicio)
            cable.Reset();
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == TravelingCraneZones.Activador8)
            lateral.canRight = false;
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == TravelingCraneZones.Activador8)
            lateral.canRight = true;
    }
}
