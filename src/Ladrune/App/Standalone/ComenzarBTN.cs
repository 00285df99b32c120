namespace Ladrune.App.Standalone;

/// <summary>The start of a two-panel screen: the first panel comes, the second goes.</summary>
sealed class ComenzarBTN(IReadOnlyList<Node> paneles)
{
    public void Comenzar()
    {
        paneles[0].Active = true;
        paneles[1].Active = false;
    }
}
