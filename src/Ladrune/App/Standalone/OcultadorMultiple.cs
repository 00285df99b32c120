namespace Ladrune.App.Standalone;

/// <summary>Hides every object of a list at once.</summary>
sealed class OcultadorMultiple(IReadOnlyList<Node> objsOcultar)
{
    public void Ocultar()
    {
        foreach (var node in objsOcultar)
            node.Active = false;
    }
}
