namespace Ladrune.Plants.BoxStore;

/// <summary>A piece that rises until it touches a zone, which may send it off sideways or remove it.</summary>
sealed class MovVertical(float velocidad_vertical) : Behaviour
{
    const float velocidad_horizontal = 300;

    bool haColisionado;
    bool Empieza_Corte;

    protected override void Update()
    {
        if (!haColisionado)
            Node.Y += velocidad_vertical * Delta;
        if (Empieza_Corte)
            Node.X += velocidad_horizontal * Delta;
    }

    protected override void OnZoneEnter(Node other)
    {
        haColisionado = true;
        Empieza_Corte |= other.Tag == WorkPieceZones.Corte;
        if (other.Tag == BoxStoreZones.Trigger)
            Node.Destroy(afterSeconds: 1);
    }
}
