namespace Ladrune.Plants.WireCutter;

/// <summary>
/// The face of the length stop: the wire's tip reaching it stops the feed and works "I:0.8", and wire pressed against
/// it holds the feed for as long as it touches.
/// </summary>
/// <param name="zona">Its trigger, a little ahead of the face.</param>
/// <param name="cara">The face itself, a solid.</param>
sealed class PararCrecimiento(Maquina_74 crear_objeto, Collider zona, Collider cara) : PlantPart
{
    /// <summary>The tip is within the trigger or at the face.</summary>
    public bool Tocando => zona.Holds(WireCutterZones.Punta) || cara.Holds(WireCutterZones.Punta);

    protected override void OnZoneEnter(Node other) => Llega(other);

    protected override void OnZoneLeave(Node other) => Sale(other);

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == WireCutterZones.Alambre)
            crear_objeto.puede_crecer = false;
        Llega(other);
    }

    protected override void OnContactEnd(Node other)
    {
        // The cut hides the wire before it clears the flag, so a cut does not set the feed going again.
        if (other.Tag == WireCutterZones.Alambre)
            crear_objeto.puede_crecer = true;
        Sale(other);
    }

    void Llega(Node other)
    {
        if (other.Tag != WireCutterZones.Punta)
            return;
        SendSignal(new(8), true);
        crear_objeto.puede_crecer = false;
    }

    /// <summary>The trigger and the face both meet the tip; the input goes when neither does.</summary>
    void Sale(Node other)
    {
        if (other.Tag == WireCutterZones.Punta && !Tocando)
            SendSignal(new(8), false);
    }
}
