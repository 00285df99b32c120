using Ladrune.Ladder.Cells;
using Ladrune.Ladder.Editor;
using Ladrune.Plc;

namespace Ladrune.Ladder.Standalone;

/// <summary>
/// A cell outside the program. It ticks by itself at the controller's rate, and the run switch, the store and the grader
/// know nothing of it.
/// </summary>
abstract class SoloCell(Selectorelemento palette, CasillaParalelo Paralelo) : Behaviour
{
    /// <summary>Set by whoever places the cell.</summary>
    public new bool Run { get; set; }

    public CasillaElemento elemento { get; protected set; }

    /// <summary>It passes power to the right.</summary>
    public bool step { get; protected set; }

    /// <summary>Uses what the palette has armed. Deleting needs no confirmation here.</summary>
    public void SelectorDeElemento()
    {
        if (!palette.isElementSelected || palette.Elements is Selectorelemento.Label or Selectorelemento.JSR)
            return;
        var element = palette.selectedElement;
        if (element == CasillaElemento.DELETE_ELEMENT)
            Clear();
        else if (element == CasillaElemento.ADD_PARALLEL)
            Paralelo.Show();
        else if (!Take(element))
            return;
        palette.Reaparecer();
    }

    /// <summary>Opens the operand editor, also while running.</summary>
    public void PanelAct()
    {
        if (!palette.isElementSelected && elemento != CasillaElemento.NONE)
            OpenEditor(DropDown.instance);
    }

    /// <summary>A click on the cell.</summary>
    public void Tap()
    {
        PanelAct();
        SelectorDeElemento();
    }

    protected override void Update()
    {
        if (World.Frame % worldoutlet.StepsPerTick != 0)
            return;
        if (Run)
            RunAct();
        else
            RunDesa();
    }

    /// <summary>False leaves the palette armed.</summary>
    protected abstract bool Take(CasillaElemento element);

    protected abstract void Clear();

    protected abstract void OpenEditor(DropDown editor);

    protected abstract void RunAct();

    protected abstract void RunDesa();
}
