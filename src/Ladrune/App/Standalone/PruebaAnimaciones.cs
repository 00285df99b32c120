namespace Ladrune.App.Standalone;

/// <summary>Fires a colour's trigger on several animators at once, to try them out.</summary>
sealed class PruebaAnimaciones(IReadOnlyList<Animator> animaciones_duenos)
{
    public void Activar_Verde() => Fire("Verde");

    public void Activar_Amarillo() => Fire("Amarillo");

    public void Activar_Rojo() => Fire("Rojo");

    void Fire(string trigger)
    {
        foreach (var animator in animaciones_duenos)
            animator.SetTrigger(trigger);
    }
}
