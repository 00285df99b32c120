namespace Ladrune.App.Standalone;

/// <summary>Puts a drop-down back to its first entry, at the first and the last step of a sequence.</summary>
sealed class DropdownP(DropList m_Dropdown)
{
    const int LastStep = 10;

    public int secuencia { get; set; }

    public void Aceptar()
    {
        if (secuencia is 0 or LastStep)
            m_Dropdown.Selected = secuencia = 0;
    }
}
