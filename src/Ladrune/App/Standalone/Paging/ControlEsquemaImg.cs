/*
 * Stacks all the diagrams and lets two values decide what is seen: secuencia picks the one
 * diagram, and open shows or folds the whole stack. The buttons only change these values, and the
 * conditions set in the constructor do the rest. Folding leaves secuencia alone, so opening again
 * returns to the diagram it points at.
 */
using Ladrune.Look;

namespace Ladrune.App.Standalone.Paging;

/// <summary>Diagrams shown one at a time, with buttons that go back and forward and that fold them away.</summary>
sealed class ControlEsquemaImg : Column
{
    readonly Func<Widget> objs;
    readonly Stack diagrams = new() { Grow = 1 };
    bool open = true;

    /// <param name="objs">Makes what <see cref="Linea"/> lays over the diagrams.</param>
    public ControlEsquemaImg(IReadOnlyList<Widget> esquemas, Func<Widget> objs)
    {
        (this.objs, Gap, Justify, diagrams.When) = (objs, 8, Align.End, () => open);
        // Each pass has its own index, so each condition keeps comparing with the position of its
        // own diagram.
        foreach (var (index, esquema) in esquemas.Index())
            diagrams.Add(esquema).When = () => secuencia == index;
        Add(diagrams);
        Add(new Row
        {
            Gap = 8,
            Children =
            {
                new IconButton("diagram-back", Icons.Previous, ATS1) { EnabledWhen = () => secuencia > 0 },
                new IconButton("diagram-next", Icons.Next, ADT1) { EnabledWhen = () => secuencia < esquemas.Count - 1 },
                new Spacer(),
                new PlainButton(("Marcar", "Mark"), Linea) { When = () => open },
                new SoftButton(("Abrir", "Open"), OEBtn) { When = () => !open },
                new SoftButton(("Cerrar", "Close"), CEBtn) { When = () => open },
            },
        });
    }

    public int secuencia { get; private set; }

    /// <summary>
    /// Each call lays one more widget on the stack, with no condition on secuencia, so it isn't
    /// tied to the diagram in view.
    /// </summary>
    public void Linea() => diagrams.Add(objs());

    /// <summary>
    /// Neither step checks the range; the buttons' EnabledWhen does. With 3 diagrams secuencia
    /// stays within 0 to 2, and a new caller would need the same guard.
    /// </summary>
    void ATS1() => secuencia--;

    void ADT1() => secuencia++;

    void OEBtn() => open = true;

    void CEBtn() => open = false;
}
