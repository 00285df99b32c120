namespace Ladrune.Ladder.View.Pieces;

/// <summary>Makes named copies of a template under one parent: "R", "R1", "R11" and so on.</summary>
/// <param name="objectToCreate">Builds a copy, given its name.</param>
/// <param name="position">What the copies go under.</param>
/// <param name="firstName">The name of the first copy.</param>
sealed class Master(Func<string, Node> objectToCreate, Node position, string firstName)
{
    /// <summary>The name that the next copy gets.</summary>
    public string Fila { get; private set; } = firstName;

    public void createObject()
    {
        position.Add(objectToCreate(Fila)).Name = Fila;
        Fila += "1";
    }
}
