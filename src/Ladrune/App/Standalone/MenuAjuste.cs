namespace Ladrune.App.Standalone;

/// <summary>Shows a menu on the first call and hides it on the next.</summary>
sealed class MenuAjuste
{
    bool abierto;

    public void OpenClose(Node menu) => menu.Active = abierto = !abierto;
}
