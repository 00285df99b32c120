namespace Ladrune.App.Standalone;

/// <summary>Puts one set of objects out and another on, each by its own call.</summary>
sealed class DesaText(IReadOnlyList<Node> Textos, IReadOnlyList<Node> Encendidos)
{
    public void Apagar()
    {
        foreach (var node in Textos)
            node.Active = false;
    }

    public void Encender()
    {
        foreach (var node in Encendidos)
            node.Active = true;
    }
}
