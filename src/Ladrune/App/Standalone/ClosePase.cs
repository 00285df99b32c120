namespace Ladrune.App.Standalone;

/// <summary>Shows one list of objects and hides another, together or one list at a time.</summary>
sealed class ClosePase(IReadOnlyList<Node> Prendido, IReadOnlyList<Node> Apagado)
{
    /// <summary>An object that is on both lists ends up hidden.</summary>
    public void CloseP()
    {
        Encender();
        Apagar();
    }

    public void Encender()
    {
        foreach (var node in Prendido)
            node.Active = true;
    }

    public void Apagar()
    {
        foreach (var node in Apagado)
            node.Active = false;
    }
}
