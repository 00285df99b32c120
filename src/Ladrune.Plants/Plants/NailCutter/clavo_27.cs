namespace Ladrune.Plants.NailCutter;

/// <summary>The end of the wire: it travels with the gripper that seizes it, and gives one nail for each seizure.</summary>
sealed class clavo_27(Maquina_27 Maquina, Node objetoPadre, Node objetoBanda, Vector2 nuevaPosicion, float stroke) : Behaviour
{
    const float LeastForce = 15;

    bool tomar_clavo;

    protected override void Update()
    {
        // The wire slips in the gripper past one stroke, so that broken-off cycles cannot work it out of reach.
        var drawn = Math.Clamp(Node.WorldPosition.Y - nuevaPosicion.Y, 0, stroke);
        Node.WorldPosition = nuevaPosicion + new Vector2(0, drawn);
        if (!tomar_clavo || !Maquina.brazos_bool || !Maquina.corte_bool || Maquina.fuerza_corte < LeastForce)
            return;
        Maquina.Comienza_clavo = true;
        Hold(false);
        Node.Position = nuevaPosicion;
    }

    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag == NailCutterZones.ClosedGripper)
            Hold(true);
    }

    protected override void OnZoneLeave(Node other)
    {
        if (other.Tag == NailCutterZones.ClosedGripper && Node.IsShown)
            Hold(false);
    }

    void Hold(bool held)
    {
        tomar_clavo = held;
        Node.Reparent(held ? objetoPadre : objetoBanda);
    }
}
