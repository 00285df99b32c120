namespace Ladrune.Exercises;

/// <summary>Tab buttons that show one page out of several and underline its title.</summary>
class BotonesInstrucciones(params IEnumerable<Tab> instrucciones) : Tabs(instrucciones)
{
    /// <summary>Does what a click on that tab does. An index without a tab hides every page.</summary>
    public void ActivarInstruccion(int index)
    {
        if (index == Selected)
            return;
        Selected = index;
        OnChanged?.Invoke(index);
    }
}
