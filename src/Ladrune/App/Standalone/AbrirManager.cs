namespace Ladrune.App.Standalone;

/// <summary>Shows one object.</summary>
sealed class AbrirManager(Node gm)
{
    public void Abrir() => gm.Active = true;
}
