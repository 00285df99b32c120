namespace Ladrune.Plants.LevelCrossing.Outputs;

/// <summary>A level crossing whose four barriers and warning lights each follow one output.</summary>
sealed class tren(Animator foco1, Animator foco2, Animator foco3, Animator foco4, Animator foco5) : Plant
{
    public void Mecanicas()
    {
        foco1.Play(Salida(3) ? "Abajo" : "Arriba");
        foco2.Play(Salida(2) ? "Abajo" : "Arriba");
        foco3.Play(Salida(0) ? "Abajo" : "Arriba");
        foco4.Play(Salida(1) ? "Bajar" : "Subir");
        foco5.Play(Salida(4) ? "Prendido" : "base");
    }

    protected override void Update() => Mecanicas();
}
