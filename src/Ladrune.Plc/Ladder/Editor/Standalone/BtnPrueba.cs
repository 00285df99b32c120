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
