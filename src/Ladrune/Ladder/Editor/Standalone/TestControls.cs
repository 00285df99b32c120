using Ladrune.Ladder.Cells;
using Ladrune.Services;

namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>A test pushbutton that forces a contact's polarity, and shows one of two objects for it.</summary>
sealed class BtnPrueba(Casilla C1, Node whileSet, Node whileClear) : Behaviour
{
    readonly Log log = World.Get<Log>();

    /// <summary>Every contact but a normally open one has its polarity flag set.</summary>
    bool casillaA2 => C1.elemento != CasillaElemento.INO;

    public void Activo() => C1.SelectorDeElemento(CasillaElemento.INC);

    public void Desactivado() => C1.SelectorDeElemento(CasillaElemento.INO);

    protected override void Update()
    {
        (whileSet.Active, whileClear.Active) = (casillaA2, !casillaA2);
        log.Debug($"{(casillaA2 ? "Des" : "Act")}");
    }
}

/// <summary>Shows the name of the input word that was chosen from a list.</summary>
sealed class Direccionamiento(Label I1)
{
    public void HandleInputData(int option) => I1.Text = option switch { 0 => "I 01", 1 or 2 => "I 02", _ => I1.Text };
}

/// <summary>A probe that tells the log when the palette has its first button armed.</summary>
sealed class ReceptorElemento(Selectorelemento ElementoNo)
{
    public void Casi1()
    {
        if (ElementoNo.Elements == 1)
            World.Current.Get<Log>().Info("Elemento 1 seleccionado");
    }
}
